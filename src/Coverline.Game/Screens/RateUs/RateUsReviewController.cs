using Coverline.Sdk;

namespace Coverline.Screens;

/// <summary>Hands a happy player on to the review service. Once that has run its course, the game stops asking.</summary>
public sealed class RateUsReviewController : Component
{
    private ReviewManager reviewManager;

    public static RateUsReviewController Instance { get; private set; }

    public IEnumerator<Wait> TriggerNativeRateUsPopup()
    {
        var request = reviewManager.RequestReviewFlow();
        yield return Wait.Until(() => request.IsDone);
        if (request.Ticket is not { } playReviewInfo)
        {
            Log.Error(request.Error.ToString());
            yield break;
        }

        var launch = reviewManager.LaunchReviewFlow(playReviewInfo);
        yield return Wait.Until(() => launch.IsDone);
        if (launch.Error == ReviewErrorCode.NoError)
            PlayerData.RatedUs = true;
        else
            Log.Error(launch.Error.ToString());
    }

    protected override void OnStart() => (Instance, reviewManager) = (this, new ReviewManager());
}
