namespace Coverline.Sdk;

/// <summary>The engine vendor's online services, which only need starting and a user id.</summary>
public static class OnlineServices
{
    private static Task? start;

    public static ServiceConditions Conditions => field ??= new();

    public static OnlineServicesState State { get; private set; }

    public static string? EnvironmentName { get; private set; }

    public static string? ExternalUserId { get; set; }

    /// <summary>Callers share one start; after a failed one the next call tries again.</summary>
    public static Task InitializeAsync(string environmentName = "production")
    {
        EnvironmentName = environmentName;
        return start = start is { IsFaulted: false } ? start : Start();
    }

    private static async Task Start()
    {
        State = OnlineServicesState.Initializing;
        await Conditions.Answer();
        State = Conditions.Fails ? OnlineServicesState.Uninitialized : OnlineServicesState.Initialized;
        if (Conditions.Fails)
            throw new InvalidOperationException("The online services did not start.");
    }
}

public enum OnlineServicesState { Uninitialized, Initializing, Initialized }
