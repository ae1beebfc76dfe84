namespace Coverline.Hints;

/// <summary>Keeps how many of each hint tool the player owns.</summary>
public sealed class HintCountManager : Utilities.SingletonBehaviour<HintCountManager>
{
    private static readonly HintType[] CountedTypes =
    [
        HintType.Animal, HintType.Cap, HintType.ColdBreath, HintType.Crosshair, HintType.Drone, HintType.FlashyScope,
        HintType.HeatMap, HintType.Noise, HintType.Outline, HintType.Radar, HintType.Target, HintType.ThermalCamera,
    ];

    private readonly Dictionary<HintType, int> counts = [];

    public IReadOnlyDictionary<HintType, int> HintsList => counts;

    public int GetHintCount(HintType type) => counts[type];

    /// <summary>Takes hints away whatever the sign of <paramref name="count"/>. The caller checks that they are owned.</summary>
    public void SpendHint(HintType type, int count) => AddHints(type, -Math.Abs(count));

    public bool AnyHint() => GetAnyHintGreaterThanZero() != HintType.None;

    /// <summary>The first tool that the player owns, or <see cref="HintType.None"/>.</summary>
    public HintType GetAnyHintGreaterThanZero() => CountedTypes.FirstOrDefault(type => counts[type] > 0, HintType.None);

    protected override void OnCreate()
    {
        foreach (var type in CountedTypes)
            counts[type] = Math.Max(0, Preferences.GetInt(KeyOf(type)));
    }

    protected override void OnEnable() => HintManager.HintBought += AddHints;

    protected override void OnDisable() => HintManager.HintBought -= AddHints;

    private static string KeyOf(HintType type) => $"Hint_{type}";

    private void AddHints(HintType type, int count)
    {
        counts[type] = Maths.AddSaturating(counts[type], count);
        foreach (var (counted, owned) in counts)
            Preferences.SetInt(KeyOf(counted), owned);
    }
}
