namespace Ashvane.Game;

/// <summary>
/// Runs requests to outside services off the main thread and hands each answer back on it. Whatever goes wrong on the way
/// arrives as a failed <see cref="Reply{T}"/>, so every caller is answered exactly once.
/// </summary>
public sealed class ServiceCalls : IDisposable
{
    const int LargestAnswerBytes = 4 << 20;
    static readonly TimeSpan UsualPatience = TimeSpan.FromSeconds(10);

    readonly World world = World.Current;
    readonly CancellationTokenSource ending = new();
    readonly List<Task> running = [];

    public HttpClient Http { get; } = new() { MaxResponseContentBufferSize = LargestAnswerBytes };

    public void Ask<T>(Func<CancellationToken, Task<T>> request, Action<Reply<T>> answer, TimeSpan? patience = null)
    {
        running.RemoveAll(static call => call.IsCompleted);
        running.Add(Task.Run(async () =>
        {
            var reply = await Attempt(request, patience ?? UsualPatience);
            world.Post(() => answer(reply));
        }));
    }

    /// <summary>For a request that only succeeds or fails. The answer is the reason for a failure, or null.</summary>
    public void Tell(Func<CancellationToken, Task> request, Action<string?>? answer = null) =>
        Ask(async cancel => { await request(cancel); return true; }, reply => answer?.Invoke(reply.Error));

    /// <summary>
    /// Blocks until every request under way has its answer queued for the next frame. A world that is stepped faster than
    /// real time calls this between frames, or its own time-outs would outrun the network.
    /// </summary>
    public void AwaitAnswers()
    {
        if (running.Count == 0) return;

        Task.WaitAll(running);
        running.Clear();
    }

    public void Dispose()
    {
        ending.Cancel();
        Http.Dispose();
    }

    async Task<Reply<T>> Attempt<T>(Func<CancellationToken, Task<T>> request, TimeSpan patience)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(ending.Token);
        limit.CancelAfter(patience);
        try
        {
            return new Reply<T>(await request(limit.Token), null);
        }
        catch (Exception exception)
        {
            return Reply<T>.Failure(exception.Message, (exception as HttpRequestException)?.StatusCode);
        }
    }
}
