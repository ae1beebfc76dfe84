/*
 * Passes product events to a ConsentedEvents under the service name "firebase", which holds,
 * writes or drops them. SetAnalyticsCollectionEnabled is the switch for that, and events logged
 * before its first call wait in memory. The user's id, properties and consents are only kept here
 * for reading and are not added to the events.
 */
namespace Coverline.Sdk;

/// <summary>Product analytics, kept in the <see cref="AnalyticsFile"/>.</summary>
public static class FirebaseAnalytics
{
    public const string EventAdImpression = "ad_impression";
    public const string EventAppOpen = "app_open";
    public const string EventEarnVirtualCurrency = "earn_virtual_currency";
    public const string EventLevelEnd = "level_end";
    public const string EventLevelStart = "level_start";
    public const string EventLevelUp = "level_up";
    public const string EventScreenView = "screen_view";
    public const string EventSpendVirtualCurrency = "spend_virtual_currency";
    public const string EventTutorialBegin = "tutorial_begin";
    public const string EventTutorialComplete = "tutorial_complete";

    /// <summary>
    /// These names become the keys of the "parameters" object in the event's JSON line.
    /// </summary>
    public const string ParameterAdFormat = "ad_format";
    public const string ParameterAdPlatform = "ad_platform";
    public const string ParameterAdSource = "ad_source";
    public const string ParameterAdUnitName = "ad_unit_name";
    public const string ParameterCharacter = "character";
    public const string ParameterCurrency = "currency";
    public const string ParameterItemId = "item_id";
    public const string ParameterItemName = "item_name";
    public const string ParameterLevel = "level";
    public const string ParameterLevelName = "level_name";
    public const string ParameterPrice = "price";
    public const string ParameterScreenClass = "screen_class";
    public const string ParameterScreenName = "screen_name";
    public const string ParameterSuccess = "success";
    public const string ParameterValue = "value";
    public const string ParameterVirtualCurrencyName = "virtual_currency_name";

    /// <summary>While it fails, logging an event throws.</summary>
    public static ServiceConditions Conditions => field ??= new();

    public static string? UserId { get; private set; }

    public static Dictionary<string, string?> UserProperties => field ??= [];

    /// <summary>Which kinds of use are granted.</summary>
    public static IReadOnlyDictionary<ConsentType, bool>? Consents { get; private set; }

    /// <summary>
    /// Created at first use and then kept, because it holds both the consent and the events that
    /// wait for it.
    /// </summary>
    private static ConsentedEvents Events => field ??= new("firebase");

    /// <summary>
    /// True writes the waiting events in the order they were logged, then lets later ones through;
    /// false discards them and drops later ones.
    /// </summary>
    public static void SetAnalyticsCollectionEnabled(bool enabled) => Events.Consent = enabled;

    /// <summary>
    /// Replaces the whole set and does not open or close the way for events.
    /// </summary>
    public static void SetConsent(IReadOnlyDictionary<ConsentType, bool> granted) => Consents = granted;

    public static void SetUserId(string userId) => UserId = userId;

    /// <summary>
    /// A null value is stored under its key; it does not remove the entry.
    /// </summary>
    public static void SetUserProperty(string property, string? value) => UserProperties[property] = value;

    public static void LogEvent(string name, params Parameter[] parameters)
    {
        // Checked before recording, so an event that throws is neither held nor written, and
        // callers must expect the exception.
        if (Conditions.Fails)
            throw new FirebaseException(1, "Analytics is not available.");

        Events.Record(name, parameters);
    }
}

public enum ConsentType { AnalyticsStorage, AdStorage, AdUserData, AdPersonalization }
