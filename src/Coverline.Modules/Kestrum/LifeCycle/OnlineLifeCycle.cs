using QuillfortGames.Kestrum.Managers;

namespace QuillfortGames.Kestrum;

/// <summary>A life cycle that may need the network: offline it fails at once, and starts again once online.</summary>
public abstract class OnlineLifeCycle<TSelf> : LifeCycle<TSelf>
    where TSelf : OnlineLifeCycle<TSelf>, new()
{
    /// <summary>True for good once the network's return has caused a start.</summary>
    public bool LateInitialized { get; private set; }

    private protected sealed override bool IsLate => LateInitialized;

    /// <summary>Whether the network is there. If not, says so through <paramref name="log"/>, fails and waits for it.</summary>
    private protected bool PassesNetworkCheck(Action<object> log)
    {
        if (InternetConnectionManager.IsReachable)
            return true;

        log("App is offline, will initialize again after being online.");
        Fail(FailureReason.NoInternet);
        InternetConnectionManager.NetworkReachabilityChanged += OnNetworkReachabilityChanged;
        return false;
    }

    private void OnNetworkReachabilityChanged(Reachability reachability)
    {
        if (reachability == Reachability.NotReachable)
            return;

        InternetConnectionManager.NetworkReachabilityChanged -= OnNetworkReachabilityChanged;
        FailureReason = FailureReason.Unknown;
        SetState(InitializationResult.NotInitialized);
        LateInitialized = true;
        Initialize();
    }
}
