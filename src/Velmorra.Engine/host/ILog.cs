namespace Velmorra.Engine;

/// <summary>The debug log. It may be written from any thread.</summary>
public interface ILog
{
    void Info(string message);

    /// <summary>Something outside the game went wrong (a download, a disk) and was dealt with.</summary>
    void Error(string message);

    /// <summary>A handler of ours threw. The game goes on, but this is always a bug.</summary>
    void Fault(Exception exception);
}
