using System.Collections.Concurrent;

namespace Velmorra.Tests;

/// <summary>A log whose lines a test can wait for when another thread writes them.</summary>
internal sealed class QueuedLog : ILog
{
    public BlockingCollection<string> Lines { get; } = [];

    public void Info(string message) => Lines.Add(message);

    public void Error(string message) => Lines.Add(message);

    public void Fault(Exception exception) => Lines.Add(exception.ToString());

    public string Next() => Lines.TryTake(out var line, TimeSpan.FromSeconds(30)) ? line : throw new TimeoutException();
}
