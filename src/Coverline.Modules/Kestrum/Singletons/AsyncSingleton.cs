namespace QuillfortGames.Kestrum;

/// <summary>A plain single instance that starts in its own time. Its first result stands; later ones are dropped.</summary>
public abstract class AsyncSingleton<T> : Singleton<T>, IAsyncInitialize
    where T : AsyncSingleton<T>, new()
{
    // For the type, as with the component form: only the first report of any object of it counts.
    private static bool ready;

    private readonly ResultWaiters waiters = new();
    private InitializationResult state = InitializationResult.FailedToInitialize;

    /// <summary>Whether a result has been reported, good or bad.</summary>
    public bool IsReady => ready;

    /// <summary>Starts it. Should the start throw, it ends failed, so that whoever waits for it still gets a result.</summary>
    public void Initialize()
    {
        try
        {
            Initialize(SetState);
        }
        catch (Exception fault)
        {
            Log.Exception(fault, $"{typeof(T).Name} failed to start");
            SetState(InitializationResult.FailedToInitialize);
        }
    }

    public void WhenReady(Action<InitializationResult> callback)
    {
        if (ready)
            callback(state);
        else
            waiters.Add(_ => true, callback);
    }

    protected abstract void Initialize(Action<InitializationResult> setResult);

    private void SetState(InitializationResult result)
    {
        if (ready)
            return;

        ready = true;
        state = result;
        waiters.Answer(result);
    }
}
