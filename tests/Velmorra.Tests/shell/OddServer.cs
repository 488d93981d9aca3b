using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Velmorra.Tests;

/// <summary>A web server on this machine whose answers the test writes byte by byte, over https if it has a certificate.</summary>
internal sealed class OddServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly X509Certificate2? certificate;
    private readonly ConcurrentQueue<string> requests = [];
    private int connections;

    public OddServer(X509Certificate2? certificate = null)
    {
        this.certificate = certificate;
        listener.Start();
        Address = $"{(certificate is null ? "http" : "https")}://{listener.LocalEndpoint}/";
        new Thread(Listen) { IsBackground = true }.Start();
    }

    /// <summary>Ends in a slash.</summary>
    public string Address { get; }

    /// <summary>By path, without the first slash; a path that is not listed is hung up on.</summary>
    public ConcurrentDictionary<string, Action<Stream>> Answers { get; } = [];

    /// <summary>An address on this machine where nobody listens.</summary>
    public static string Closed
    {
        get
        {
            var free = new TcpListener(IPAddress.Loopback, 0);
            free.Start();
            var address = $"http://{free.LocalEndpoint}/";
            free.Stop();
            return address;
        }
    }

    /// <summary>Made to it, whether a request came over them or not.</summary>
    public int Connections => connections;

    public int RequestsFor(string path) => requests.Count(asked => asked == path);

    public static Action<Stream> Whole(byte[] body) => Answer("200 OK", body.Length, body);

    /// <summary>Gives <paramref name="length"/> as the body's length, sends <paramref name="body"/> and hangs up.</summary>
    public static Action<Stream> Answer(string status, long length, byte[] body) => stream =>
    {
        stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n"));
        stream.Write(body);
    };

    /// <summary>
    /// A certificate for this machine's address, valid from <paramref name="from"/> to <paramref name="until"/> days from
    /// now, signed by itself or else by an authority that nobody trusts.
    /// </summary>
    public static X509Certificate2 Certificate(int from, int until, bool signedByItself = true)
    {
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        request.CertificateExtensions.Add(names.Build());
        var (notBefore, notAfter) = (DateTimeOffset.UtcNow.AddDays(from), DateTimeOffset.UtcNow.AddDays(until));
        if (signedByItself)
        {
            return request.CreateSelfSigned(notBefore, notAfter);
        }

        using var authorityKey = RSA.Create(2048);
        var authority = new CertificateRequest("CN=Nobody's Authority", authorityKey, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        authority.CertificateExtensions.Add(new X509BasicConstraintsExtension(true, false, 0, true));
        using var issuer = authority.CreateSelfSigned(notBefore.AddDays(-1), notAfter.AddDays(1));
        using var issued = request.Create(issuer, notBefore, notAfter, [1, 2, 3, 4]);
        return issued.CopyWithPrivateKey(key);
    }

    public void Dispose()
    {
        listener.Dispose();
        certificate?.Dispose();
    }

    private void Listen()
    {
        try
        {
            while (true)
            {
                var client = listener.AcceptTcpClient();
                Interlocked.Increment(ref connections);
                new Thread(() => Serve(client)) { IsBackground = true }.Start();
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException or InvalidOperationException)
        {
            // Stopped.
        }
    }

    private void Serve(TcpClient client)
    {
        using (client)
        {
            try
            {
                Stream stream = client.GetStream();
                if (certificate is not null)
                {
                    var secure = new SslStream(stream);
                    secure.AuthenticateAsServer(certificate);
                    stream = secure;
                }

                using var reader = new StreamReader(stream);
                if (reader.ReadLine()?.Split(' ') is [_, var target, _])
                {
                    while (reader.ReadLine() is { Length: > 0 })
                    {
                    }

                    var path = Uri.UnescapeDataString(target[1..]);
                    requests.Enqueue(path);
                    Answers.GetValueOrDefault(path)?.Invoke(stream);
                }
            }
            catch (Exception error) when (error is IOException or AuthenticationException or ObjectDisposedException)
            {
                // The client gave up, or refused the certificate.
            }
        }
    }
}
