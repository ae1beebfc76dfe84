namespace QuillfortGames.BrenholtModule.Services.Adjust;

/// <summary>
/// Attribution: events and revenue that tell which campaigns pay. Every send waits until the service has started.
/// </summary>
public interface IAdjustAnalyticsService : IAnalyticsService
{
    void SendAdRevenue(
        double revenue, string? networkName, string? adUnitId, string? placement, string? sdkSource, string? currency);

    void SendAdRevenue(string source, string payload);

    void SendECPMEvent(string eventName, double ecpm, string? currency);

    void SendInAppPurchaseRevenueEvent(string eventName, double price, string currency);

    void SendInAppPurchaseRevenueEvent(string eventName, string transactionId, double price, string currency);

    void UpdateConversion(int conversionValue);

    IAttributionInfo GetAttribution();

    void SetAttributionChangeCallback(AttributionChangedDelegate? callback);
}
