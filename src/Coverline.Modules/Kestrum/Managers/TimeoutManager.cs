namespace QuillfortGames.Kestrum.Managers;

/// <summary>Named deadlines on real time. Everybody who listens on a name shares its deadline.</summary>
public sealed class TimeoutManager : SingletonBehaviour<TimeoutManager>
{
    public const int DefaultTimeout = 10;

    /// <summary>The one deadline that all services share, so that start-up as a whole waits at most once.</summary>
    public const string InitializationContext = "InitializationContext";

    private readonly Dictionary<string, TimeoutContext> contexts = [];

    /// <summary>Creates or re-arms a context. Timers are never cancelled: an earlier one still strikes at its own time.</summary>
    public void CreateContext(string context, float timeoutIn)
    {
        if (!contexts.TryGetValue(context, out var timeout))
            contexts[context] = timeout = new TimeoutContext();

        timeout.TimedOut = false;
        StartRoutine(timeout.RaiseAfter(timeoutIn));
    }

    /// <summary>
    /// Calls back once when the context runs out; at once if it has.
    /// An unknown one is created with the default time.
    /// </summary>
    public void StartListeningForTimeout(string context, Action callback)
    {
        if (!contexts.ContainsKey(context))
            CreateContext(context, DefaultTimeout);

        var timeout = contexts[context];
        if (timeout.TimedOut)
            callback();
        else if (!timeout.Callbacks.Contains(callback))
            timeout.Callbacks.Add(callback);
    }

    public void StopListeningForTimeout(string context, Action callback) =>
        contexts.GetValueOrDefault(context)?.Callbacks.Remove(callback);

    public bool HasTimedOut(string context) => contexts.GetValueOrDefault(context) is { TimedOut: true };

    /// <summary>Lets the context take listeners again, without starting a timer.</summary>
    public void ResetTimeout(string context) => contexts.GetValueOrDefault(context)?.TimedOut = false;

    private sealed class TimeoutContext
    {
        public bool TimedOut { get; set; }

        public List<Action> Callbacks { get; private set; } = [];

        public IEnumerator<Wait> RaiseAfter(float seconds)
        {
            yield return Wait.RealSeconds(seconds);

            var due = Callbacks;
            Callbacks = [];
            TimedOut = true;
            due.ForEach(Guarded.Call);
        }
    }
}
