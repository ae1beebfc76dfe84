namespace Coverline.Sdk;

/// <summary>
/// The advert SDK. Its adverts are house cards drawn on the canvas, and what they earn comes from <see cref="AdSupply"/>.
/// </summary>
public static class MaxSdk
{
    public const string Version = "1.0.0";

    /// <summary>Always raised after <see cref="InitializeSdk"/>, whether the start succeeded or not.</summary>
    public static event Action<SdkConfiguration>? OnSdkInitializedEvent;

    public static ServiceConditions Conditions => field ??= new();

    public static FullScreenFormat Interstitial => field ??= new("INTER", isRewarded: false);

    public static FullScreenFormat Rewarded => field ??= new("REWARDED", isRewarded: true);

    public static FullScreenFormat AppOpen => field ??= new("APPOPEN", isRewarded: false);

    public static AdViewFormat Banner => field ??= new("BANNER", new Vector2(320, 50));

    public static AdViewFormat MRec => field ??= new("MREC", new Vector2(300, 250));

    public static bool IsInitialized { get; private set; }

    public static string? SdkKey { get; set; }

    public static string? UserId { get; set; }

    public static bool? HasUserConsent { get; set; }

    public static bool IsAgeRestrictedUser { get; set; }

    public static bool IsMuted { get; set; }

    public static bool VerboseLogging { get; set; }

    public static bool CreativeDebuggerEnabled { get; set; }

    /// <summary>Screen units for one density-independent point.</summary>
    public static float ScreenDensity => 3;

    public static void InitializeSdk() => Conditions.Answer(() =>
    {
        IsInitialized = !Conditions.Fails && !string.IsNullOrEmpty(SdkKey);
        OnSdkInitializedEvent?.Invoke(GetSdkConfiguration());
    });

    public static SdkConfiguration GetSdkConfiguration() => new(IsInitialized, CountryCode: "ZZ", ConsentDialogState.Unknown);

    /// <summary>In points. House banners have one height, whatever the width.</summary>
    public static float GetAdaptiveBannerHeight(float width) => Banner.Size.Y;

    /// <summary>Lists the units and what they are set to serve.</summary>
    public static void ShowMediationDebugger() =>
        Log.Info($"Advert units:\n{string.Join('\n', AdSupply.Units.Select(unit => $"  {unit.Key}: {unit.Value}"))}");
}

public sealed record SdkConfiguration(bool IsSuccessfullyInitialized, string CountryCode, ConsentDialogState ConsentDialogState);

public enum ConsentDialogState { Unknown, Applies, DoesNotApply }
