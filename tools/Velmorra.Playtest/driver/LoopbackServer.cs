using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velmorra.Playtest;

public enum Answer
{
    Whole,

    /// <summary>Hangs up after half of the file.</summary>
    CutMidway,

    /// <summary>Sends half of the file, and then nothing for as long as this stays the answer.</summary>
    HeldMidway,

    /// <summary>Hangs up without a word.</summary>
    Refused,
}

/// <summary>A static web server on this machine that can be told to misbehave.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<string> requests = [];
    private volatile bool isStopped;

    public LoopbackServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}/";
        new Thread(Listen) { IsBackground = true }.Start();
    }

    /// <summary>Ends in a slash.</summary>
    public string Address { get; }

    /// <summary>By path, without the first slash and the query.</summary>
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    /// <summary>By path; a file that is not listed is sent whole.</summary>
    public ConcurrentDictionary<string, Answer> Answers { get; } = [];

    public int RequestsFor(string path) => requests.Count(asked => asked == path);

    /// <summary>From now on connections are refused.</summary>
    public void Dispose()
    {
        isStopped = true;
        listener.Dispose();
    }

    // Threads of its own, so that a busy thread pool never looks like a stalling server.
    private void Listen()
    {
        try
        {
            while (true)
            {
                var client = listener.AcceptTcpClient();
                new Thread(() => Serve(client)) { IsBackground = true }.Start();
            }
        }
        catch (Exception error) when (error is SocketException or InvalidOperationException)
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
                using var reader = new StreamReader(client.GetStream());
                if (reader.ReadLine()?.Split(' ') is [_, var target, _])
                {
                    while (reader.ReadLine() is { Length: > 0 })
                    {
                    }

                    Send(Uri.UnescapeDataString(target.Split('?')[0][1..]), reader.BaseStream);
                }
            }
            catch (IOException)
            {
                // The client gave up.
            }
        }
    }

    private void Send(string path, Stream stream)
    {
        requests.Enqueue(path);
        if (Answers.GetValueOrDefault(path) == Answer.Refused)
        {
            return;
        }

        var (status, body) = Files.TryGetValue(path, out var file) ? ("200 OK", file) : ("404 Not Found", []);
        stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
        stream.Write(body.AsSpan(..(body.Length / 2)));
        SpinWait.SpinUntil(() => isStopped || Answers.GetValueOrDefault(path) != Answer.HeldMidway);
        if (Answers.GetValueOrDefault(path) == Answer.Whole)
        {
            stream.Write(body.AsSpan((body.Length / 2)..));
        }
    }
}
