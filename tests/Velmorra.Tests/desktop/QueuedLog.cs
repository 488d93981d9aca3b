using System.Collections.Concurrent;

namespace Velmorra.Tests;

/// <summary>A log whose lines a test can wait for when another thread writes them.</summary>
internal sealed class QueuedLog : ILog
{
    // Only a hang takes this long; a busy machine may leave the writing thread waiting for many seconds.
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(2);

    public BlockingCollection<string> Lines { get; } = [];

    public void Info(string message) => Lines.Add(message);

    public void Error(string message) => Lines.Add(message);

    public void Fault(Exception exception) => Lines.Add(exception.ToString());

    public string Next() => Lines.TryTake(out var line, LongestWait) ? line : throw new TimeoutException();
}
