using QuillfortGames.Kestrum;
using Map = System.Collections.Generic.IDictionary<string, object>;

namespace QuillfortGames.BrenholtModule.Services.Engine;

public sealed class NullEngineAnalyticsService()
    : PlaceholderService("engine", InitializationResult.Initialized), IEngineAnalyticsService
{
    public static void Inject() => Brenholt.RegisterService(new NullEngineAnalyticsService());

    public void SendGameStart(Map? eventData) => Warn();
    public void SendGameOver(int? index, string name, Map? eventData) => Warn();
    public void SendLevelStart(int? index, string name, Map? eventData) => Warn();
    public void SendLevelEnd(int? index, string name, Map? eventData) => Warn();
    public void SendLevelFail(int? levelIndex, string name, Map? eventData) => Warn();
    public void SendLevelQuit(int? levelIndex, string name, Map? eventData) => Warn();
    public void SendLevelSkip(int? levelIndex, string name, Map? eventData) => Warn();
    public void SendLevelUp(int? levelIndex, string name, Map? eventData) => Warn();
    public void SendScreenView(string name, Map? eventData) => Warn();
    public void SendCutSceneStart(string name, Map? eventData) => Warn();
    public void SendCutSceneSkip(string name, Map? eventData) => Warn();
    public void SendFirstInteraction(string actionId, Map? eventData) => Warn();
    public void SendTutorialBegin(string tutorialId, Map? eventData) => Warn();
    public void SendTutorialStep(int stepIndex, string tutorialId, Map? eventData) => Warn();
    public void SendTutorialEnd(string tutorialId, Map? eventData) => Warn();
    public void SendTutorialSkip(string tutorialId, Map? eventData) => Warn();
    public void SendNotificationEnable(Map? eventData) => Warn();
    public void SendNotificationClick(string messageId, Map? eventData) => Warn();
    public void SendChatMsgSent(Map? eventData) => Warn();
    public void SendAchievementUnlocked(string achievementId, Map? eventData) => Warn();
    public void SendAchievementStep(int stepIndex, string achievementId, Map? eventData) => Warn();
    public void SendUserSignUp(string authNetwork, Map? eventData) => Warn();
    public void SendSocialShare(
        string shareType, string socialNetwork, string senderId, string recipientId, Map? eventData) => Warn();
    public void SendSocialAccept(
        string shareType, string socialNetwork, string senderId, string recipientId, Map? eventData) => Warn();
    public void SendAdOffer(bool rewarded, string network, string placementId, Map? eventData) => Warn();
    public void SendAdStart(bool rewarded, string network, string placementId, Map? eventData) => Warn();
    public void SendAdComplete(bool rewarded, string network, string placementId, Map? eventData) => Warn();
    public void SendAdSkip(bool rewarded, string network, string placementId, Map? eventData) => Warn();
    public void SendPostAdAction(bool rewarded, string network, string placementId, Map? eventData) => Warn();
    public void SendStoreOpen(object storeType, Map? eventData) => Warn();
    public void SendStoreItemClick(object storeType, string itemId, string itemName, Map? eventData) => Warn();
    public void SendItemAcquired(
        object currencyType, string transactionContext, float amount, string itemId, string itemType, string level,
        string transactionId, Map? eventData) => Warn();
}
