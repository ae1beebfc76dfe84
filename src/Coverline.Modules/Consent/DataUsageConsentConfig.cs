/*
 * Holds the settings that the consent flow, its geolocation check and its debugger read. The
 * chosen detection method decides both the address asked and, in the manager, how the reply is
 * parsed, so a new method needs a change in both places.
 */
using QuillfortGames.Kestrum;
using QuillfortGames.Localization.Scriptables;

namespace QuillfortGames.DataUsageConsent;

public sealed class DataUsageConsentConfig : ModuleConfig
{
    public GeoLocationDetectionURL GeoLocationDetectionMethod;

    /// <summary>The servers of the two geolocation methods, such as "https://example.com".</summary>
    public string VendorListServer = "";
    public string UserLookupServer = "";

    public ConsentPromptViewBase DefaultPopupPrefab;
    public int AgeRestriction = 16;
    public BaseDataStore LocalizationDataStore;

    /// <summary>The default popup shows its short paragraph, without the company and the age.</summary>
    public bool UseNativeTexts = true;
    public bool PreATTPopupEnabled = true;
    public string UsageDescription = "Your data will only be used to deliver personalized ads and content to you";

    public override bool Enabled { get; set; } = true;

    public override bool InternetRequired => false;

    /// <summary>
    /// Trimming lets a server be entered with or without a trailing slash. Any method other than
    /// Engine falls to the second address.
    /// </summary>
    internal string GeoLocationAddress => GeoLocationDetectionMethod == GeoLocationDetectionURL.Engine
        ? $"{UserLookupServer.TrimEnd('/')}/api/v1/user-lookup"
        : $"{VendorListServer.TrimEnd('/')}/getconfig/pubvendors";
}

public enum GeoLocationDetectionURL
{
    /// <summary>
    /// Being zero, this is the method in force while the field is left unset.
    /// </summary>
    Google = 0,
    Engine = 1,
}
