/*
 * Holds one event's tokens and conversion data, and checks them for the config's validation. The
 * Adjust token is picked on each read from two stored ones, by platform and override flag.
 * ValidateToken adds its findings to the caller's message and severity by reference, so many rows
 * can share one report.
 */
using static QuillfortGames.BrenholtModule.Extensions.UtilityExtensions;

namespace QuillfortGames.BrenholtModule.Models;

/// <summary>A row of the event table: what each service calls one logical event.</summary>
public sealed class AnalyticsEvent(
    string? token = null,
    string? adjustToken = null,
    bool isConversionEvent = false,
    int conversionValue = 0,
    bool overrideAdjustTokenForIos = false,
    string? adjustTokenIOS = null)
{
    public string? token = token;
    public bool isConversionEvent = isConversionEvent;
    public int conversionValue = conversionValue;

    private readonly string? _adjustToken = adjustToken;
    private readonly bool _overrideAdjustTokenForIOS = overrideAdjustTokenForIos;
    private readonly string? _adjustTokenIOS = adjustTokenIOS;

    /// <summary>
    /// With the override on, every platform but Android gets the iOS token, the editor included.
    /// Given "a" and "i", Android reads "a" and the editor "i". An empty iOS token does not fall
    /// back to the other.
    /// </summary>
    public string? adjustToken =>
        _overrideAdjustTokenForIOS && Application.Platform != RuntimePlatform.Android ? _adjustTokenIOS : _adjustToken;

    public void ValidateToken(string key, ref string errorMessage, ref MessageType messageType)
    {
        var item = $"item \"{key}\"";
        if (HasOuterSpace(token))
            AppendErrorInternal($"The token of {item} ends or starts with a space character.", ref errorMessage, ref messageType);
        if (HasOuterSpace(adjustToken))
            AppendErrorInternal(
                $"The adjust token of {item} ends or starts with a space character.", ref errorMessage, ref messageType);
        if (EmptyTokens() is { } tokens)
            AppendWarningInternal($"The {tokens} of {item} is empty.", ref errorMessage, ref messageType);
        if (EmptyOverride() is { } platform)
            AppendWarningInternal($"Override token for IOS is selected yet Adjust {platform} Token of {item} is empty.",
                ref errorMessage, ref messageType);
    }

    /// <summary>
    /// Looks at the Adjust token of the current platform only, so on Android an empty iOS override
    /// is found by EmptyOverride instead.
    /// </summary>
    private string? EmptyTokens() => (string.IsNullOrEmpty(token), string.IsNullOrEmpty(adjustToken)) switch
    {
        (true, true) => "adjust token and token",
        (true, false) => "token",
        (false, true) => "adjust token",
        _ => null,
    };

    private string? EmptyOverride()
    {
        if (!_overrideAdjustTokenForIOS)
            return null;

        // Android is tested first, so when both are empty only Android is named.
        return string.IsNullOrEmpty(_adjustToken) ? "Android" : string.IsNullOrEmpty(_adjustTokenIOS) ? "IOS" : null;
    }
}
