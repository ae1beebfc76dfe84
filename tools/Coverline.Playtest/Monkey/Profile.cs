namespace Coverline.Playtest;

/// <summary>The saved game that a run begins with.</summary>
/// <param name="Wealth">How much of every resource there is; null for a first launch.</param>
public sealed record Profile(string Name, int? Wealth)
{
    public static readonly Profile Fresh = new("fresh", Wealth: null);
    public static readonly Profile Rich = new("rich", Wealth: 200_000);
    public static readonly Profile Poor = new("poor", Wealth: 1);

    public static IReadOnlyList<Profile> All { get; } = [Fresh, Rich, Poor];

    /// <summary>Saves the profile at a level, and leaves the host ready for the next launch.</summary>
    public void Save(GameDriver game, int level)
    {
        if (Wealth is not { } wealth)
            return;

        game.Launch(level);
        foreach (var resource in Enum.GetValues<Resources_Enum>())
            ResourcesManager.Instance.SetResource(resource, resource == Resources_Enum.SkipReward ? Math.Min(wealth, 3) : wealth);
        InventoryManager.Instance.RemoveCoin(InventoryManager.Instance.GetCoin());
        InventoryManager.Instance.AddCoin(wealth);
        game.Host.Restart();
    }
}
