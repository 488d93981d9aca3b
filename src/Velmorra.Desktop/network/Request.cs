namespace Velmorra.Desktop;

/// <summary>A request that is either done on the spot or carried out on the thread pool.</summary>
internal sealed class Request<T> : IRequest<T> where T : class
{
    private readonly CancellationTokenSource cancellation = new();
    private readonly Task<Outcome> task;
    private volatile float progress;

    private Request(Func<Request<T>, Task<Outcome>> start) => task = start(this);

    public bool IsDone => task.IsCompleted;

    public float Progress => Result is null ? progress : 1;

    public T? Result => Ended.Result;

    public string? Error => Ended.Error;

    public bool IsCutOff => Ended.IsCutOff;

    private Outcome Ended => IsDone ? task.GetAwaiter().GetResult() : default;

    public static Request<T> Failed(string error) => new(_ => Task.FromResult(new Outcome(null, error)));

    public static Request<T> Now(Func<T> work) => new(_ => Attempt(() => Task.FromResult(work())));

    /// <param name="work">Is given a way to report its progress.</param>
    public static Request<T> Start(Func<Action<float>, CancellationToken, Task<T>> work) => new(request =>
        Task.Run(() => Attempt(() => work(share => request.progress = share, request.cancellation.Token))));

    /// <summary>Once this returns, the request touches no file any more.</summary>
    public void Dispose()
    {
        cancellation.Cancel();
        task.Wait();
    }

    private static async Task<Outcome> Attempt(Func<Task<T>> work)
    {
        try
        {
            return new Outcome(await work().ConfigureAwait(false));
        }
        catch (Exception error) when (error is CutOffException or InvalidDataException || error.IsFileError())
        {
            return new Outcome(null, error.Message, error is CutOffException);
        }
    }

    private readonly record struct Outcome(T? Result, string? Error = null, bool IsCutOff = false);
}
