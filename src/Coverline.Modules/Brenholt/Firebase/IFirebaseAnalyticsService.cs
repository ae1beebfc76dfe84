using Extra = System.Collections.Generic.IDictionary<string, object>;

namespace QuillfortGames.BrenholtModule.Services.Firebase;

/// <summary>Product analytics: custom events, and the standard ones with their standard parameters.</summary>
public interface IFirebaseAnalyticsService : IAnalyticsService
{
    void SetUserId(string userId);

    void SetUserProperty(string property, string? value);

    void SendAppOpen(Extra? extra = null);

    void SendAdImpression(
        double revenue, string? networkName, string? adUnitId, string? adFormat, string? sdkSource,
        string? currency, Extra? extra = null);

    void SendCustomInAppPurchase(string eventName, string itemId, string currencyCode, float price, Extra? extra = null);

    void SendEarnVirtualCurrency(string currency, long amount, Extra? extra = null);

    void SendEarnVirtualCurrency(string currency, double amount, Extra? extra = null);

    void SendLevelStart(string levelName, Extra? extra = null);

    void SendLevelEnd(string levelName, bool success, Extra? extra = null);

    void SendLevelUp(long level, Extra? extra = null);

    void SendLevelUp(long level, string character, Extra? extra = null);

    void SendScreenView(string screenClass, string screenName, Extra? extra = null);

    void SendSpendVirtualCurrency(string currency, string itemName, long amount, Extra? extra = null);

    void SendSpendVirtualCurrency(string currency, string itemName, double amount, Extra? extra = null);

    void SendTutorialBegin(Extra? extra = null);

    void SendTutorialEnd(Extra? extra = null);
}
