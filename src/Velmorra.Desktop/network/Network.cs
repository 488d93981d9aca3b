using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Net.NetworkInformation;

namespace Velmorra.Desktop;

/// <summary>Downloads over http and https.</summary>
/// <param name="isReachable">Stands in for asking the system.</param>
public sealed class Network(Func<bool>? isReachable = null) : INetwork
{
    private const int LargestDownload = 256 << 20;
    private const int ChunkSize = 64 << 10;
    private const int RecheckMilliseconds = 1000;

    private static readonly Lazy<HttpClient> Remote = new(() => NewClient(useProxy: true));
    private static readonly Lazy<HttpClient> Loopback = new(() => NewClient(useProxy: false));

    private long nextCheck;
    private bool hasConnection;

    /// <summary>How long a server may send nothing before it counts as gone. A slow download may take any time.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(8);

    public bool IsReachable => isReachable?.Invoke() ?? AskSystem();

    public IRequest<byte[]> Fetch(string address) => IsWebAddress(address, out var uri)
        ? Fetch(uri, bytes => bytes)
        : Request<byte[]>.Failed($"\"{address}\" is not an http or https address.");

    internal static bool IsWebAddress(string address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";

    /// <param name="read">Runs off the game's thread, on the whole download.</param>
    /// <param name="whole">How long the whole download may take, however steadily it comes; by default any time.</param>
    internal IRequest<T> Fetch<T>(Uri address, Func<byte[], T> read, TimeSpan? whole = null) where T : class =>
        Request<T>.Start(async (report, cancelled) =>
            read(await Download(address, whole ?? Timeout.InfiniteTimeSpan, report, cancelled)));

    private static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, PooledConnectionLifetime = TimeSpan.FromMinutes(2) })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };

    private bool AskSystem()
    {
        if (Environment.TickCount64 >= nextCheck)
        {
            nextCheck = Environment.TickCount64 + RecheckMilliseconds;
            try
            {
                hasConnection = NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                // A sandbox may hide the interfaces; then only trying tells.
                hasConnection = true;
            }
        }

        return hasConnection;
    }

    private async Task<byte[]> Download(Uri address, TimeSpan whole, Action<float> report, CancellationToken cancelled)
    {
        using var deadline = new CancellationTokenSource(whole);
        using var stall = CancellationTokenSource.CreateLinkedTokenSource(cancelled, deadline.Token);
        try
        {
            stall.CancelAfter(Patience);
            using var response = await (address.IsLoopback ? Loopback : Remote).Value
                .GetAsync(address, HttpCompletionOption.ResponseHeadersRead, stall.Token);
            if (!response.IsSuccessStatusCode)
            {
                // A server that is down behind a gateway shows as an answer in the 500s.
                var answer = $"{address.Host} answered {(int)response.StatusCode} for {address.AbsolutePath}.";
                throw (int)response.StatusCode >= 500 ? new CutOffException(answer) : new InvalidDataException(answer);
            }

            var length = response.Content.Headers.ContentLength;
            if (length > LargestDownload)
            {
                throw new InvalidDataException($"{address.AbsolutePath} is too large.");
            }

            using var body = await response.Content.ReadAsStreamAsync(stall.Token);
            // The length is only the server's word, so the buffer grows with what has come.
            using var received = new MemoryStream();
            var chunk = new byte[ChunkSize];
            try
            {
                while (await body.ReadAsync(chunk, stall.Token) is > 0 and var count)
                {
                    stall.CancelAfter(Patience);
                    received.Write(chunk, 0, count);
                    if (received.Length > LargestDownload)
                    {
                        throw new InvalidDataException($"{address.AbsolutePath} is too large.");
                    }

                    report((float)received.Length / length ?? 0);
                }
            }
            catch (HttpIOException ended) when (ended.HttpRequestError == HttpRequestError.ResponseEnded)
            {
                // The server answered and then hung up before the length it gave: what it sent is at fault, not the
                // line, and a copy that came in part is no copy.
                throw new InvalidDataException(
                    $"{address.Host} ended {address.AbsolutePath} after {received.Length} of its {length} bytes.", ended);
            }

            // A buffer that is already the size of the body is handed on rather than copied.
            return received.Capacity == received.Length ? received.GetBuffer() : received.ToArray();
        }
        catch (OperationCanceledException late) when (deadline.IsCancellationRequested)
        {
            var seconds = whole.TotalSeconds.ToString("0.#", CultureInfo.InvariantCulture);
            throw new CutOffException($"{address.Host} did not send {address.AbsolutePath} within {seconds} s.", late);
        }
        catch (OperationCanceledException silence)
        {
            throw new CutOffException($"{address.Host} does not answer.", silence);
        }
        catch (Exception error) when (error is HttpRequestException or IOException)
        {
            // A failed handshake says only that it failed; what stopped it, such as the certificate, is the inner one.
            var cause = error.InnerException is { Message: var inner } && !error.Message.Contains(inner) ? $" ({inner})" : "";
            throw new CutOffException($"{address.Host} could not be reached for {address.AbsolutePath}: {error.Message}{cause}", error);
        }
    }
}
