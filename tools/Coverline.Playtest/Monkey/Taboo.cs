using Coverline.Sdk;

namespace Coverline.Playtest;

/// <summary>A state that the game may pass through for so many real seconds at most.</summary>
public sealed record Taboo(string Name, float Seconds, Func<GameDriver, bool> Holds)
{
    private static readonly Resources_Enum[] Resources = Enum.GetValues<Resources_Enum>();

    public static IReadOnlyList<Taboo> All { get; } =
    [
        new("A resource is overdrawn.", 0, _ => Resources.Any(resource => resource.Held < 0)),
        new("The coins are overdrawn.", 0, _ => InventoryManager.Instance.GetCoin() < 0),
        new("A hint is overdrawn.", 0, _ => HintCountManager.Instance.HintsList.Values.Any(count => count < 0)),
        new("Victory and defeat are both shown.", 0, game => game.Victory.IsActive && game.Defeat.IsActive),
        new("A result is shown over the map.", 2, game => game.Map.mapState && ShowsResult(game)),
        new("A result is shown over a level in play.", 2, game => game.Outcome is null && ShowsResult(game)),
        new("A level goes on behind the map.", 2, game => game.Map.Owner.ActiveInHierarchy && game.IsAtCover),
        new("The map is shown without its menu.", 3, game =>
            game.IsOnMap && !game.Screen<TopBarViewModel>().View.bottomMenuBar.ActiveInHierarchy),
        new("Time passes behind a popup.", 2, _ => IsHeldByPopup && Time.Scale > 0),
        new("Time is held back for no reason.", 15, _ => !IsHeldByPopup && !FullScreenCard.Current.Exists() && Time.Scale < 0.9f),
    ];

    private static bool IsHeldByPopup =>
        GameManager.Instance.Paused.Value || MissingHintPanel.Instance.isActive || MissingEnergyPanel.Instance.isActive;

    private static bool ShowsResult(GameDriver game) => game.Victory.IsActive || game.Defeat.IsActive;
}
