using Coverline.Sdk;

namespace Coverline.Playtest;

/// <summary>
/// Gets from any state back to play and on to a level's end: the marksman fights, and everything else is clicked away.
/// It never opens the settings, whose restart would hide a level that cannot be finished.
/// </summary>
public sealed class WayBack(GameDriver game, RandomSequence chance, Trail trail)
{
    private const float FrameRate = 48;
    private const float SecondsBetweenClicks = 0.5f;

    private readonly Hand hand = new(game.Host, chance, trail);

    private HeadlessHost Host => game.Host;

    private static TopBarView? TopBar => SceneLoader.IsLoaded(1) ? UIModule.Instance.Get<TopBarViewModel>().View : null;

    private static bool IsInterrupted =>
        GameManager.Instance.Paused.Value || FullScreenCard.Current.Exists() || UIManager.Instance._mapView.mapState;

    private static bool IsInScope => CameraManager.Instance.currentGameState == CameraManager.GameState.PlayerFPS;

    private bool CanFight =>
        TopBar is { } bar && game is { LoadCount: > 0, Outcome: null, IsAtCover: true } && !IsInterrupted && Time.Scale > 0
        && (ScriptedPointer.CanReach(bar.fpsOpenButton) || IsInScope);

    /// <summary>Plays for at most so many seconds, and tells whether a level was won or lost in them.</summary>
    public bool FinishLevel(float seconds)
    {
        trail.Note($"play on for {seconds:0} s");
        Host.FrameRate = FrameRate;
        var (isUnderWay, end) = (false, Time.Real + seconds);
        while (Time.Real < end)
        {
            isUnderWay |= game.Outcome is null;
            if (CanFight)
                Fight(until: end);
            else
                ClickOn();
            if (isUnderWay && game.Outcome is not null)
                return true;
        }

        return false;
    }

    public bool ReachFight(float seconds)
    {
        for (var end = Time.Real + seconds; Time.Real < end && !CanFight;)
            ClickOn();
        return CanFight;
    }

    /// <summary>Clicks through whatever follows a level, and tells whether that led to the map in so many seconds.</summary>
    public bool ReachMap(float seconds)
    {
        for (var end = Time.Real + seconds; Time.Real < end && !game.Map.mapState;)
        {
            if (CanFight)
                Fight(until: end);
            else
                Browse();
        }

        return game.Map.mapState;
    }

    /// <summary>Clicks anything but the way into the next level.</summary>
    public void Browse()
    {
        hand.Click(spared: game.Map.continueButton.Owner);
        Host.Run(SecondsBetweenClicks);
    }

    private void ClickOn()
    {
        // Waiting for energy is a way back too.
        if (TopBar is not null && EnergyManager.Instance.GetEnergyCount() < EnergyManager.Instance.SpendEnergyPerLevel)
            Rest();

        hand.Click(spared: TopBar?.settingsButton.Owner);
        Host.Run(SecondsBetweenClicks);
        if (TopBar is not null && chance.Chance(0.5f) && ScriptedPointer.CanReach(game.Map.continueButton))
            Host.Click(game.Map.continueButton);
    }

    private void Rest()
    {
        Host.Loop.SetPaused(true);
        Host.Clock.Advance(TimeSpan.FromDays(1));
        Host.Loop.SetPaused(false);
    }

    /// <summary>Breaks off in mid-shot if need be, which leaves the monkey the most delicate moments.</summary>
    private void Fight(float until)
    {
        trail.Note($"fight in level {PlayerData.LastPlayedLevel + 1}");
        Host.Stepped += BreakOffWhenDue;
        try
        {
            new Marksman(game).ClearCover();
            Host.Run(SecondsBetweenClicks);
        }
        catch (Exception stop) when (stop is OperationCanceledException or TimeoutException)
        {
            trail.Note("break off");
        }
        finally
        {
            Host.Stepped -= BreakOffWhenDue;
        }

        Host.Release();

        void BreakOffWhenDue()
        {
            if (Time.Real >= until || IsInterrupted)
                throw new OperationCanceledException();
        }
    }
}
