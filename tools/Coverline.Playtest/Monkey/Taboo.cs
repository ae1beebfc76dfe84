/*
 * Lists the states that count as faults in a playtest, each with a name, a limit in real seconds
 * and a test of the running game. Watchdog asks the tests after each frame, adds up the unscaled
 * time for which one has held without a break, and reports its name once the sum exceeds the
 * limit. The tests read the game's own instances, so they need the game scene, which Watchdog
 * checks for first.
 */
using Coverline.Sdk;

namespace Coverline.Playtest;

/// <summary>A state that the game may pass through for so many real seconds at most.</summary>
public sealed record Taboo(string Name, float Seconds, Func<GameDriver, bool> Holds)
{
    private static readonly Resources_Enum[] Resources = Enum.GetValues<Resources_Enum>();

    /// <summary>
    /// Has a name of its own because Watchdog excuses it after a damaged save. It must stay above
    /// All, since static initializers run in textual order and the list would otherwise hold null.
    /// </summary>
    public static Taboo Debt { get; } = new("A resource is overdrawn.", 0, _ => Resources.Any(resource => resource.Held < 0));

    /// <summary>
    /// The limit is compared strictly: 0 reports in the first frame that takes any time, while 2
    /// lets a transition of up to 96 frames pass at 48 frames a second.
    /// </summary>
    public static IReadOnlyList<Taboo> All { get; } =
    [
        Debt,
        new("The coins are overdrawn.", 0, _ => InventoryManager.Instance.GetCoin() < 0),
        new("A hint is overdrawn.", 0, _ => HintCountManager.Instance.HintsList.Values.Any(count => count < 0)),
        new("Victory and defeat are both shown.", 0, game => game.Victory.IsActive && game.Defeat.IsActive),
        new("A result is shown over the map.", 2, game => game.Map.mapState && ShowsResult(game)),
        new("A result is shown over a level in play.", 2, game => game.Outcome is null && ShowsResult(game)),
        new("A level goes on behind the map.", 2, game => game.Map.Owner.ActiveInHierarchy && game.IsAtCover),
        new("The map is shown without its menu.", 3, game => !Bar.bottomMenuBar.ActiveInHierarchy && game.IsOnMap),
        new("The map is shown without its settings.", 3, game =>
            !Bar.topBarSettingButton.Owner.ActiveInHierarchy && game.IsOnMap),
        new("The menu is shown in a fight.", 2, game =>
            IsFighting(game) && (Bar.bottomMenuBar.ActiveInHierarchy || Bar.topBar.ActiveInHierarchy)),
        new("The cover view cannot be paused.", 5, game =>
            IsFighting(game) && CameraManager.Instance.currentGameState == CameraManager.GameState.PlayerCover
            && Bar.settingsButton is not { Owner.ActiveInHierarchy: true, IsUsable: true }),
        new("A fight is silent.", 2, game => IsFighting(game) && PlayerData.SoundEnabled && AudioManager.Instance.Muted),
        new("A dead player fights on.", 2, game => IsFighting(game) && game.Player.dead),
        new("The camera is nowhere.", 0, _ => !float.IsFinite(CameraManager.Instance.MainCamera.Transform.Position.Length())),
        new("Time passes behind a popup.", 2, _ => IsHeldByPopup && Time.Scale > 0),
        new("Time is held back for no reason.", 15, _ => !IsHeldByPopup && !FullScreenCard.Current.Exists() && Time.Scale < 0.9f),
    ];

    private static TopBarView Bar => UIModule.Instance.Get<TopBarViewModel>().View;

    /// <summary>
    /// Used both ways: time must stand still while this holds, and must not be held back for long
    /// while it doesn't.
    /// </summary>
    private static bool IsHeldByPopup =>
        GameManager.Instance.Paused.Value || MissingHintPanel.Instance.isActive || MissingEnergyPanel.Instance.isActive;

    /// <summary>
    /// False under a popup or a full-screen card, which also sets the seconds of the fight's taboos
    /// back to zero.
    /// </summary>
    private static bool IsFighting(GameDriver game) =>
        game is { Outcome: null, IsAtCover: true } && !IsHeldByPopup && !FullScreenCard.Current.Exists();

    private static bool ShowsResult(GameDriver game) => game.Victory.IsActive || game.Defeat.IsActive;
}
