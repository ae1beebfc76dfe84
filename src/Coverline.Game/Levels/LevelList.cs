namespace Coverline.Levels;

/// <summary>
/// The definition of one level: what to load, what the map says of it, what it pays and which hint
/// tools it allows.
/// </summary>
public sealed class LevelList
{
    private const int NoReorder = -1;

    /// <summary>The level's number in the default order, from 1.</summary>
    public int order;

    public LevelName levelName;

    /// <summary>The key under which the level is loaded.</summary>
    public string asset = "";

    public float SniperScopeFov = 30;
    public AudioManager.LevelMusic Music;
    public Dictionary<Resources_Enum, int> Reward = new() { [Resources_Enum.Gold] = 500 };

    public LocalizationEnums.LocationName locationName;
    public string customLocationName = "";
    public LocalizationEnums.ShortLocationDescription shortLocationDescription;
    public string customShortLocationDescription = "";
    public LocalizationEnums.MissionDescription missionDescription;
    public string customMissionDescription = "";

    public Dictionary<HintType, bool> AvailableHints = new()
    {
        [HintType.Outline] = true,
        [HintType.Crosshair] = true,
        [HintType.Drone] = true,
        [HintType.Radar] = true,
        [HintType.Noise] = true,
        [HintType.Cap] = true,
        [HintType.Animal] = false,
        [HintType.FlashyScope] = true,
        [HintType.ColdBreath] = false,
        [HintType.Target] = false,
        [HintType.HeatMap] = true,
        [HintType.ThermalCamera] = true,
    };

    /// <summary>The position, from 1, that <see cref="ReOrder"/> moves this level to.</summary>
    public int reorder = NoReorder;

    public bool Allows(HintType hint) => AvailableHints.GetValueOrDefault(hint);

    /// <summary>A designer's tool: swaps places and numbers with the level at <see cref="reorder"/>.</summary>
    public void ReOrder()
    {
        if (LevelManager.editorInstance.OrNull()?.levelList is not { } levels)
            return;
        if (Math.Min(order, reorder) < 1 || Math.Max(order, reorder) > levels.Count)
            return;

        var (from, to) = (order - 1, reorder - 1);
        (levels[from], levels[to]) = (levels[to], levels[from]);
        (levels[from].order, levels[to].order) = (levels[to].order, levels[from].order);
        reorder = NoReorder;
    }
}
