using Map = System.Collections.Generic.IDictionary<string, object>;

namespace QuillfortGames.BrenholtModule.Services.Facebook;

/// <summary>The Facebook SDK's analytics, which this build holds only as a placeholder.</summary>
public interface IFacebookAnalyticsService : IAnalyticsService
{
    void SendCustom(string eventName, float? valueToSum, Map? parameters);
    void SendAchievedLevel(string level);
    void SendCompletedRegistration(string registrationMethod);
    void SendCompletedTutorial(string contentId, bool success);
    void SendSpentCredits(string contentId, string contentType, double totalValue);
    void SendUnlockedAchievement(string description);
    void SendAdImpression(float value, string currency);
}
