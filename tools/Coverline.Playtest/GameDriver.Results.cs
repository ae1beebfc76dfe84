using Coverline.Sdk;

namespace Coverline.Playtest;

// The way from a finished level to the next one, through whatever the game puts in between. No offer is taken up.
public sealed partial class GameDriver
{
    private const float ResultPatience = 60;

    public VictoryView Victory => Screen<VictoryViewModel>().View;

    public DefeatView Defeat => Screen<DefeatViewModel>().View;

    public MapView Map => UIManager.Instance._mapView;

    /// <summary>The map is in view, and its play button has come to rest.</summary>
    public bool IsOnMap => ScriptedPointer.CanReach(Map.continueButton) && Map.continueButton.Transform.LocalScale == Vector3.One;

    /// <summary>Declines a rating and sits out adverts, until the victory or the defeat screen can be answered.</summary>
    public void AwaitResult() => Await(() =>
    {
        DismissInterruptions();
        return ((Button[])[Victory.continueButton, Defeat.retryButton, Defeat.loseItButton]).Any(ScriptedPointer.CanReach);
    }, ResultPatience);

    /// <summary>Goes from a won or lost level, or any screen after it, to the map. A defeat gives up a running streak.</summary>
    public void ReturnToMap() => Await(() =>
    {
        DismissInterruptions();
        TryClick(Victory.continueButton, Defeat.backToMapButton, Defeat.loseItButton);
        TryClick(UIModule.Instance.GetIfBuilt<HintViewModel>()?.View.continueButton);
        FollowMapLesson();
        return IsOnMap;
    }, ResultPatience);

    /// <summary>Goes to the map and presses play, giving up loot that is due, and returns once the level is in view.</summary>
    public void PlayNextLevel()
    {
        ReturnToMap();
        LoadLevelBy(Map.continueButton, WeaponLootPanel.Instance.LoseIt);
    }

    /// <summary>Pays for another attempt at a lost level, and returns once it is in view.</summary>
    public void Retry()
    {
        AwaitResult();
        LoadLevelBy(Defeat.retryButton, Defeat.reviveButton);
    }

    /// <summary>Waits for the advert that was asked for, and for its end.</summary>
    public void WatchAdvert()
    {
        Await(() => FullScreenCard.Current.Exists());
        Await(() => !FullScreenCard.Current.Exists());
        host.Step(2);
    }

    private void LoadLevelBy(params Button[] buttons)
    {
        var next = LoadCount + 1;
        Await(() =>
        {
            TryClick(buttons);
            return LoadCount >= next;
        });
        AwaitLevel(next);
        Await(() => !FullScreenCard.Current.Exists());
    }

    private void DismissInterruptions() => TryClick(UIModule.Instance.GetIfBuilt<RateUsViewModel>()?.View._closeButton);

    /// <summary>Clicks the first of these buttons that the pointer can reach.</summary>
    private void TryClick(params Button?[] buttons)
    {
        if (buttons.OfType<Button>().FirstOrDefault(ScriptedPointer.CanReach) is { } button)
            host.Click(button);
    }
}
