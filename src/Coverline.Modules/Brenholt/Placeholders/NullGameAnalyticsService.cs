using QuillfortGames.Kestrum;
using Map = System.Collections.Generic.IDictionary<string, object>;

namespace QuillfortGames.BrenholtModule.Services.GameAnalytics;

public sealed class NullGameAnalyticsService()
    : PlaceholderService("game", InitializationResult.FailedToInitialize), IGameAnalyticsService
{
    public static void Inject() => Brenholt.RegisterService(new NullGameAnalyticsService());

    public void SendDesignEvent(string eventName, Map? customFields = null) => Warn();
    public void SendDesignEvent(string eventName, float eventValue, Map? customFields = null) => Warn();
    public void SendErrorEvent(ErrorSeverity severity, string message, Map? customFields = null) => Warn();
    public void SendResourceEvent(
        ResourceFlowType flowType, string currency, float amount, string itemType, string itemId,
        Map? customFields = null) => Warn();
    public void SendAdEvent(
        AdAction adAction, AdType adType, string adSdkName, string adPlacement, Map? customFields = null) => Warn();
    public void SendAdEvent(
        AdAction adAction, AdType adType, string adSdkName, string adPlacement, long duration,
        Map? customFields = null) => Warn();
    public void SendAdEvent(
        AdAction adAction, AdType adType, string adSdkName, string adPlacement, AdError noAdReason,
        Map? customFields = null) => Warn();
    public void SendProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, Map? customFields = null) => Warn();
    public void SendProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, int score, Map? customFields = null) => Warn();
    public void SendProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, string progression02, Map? customFields = null) => Warn();
    public void SendProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, string progression02, int score,
        Map? customFields = null) => Warn();
    public void SendProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, string progression02, string progression03,
        Map? customFields = null) => Warn();
    public void SendProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, string progression02, string progression03,
        int score, Map? customFields = null) => Warn();
    public void SendImpressionEvent(
        string adUnitId, string adUnitFormat, string networkName, string placement, string creativeId,
        double revenue, string countryCode, string sdkName, string sdkVersion, string rawData) => Warn();
}
