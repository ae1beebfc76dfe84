namespace QuillfortGames.RivoltaModule;

/// <summary>One advert format, as a mediation service offers it and as the module's fronts pass it on.</summary>
public interface IAd
{
    event Action? FailedToLoad;
    event Action? Loaded;

    /// <summary>Raised when a load starts, and again right after <see cref="Loaded"/>.</summary>
    event Action? LoadedStatusChanged;

    event Action<AdDTO?>? Shown;
    event Action? Clicked;
    event Action<AdDTO>? AdDataObtained;

    /// <summary>Raised once for each paid impression.</summary>
    event Action<AdDTO, AdRevenueDTO>? RevenueDataObtained;

    event Action<AdDTO, AdErrorDTO>? ErrorDataObtained;

    /// <summary>Whether this format can be served at all.</summary>
    bool Enabled { get; }

    bool IsLoaded { get; }
    bool IsLoading { get; }
    bool IsShowing { get; }
    AdDTO? Data { get; }
    AdRevenueDTO? RevenueData { get; }
    AdErrorDTO? ErrorData { get; }

    void Initialize();

    void Load();

    /// <param name="adTag">Names the place in the game that asked.</param>
    void Show(string? adTag = null);
}

/// <summary>An interstitial, a rewarded video or an app-open advert.</summary>
public interface IAdFullScreen : IAd
{
    event Action? FailedToShow;

    /// <summary>For a rewarded video the flag tells whether the reward was earned; the others pass true.</summary>
    event Action<bool>? Closed;
}

/// <summary>A banner or a medium rectangle.</summary>
public interface IAdPartialScreen : IAd
{
    event Action? Hidden;
    event Action? Destroyed;

    bool IsDestroyed { get; }

    void Hide();

    void Destroy();
}

public interface IAdCapHandler
{
    event Action? Capped;

    bool IsCapped { get; }

    /// <summary>Seconds until the next show is allowed; negative once it is.</summary>
    double Cooldown { get; }

    /// <summary>In UTC.</summary>
    DateTime NextShowTime { get; set; }
}

public interface IAdLoadRetryHandler
{
    /// <summary>The loads that have failed in a row.</summary>
    int RetryAttempt { get; set; }
}
