using System.Runtime.CompilerServices;
using Coverline.Content;
using Coverline.Content.Levels;
using Coverline.Sdk;
using QuillfortGames.DataUsageConsent;

namespace Coverline.Playtest;

/// <summary>Takes the real game, on a headless host, from launch into a level, and tells how the level goes.</summary>
public sealed partial class GameDriver(HeadlessHost host)
{
    public HeadlessHost Host => host;

    /// <summary>How many levels have been loaded since the launch, retries included.</summary>
    public int LoadCount { get; private set; }

    /// <summary>How the current level ended; null while it is being played.</summary>
    public LevelFinishedArgs? Outcome { get; private set; }

    public PlayerController Player => PlayerController.Instance;

    public LevelBehaviour Level => LevelManager.Instance.CurrentLevel;

    public bool IsAtCover => Player is { playerState: PlayerState.Idle, isGunControl: true };

    public bool IsAtFork => Screen<SelectionViewModel>().isActive;

    public T Screen<T>() where T : ViewModel => UIModule.Instance.Get<T>();

    /// <summary>Launches the game, agrees to what it asks, and returns once the overlay has lifted off a level.</summary>
    /// <param name="level">The number that the player sees, from 1; where the saved profile stands unless given.</param>
    /// <param name="levelFile">YAML to play in place of every level's own file.</param>
    public void Launch(int? level = null, string? levelFile = null)
    {
        if (level is { } number)
            SkipTo(number);
        if ((level is not null || levelFile is not null) && !KeepsTutorials)
            SkipTutorials();
        if (levelFile is not null)
            ReplaceLevels(Yaml.Read<LevelFile>(levelFile, "level.yaml"));

        Start();
        PassLoadingScreen();
        AwaitLevel(1);
    }

    /// <summary>Launches the game, and leaves it at the first frame of its loading screen.</summary>
    public void Start()
    {
        (LoadCount, Outcome) = (0, null);
        LevelManager.LevelLoaded += () => (LoadCount, Outcome) = (LoadCount + 1, null);
        LevelManager.LevelCompleted += outcome => Outcome = outcome;
        host.Launch(CoverlineGame.Definition);
    }

    /// <summary>
    /// Launches into the file with that number, as that level of the campaign, whatever gaps and order the list has.
    /// </summary>
    public void LaunchFile(int number)
    {
        ReplaceLevels(Assets.Require<LevelFile>(LevelFileNumbered(number)));
        Launch(number);
    }

    /// <summary>The address of the level file whose name starts with that number; its absence is a fault of the content.</summary>
    public static string LevelFileNumbered(int number) =>
        LevelCatalog.Addresses.FirstOrDefault(address => LevelCatalog.NumberOf(address) == number)
        ?? throw NoLevelNumbered(number);

    public static ContentException NoLevelNumbered(int number) =>
        new(new SourcePlace("content/levels", 0), $"no file's name starts with {number}");

    /// <summary>Waits until that many levels have been loaded and the last is in view.</summary>
    public void AwaitLevel(int loadCount) => Await(() => LoadCount >= loadCount && UIManager.Instance._fade.Alpha == 0);

    /// <summary>Leaves the start menu if it is due.</summary>
    public void SetOff() => Await(() =>
    {
        DismissIntroductions();
        return !GameManager.Instance.firstSession;
    });

    /// <summary>
    /// Gets past the start menu and the first level's guide, and waits until the player can aim or must choose a way.
    /// </summary>
    public void WalkToCover() => Await(() =>
    {
        DismissIntroductions();
        return IsAtCover || Outcome is not null || IsAtFork;
    }, timeout: 90);

    /// <summary>Gives the level up through the settings, and waits until the map's play button is there.</summary>
    public MapView LeaveForMap()
    {
        SetOff();
        host.ClickWhenReachable(Screen<TopBarViewModel>().View.settingsButton);
        host.ClickWhenReachable(Screen<SettingsViewModel>().View.mainMenuButton);
        Await(() =>
        {
            FollowMapLesson();
            return IsOnMap;
        });
        return Map;
    }

    public void ChooseWay(bool takesB)
    {
        var choice = Screen<SelectionViewModel>().View;
        host.ClickWhenReachable(takesB ? choice.selectionBButton : choice.selectionAButton);
        Await(() => !IsAtFork);
    }

    /// <summary>Steps until the condition holds, and otherwise throws with the faults logged on the way.</summary>
    public void Await(Func<bool> condition, float timeout = 30, [CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        if (host.RunUntil(condition, timeout))
            return;

        var faults = host.Logged.Where(entry => entry.IsFault).Distinct().Take(3);
        throw new TimeoutException($"Still not true after {timeout} s: {what}\n{Situation()}\n{string.Join('\n', faults)}");
    }

    /// <summary>
    /// Clicks the first button in or under an object that the pointer can reach, and tells whether there was one.
    /// </summary>
    public bool TryClickButtonOf(SceneObject? panel)
    {
        if (panel is not { ActiveInHierarchy: true }
            || panel.GetAllInChildren<Button>().Find(ScriptedPointer.CanReach) is not { } button)
            return false;

        host.Click(button);
        return true;
    }

    public string Situation() => LoadCount == 0
        ? "No level has been loaded."
        : $"Time scale {Time.Scale}, paused {GameManager.Instance.Paused.Value}, "
            + $"camera {CameraManager.Instance.currentGameState}, "
            + $"player {Player.playerState} at {Player.Transform.Position}, {EnemyManager.Instance.enemyList.Count} enemies.";

    /// <summary>Only a first run fills the energy, so a profile that begins later is made to have rested for a day.</summary>
    private static void SkipTo(int level)
    {
        PlayerData.LastPlayedLevel = level - 1;
        if (!Preferences.Has(EnergyManager.CountedSinceKey))
            StoredTime.Write(EnergyManager.CountedSinceKey, Time.Now.AddDays(-1));
    }

    private static void ReplaceLevels(LevelFile file)
    {
        foreach (var address in LevelCatalog.Addresses)
            Assets.Provide(address, file);
    }

    /// <summary>Accepts in the consent platform's first layer or, offline, in the default popup.</summary>
    private void PassLoadingScreen() => Await(() =>
    {
        if (Scene.Find<LostSaveNotice>() is { IsShown: true } lost && ScriptedPointer.CanReach(lost.Button))
            host.Click(lost.Button);

        var accept = Scene.Find<ConsentLayer>()?.acceptButton ?? Scene.Find<DetailedConsentView>()?.okButton;
        if (accept is not null && ScriptedPointer.CanReach(accept))
            host.Click(accept);

        return SceneLoader.IsLoaded(1);
    });

    private void DismissIntroductions()
    {
        TryClickButtonOf(LevelManager.Instance.FirstHintHelper);
        TryClickButtonOf(Screen<StartMenuViewModel>().View.Owner);
    }
}
