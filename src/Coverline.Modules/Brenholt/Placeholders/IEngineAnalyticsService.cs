using Map = System.Collections.Generic.IDictionary<string, object>;

namespace QuillfortGames.BrenholtModule.Services.Engine;

/// <summary>The engine vendor's analytics, which this build holds only as a placeholder.</summary>
public interface IEngineAnalyticsService : IAnalyticsService
{
    void SendGameStart(Map? eventData);
    void SendGameOver(int? index, string name, Map? eventData);
    void SendLevelStart(int? index, string name, Map? eventData);
    void SendLevelEnd(int? index, string name, Map? eventData);
    void SendLevelFail(int? levelIndex, string name, Map? eventData);
    void SendLevelQuit(int? levelIndex, string name, Map? eventData);
    void SendLevelSkip(int? levelIndex, string name, Map? eventData);
    void SendLevelUp(int? levelIndex, string name, Map? eventData);
    void SendScreenView(string name, Map? eventData);
    void SendCutSceneStart(string name, Map? eventData);
    void SendCutSceneSkip(string name, Map? eventData);
    void SendFirstInteraction(string actionId, Map? eventData);
    void SendTutorialBegin(string tutorialId, Map? eventData);
    void SendTutorialStep(int stepIndex, string tutorialId, Map? eventData);
    void SendTutorialEnd(string tutorialId, Map? eventData);
    void SendTutorialSkip(string tutorialId, Map? eventData);
    void SendNotificationEnable(Map? eventData);
    void SendNotificationClick(string messageId, Map? eventData);
    void SendChatMsgSent(Map? eventData);
    void SendAchievementUnlocked(string achievementId, Map? eventData);
    void SendAchievementStep(int stepIndex, string achievementId, Map? eventData);
    void SendUserSignUp(string authNetwork, Map? eventData);
    void SendSocialShare(string shareType, string socialNetwork, string senderId, string recipientId, Map? eventData);
    void SendSocialAccept(string shareType, string socialNetwork, string senderId, string recipientId, Map? eventData);
    void SendAdOffer(bool rewarded, string network, string placementId, Map? eventData);
    void SendAdStart(bool rewarded, string network, string placementId, Map? eventData);
    void SendAdComplete(bool rewarded, string network, string placementId, Map? eventData);
    void SendAdSkip(bool rewarded, string network, string placementId, Map? eventData);
    void SendPostAdAction(bool rewarded, string network, string placementId, Map? eventData);
    void SendStoreOpen(object storeType, Map? eventData);
    void SendStoreItemClick(object storeType, string itemId, string itemName, Map? eventData);
    void SendItemAcquired(
        object currencyType, string transactionContext, float amount, string itemId, string itemType, string level,
        string transactionId, Map? eventData);
}
