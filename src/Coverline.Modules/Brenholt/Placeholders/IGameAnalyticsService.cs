using Map = System.Collections.Generic.IDictionary<string, object>;

namespace QuillfortGames.BrenholtModule.Services.GameAnalytics;

/// <summary>The GameAnalytics package, which this build holds only as a placeholder.</summary>
public interface IGameAnalyticsService : IAnalyticsService
{
    void SendDesignEvent(string eventName, Map? customFields = null);
    void SendDesignEvent(string eventName, float eventValue, Map? customFields = null);
    void SendErrorEvent(ErrorSeverity severity, string message, Map? customFields = null);
    void SendResourceEvent(
        ResourceFlowType flowType, string currency, float amount, string itemType, string itemId,
        Map? customFields = null);
    void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement, Map? customFields = null);
    void SendAdEvent(
        AdAction adAction, AdType adType, string adSdkName, string adPlacement, long duration,
        Map? customFields = null);
    void SendAdEvent(
        AdAction adAction, AdType adType, string adSdkName, string adPlacement, AdError noAdReason,
        Map? customFields = null);
    void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, Map? customFields = null);
    void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, int score, Map? customFields = null);
    void SendProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, string progression02, Map? customFields = null);
    void SendProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, string progression02, int score,
        Map? customFields = null);
    void SendProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, string progression02, string progression03,
        Map? customFields = null);
    void SendProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, string progression02, string progression03,
        int score, Map? customFields = null);
    void SendImpressionEvent(
        string adUnitId, string adUnitFormat, string networkName, string placement, string creativeId,
        double revenue, string countryCode, string sdkName, string sdkVersion, string rawData);
}

public enum ErrorSeverity { Undefined, Debug, Info, Warning, Error, Critical }

public enum ResourceFlowType { Undefined, Source, Sink }

public enum AdAction { Undefined, Clicked, Show, FailedShow, RewardReceived, Request, Loaded }

public enum AdType { Undefined, Video, RewardedVideo, Playable, Interstitial, OfferWall, Banner, AppOpen }

public enum AdError { Undefined, Unknown, Offline, NoFill, InternalError, InvalidRequest, UnableToPrecache }

public enum ProgressionStatus { Undefined, Start, Complete, Fail }
