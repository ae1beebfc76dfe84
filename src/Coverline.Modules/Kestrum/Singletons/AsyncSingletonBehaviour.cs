using Utilities;

namespace QuillfortGames.Kestrum;

/// <summary>
/// A single component that starts in its own time.
/// Only its first result answers waiters; later ones just move the state.
/// </summary>
public abstract class AsyncSingletonBehaviour<T> : SingletonBehaviour<T>, IAsyncInitialize
    where T : AsyncSingletonBehaviour<T>, new()
{
    private static bool ready;

    private readonly ResultWaiters waiters = new();

    /// <summary>Reads as a failure until the first result; <see cref="IsReady"/> tells the two apart.</summary>
    public Subject<InitializationResult> State { get; } = new(InitializationResult.FailedToInitialize);

    /// <summary>Whether any component of this type has reported a result, good or bad.</summary>
    public bool IsReady => ready;

    public void Initialize() => Initialize(SetState);

    public void WhenReady(Action<InitializationResult> callback) => When(_ => true, callback);

    public void WhenInitialized(Action callback) => When(result => result == InitializationResult.Initialized, _ => callback());

    public void WhenFailedToInitialize(Action callback) =>
        When(result => result == InitializationResult.FailedToInitialize, _ => callback());

    protected abstract void Initialize(Action<InitializationResult> setResult);

    private void When(Predicate<InitializationResult> wants, Action<InitializationResult> callback)
    {
        if (ready && wants(State.Value))
            callback(State.Value);
        else
            waiters.Add(wants, callback);
    }

    private void SetState(InitializationResult result)
    {
        var isFirst = !ready;
        ready = true;
        State.Value = result;
        if (isFirst)
            waiters.Answer(State.Value);
    }
}
