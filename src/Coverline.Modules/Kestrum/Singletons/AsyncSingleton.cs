namespace QuillfortGames.Kestrum;

/// <summary>A plain single instance that starts in its own time. Its first result stands; later ones are dropped.</summary>
public abstract class AsyncSingleton<T> : Singleton<T>, IAsyncInitialize
    where T : AsyncSingleton<T>, new()
{
    // Kept for the type, like the ready flag of the component form: a second object answers with the same result.
    private static InitializationResult? firstResult;

    private readonly ResultWaiters waiters = new();

    /// <summary>Whether a result has been reported, good or bad.</summary>
    public bool IsReady => firstResult.HasValue;

    public void Initialize() => Initialize(SetState);

    public void WhenReady(Action<InitializationResult> callback)
    {
        if (firstResult is { } result)
            callback(result);
        else
            waiters.Add(_ => true, callback);
    }

    protected abstract void Initialize(Action<InitializationResult> setResult);

    private void SetState(InitializationResult result)
    {
        if (IsReady)
            return;

        firstResult = result;
        waiters.Answer(result);
    }
}
