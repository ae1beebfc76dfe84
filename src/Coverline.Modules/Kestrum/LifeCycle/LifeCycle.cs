using QuillfortGames.Kestrum.Coroutines;
using QuillfortGames.Utilities;
using Utilities;
using static QuillfortGames.Kestrum.InitializationResult;

namespace QuillfortGames.Kestrum;

/// <summary>
/// What modules, services and bridges have in common: one instance that is started once, works for as long as it needs
/// and reports a result. A failure is a result with a reason, never an exception, so the game can start without it.
/// </summary>
public abstract class LifeCycle<TSelf> : Singleton<TSelf>, IAsyncInitialize
    where TSelf : LifeCycle<TSelf>, new()
{
    private readonly ResultWaiters waiters = new();
    private DateTime startTime;
    private DateTime endTime;

    public Subject<InitializationResult> State { get; } = new(NotInitialized);

    public bool Ready => State.Value == Initialized;

    public FailureReason FailureReason { get; protected set; }

    /// <summary>The seconds that the last start took; 0 while one is running.</summary>
    public double InitializationDuration => (endTime - startTime).TotalSeconds;

    public abstract ILog Logger { get; }

    /// <summary>Whether the log should call the current start a late one.</summary>
    private protected virtual bool IsLate => false;

    /// <summary>Asks for the start. Only the first request counts.</summary>
    public void Initialize()
    {
        if (State.Value != NotInitialized)
        {
            Logger.Error("Initialization already started or done!");
            return;
        }

        FailureReason = FailureReason.Unknown;
        startTime = endTime = Time.UtcNow;
        SetState(Initializing);
        if (!PassesChecks())
            return;

        Logger.Info(IsLate ? "LateInitializing..." : "Initializing...");
        try
        {
            Initialize(SetState);
        }
        catch (Exception fault)
        {
            Logger.Error(fault);
            FailUnlessReported();
        }
    }

    public void WhenReady(Action<InitializationResult> callback)
    {
        if (State.Value.IsFinal)
            callback(State.Value);
        else
            waiters.Add(result => result.IsFinal, callback);
    }

    /// <summary>Calls back once on success, even if that comes only after a failure; at once when it has come already.</summary>
    public void WhenInitialized(Action callback)
    {
        if (Ready)
            callback();
        else
            waiters.Add(result => result == Initialized, _ => callback());
    }

    /// <summary>
    /// The start's own work. It reports through <paramref name="setResult"/>, on the main thread,
    /// having set <see cref="FailureReason"/> before a failure.
    /// </summary>
    protected abstract void Initialize(Action<InitializationResult> setResult);

    /// <summary>
    /// Runs part of the start's work as a routine. Should it throw, the start fails, so that whoever waits for the result
    /// still gets one, as when the work throws at once.
    /// </summary>
    protected Routine StartWork(IEnumerator<Wait> work)
    {
        var routine = work.Start();
        FailIfFaulted(routine).Start();
        return routine;
    }

    /// <summary>Whether the work may begin. An override that says no has failed the start with its reason.</summary>
    private protected virtual bool PassesChecks() => true;

    private protected void Fail(FailureReason reason)
    {
        FailureReason = reason;
        SetState(FailedToInitialize);
    }

    private protected void SetState(InitializationResult result)
    {
        if (result.IsFinal)
            FinalizeInitialization(result);

        State.Value = result;
        waiters.Answer(State.Value);
    }

    private IEnumerator<Wait> FailIfFaulted(Routine work)
    {
        yield return Wait.For(work);
        if (work.Fault is not { } fault)
            yield break;

        // The engine has logged the fault with its stack; the module's own log names it.
        Logger.Error(fault.Message);
        FailUnlessReported();
    }

    /// <summary>Work that throws after it has reported leaves the result as it was.</summary>
    private void FailUnlessReported()
    {
        if (!State.Value.IsFinal)
            Fail(FailureReason.Unknown);
    }

    private void FinalizeInitialization(InitializationResult result)
    {
        endTime = Time.UtcNow;
        var late = IsLate ? "Late " : "";
        if (result == Initialized)
        {
            Logger.InfoFormat("{0}Initialization completed in {1} seconds.", late, InitializationDuration);
            return;
        }

        Logger.ErrorFormat(
            "{0}Initialization failed with reason: {1}. It took {2} seconds.", late, FailureReason, InitializationDuration);
    }
}
