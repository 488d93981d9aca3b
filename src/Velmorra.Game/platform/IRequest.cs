namespace Velmorra.Game;

/// <summary>Something being fetched, for a sequence to look at once a frame. Disposing of it gives it up.</summary>
public interface IRequest<out T> : IDisposable where T : class
{
    bool IsDone { get; }

    /// <summary>The share of the bytes that has arrived, from 0 to 1.</summary>
    float Progress { get; }

    /// <summary>Set once the request has succeeded, and never to something that arrived only in part.</summary>
    T? Result { get; }

    /// <summary>Set once the request has failed.</summary>
    string? Error { get; }

    /// <summary>It failed because the server refused, stalled or hung up, and not because of what it sent.</summary>
    bool IsCutOff { get; }
}
