using QuillfortGames.Utilities;

namespace QuillfortGames.Kestrum.Managers;

public enum Reachability
{
    NotReachable = 0,
    CarrierData = 1,
    LocalNetwork = 2,
}

/// <summary>Looks at the network every two seconds, so that others can read a cached answer and hear of changes.</summary>
public sealed class InternetConnectionManager : SingletonBehaviour<InternetConnectionManager>
{
    private const float PollInterval = 2;

    private static Reachability? cached;

    /// <summary>Also raised by the first poll, unless the value was read before it.</summary>
    public static event Action<Reachability>? NetworkReachabilityChanged;

    public static Reachability NetworkReachability => cached ??= Current;

    public static bool IsReachable => NetworkReachability != Reachability.NotReachable;

    private static Reachability Current => Application.IsReachable ? Reachability.LocalNetwork : Reachability.NotReachable;

    public static void Inject() => _ = Instance;

    protected override void OnCreate() => StartRoutine(Poll());

    private IEnumerator<Wait> Poll()
    {
        while (true)
        {
            // One look a poll: a change between two looks would announce the cached value again.
            var now = Current;
            if (now != cached)
                Announce(now);
            yield return Wait.RealSeconds(PollInterval);
        }
    }

    private void Announce(Reachability reachability)
    {
        cached = reachability;

        // One module's failing late start must neither end the poll nor keep the news from the others.
        foreach (var listener in Delegate.EnumerateInvocationList(NetworkReachabilityChanged))
            Guarded.Call(listener, reachability);
        this.DebugFormat("Internet Reachability changed to: {0}", reachability);
    }
}
