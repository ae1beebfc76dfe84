using QuillfortGames.Kestrum;
using Map = System.Collections.Generic.IDictionary<string, object>;

namespace QuillfortGames.BrenholtModule.Services.Facebook;

public sealed class NullFacebookAnalyticsService()
    : PlaceholderService("facebook", InitializationResult.FailedToInitialize), IFacebookAnalyticsService
{
    public static void Inject() => Brenholt.RegisterService(new NullFacebookAnalyticsService());

    public void SendCustom(string eventName, float? valueToSum, Map? parameters) => Warn();
    public void SendAchievedLevel(string level) => Warn();
    public void SendCompletedRegistration(string registrationMethod) => Warn();
    public void SendCompletedTutorial(string contentId, bool success) => Warn();
    public void SendSpentCredits(string contentId, string contentType, double totalValue) => Warn();
    public void SendUnlockedAchievement(string description) => Warn();
    public void SendAdImpression(float value, string currency) => Warn();
}
