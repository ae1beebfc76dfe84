namespace Coverline.Sdk;

public sealed class UsercentricsOptions
{
    public string DefaultLanguage { get; init; } = "";

    public string Version { get; init; } = "";

    public bool DebugMode { get; init; }

    /// <summary>How long the start may take before it fails.</summary>
    public long TimeoutMillis { get; init; } = 5000;

    public ConsentNetworkMode NetworkMode { get; init; }

    /// <summary>Also announce each decision as applied to the services that it concerns.</summary>
    public bool ConsentMediation { get; init; }

    public AndroidConsentOptions Android { get; init; } = new();
}

public enum ConsentNetworkMode { World, EU }

public sealed record AndroidConsentOptions(bool DisableSystemBackButton = false, string StatusBarColor = "");

/// <summary>How the second layer behaves. Its colours are the theme's.</summary>
public sealed record BannerSettings(bool DisableSystemBackButton, string StatusBarColor, bool ShowCloseButton);
