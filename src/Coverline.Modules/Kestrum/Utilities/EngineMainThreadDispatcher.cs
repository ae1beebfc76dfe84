namespace QuillfortGames.Kestrum.Utilities;

/// <summary>Runs work from any thread in the main thread's next frame, in the order it was queued.</summary>
public sealed class EngineMainThreadDispatcher : SingletonBehaviour<EngineMainThreadDispatcher>
{
    private readonly Queue<IEnumerator<Wait>> executionQueue = new();

    public void Enqueue(IEnumerator<Wait> routine)
    {
        lock (executionQueue)
            executionQueue.Enqueue(routine);
    }

    /// <summary>Queues an action. It runs under the queue's lock, so it must not wait for a thread that may be posting.</summary>
    public void Enqueue(Action action) => Enqueue(ActionWrapper(action));

    /// <summary>Queues an action, and gives a task that ends as the action does.</summary>
    public Task EnqueueAsync(Action action)
    {
        var completion = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        Enqueue(() =>
        {
            try
            {
                action();
                completion.SetResult(true);
            }
            catch (Exception error)
            {
                completion.SetException(error);
            }
        });
        return completion.Task;
    }

    protected override void OnUpdate()
    {
        lock (executionQueue)
        {
            while (executionQueue.TryDequeue(out var routine))
                StartRoutine(routine);
        }
    }

    /// <summary>As a routine of its own, an action that fails takes no other down with it.</summary>
    private static IEnumerator<Wait> ActionWrapper(Action action)
    {
        action();
        yield break;
    }
}
