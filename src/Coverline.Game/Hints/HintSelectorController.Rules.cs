/*
 * Decides whether the tool in the wheel's slot may be used, once Apply has found that the player
 * owns one. Each tool has its own rule, built from the uses recorded at this cover and, for some,
 * the state of the enemies. An allowed use is recorded at once, so asking twice can give two
 * different answers.
 */
namespace Coverline.Hints;

public sealed partial class HintSelectorController
{
    // The seconds, by the wall clock, for which a tool is at work.
    private const double DroneSeconds = 18;
    private const double NoiseSeconds = 3;
    private const double CapSeconds = 5;

    private static Dictionary<HintType, UsedHintData> Used => HintManager.Instance.UsedHintsOnCurrentCover;

    /// <summary>
    /// False until an outline has been used at this cover, even if every enemy is already outlined.
    /// </summary>
    private static bool NothingLeftToOutline =>
        Used.ContainsKey(HintType.Outline)
            && EnemyManager.Instance.enemyList.All(enemy => enemy.Get<Outline>() is { Enabled: true });

    /// <summary>Tells whether a tool may be used now at this cover, and if so records the use.</summary>
    public static bool CheckMultipleHintSelectionRules(HintType type)
    {
        var isAllowed = type switch
        {
            HintType.Outline => Rule_Outline(),
            HintType.Crosshair => Rule_Crosshair(),
            HintType.Drone => Rule_Drone(),
            HintType.Noise => Rule_Noise(),
            HintType.Radar => Rule_Radar(),
            HintType.Cap => Rule_Cap(),
            _ => false,
        };
        // A repeated outline keeps its first record, with a count of 1 and the first time.
        if (isAllowed && !(type == HintType.Outline && Used.ContainsKey(type)))
            Used[type] = new UsedHintData(Used.GetValueOrDefault(type).Count + 1, Time.Now);
        return isAllowed;
    }

    private static bool Rule_Outline() => SecondsSince(HintType.Drone) >= DroneSeconds && !NothingLeftToOutline;

    private static bool Rule_Crosshair() => !Used.ContainsKey(HintType.Crosshair);

    private static bool Rule_Drone() =>
        HintManager.Instance.CanLaunchDrone && !NothingLeftToOutline && SecondsSince(HintType.Drone) > DroneSeconds;

    /// <summary>
    /// After a cap at second 0, noise is refused at 4 and allowed from 5.
    /// </summary>
    private static bool Rule_Noise() => SecondsSince(HintType.Cap) >= CapSeconds && SecondsSince(HintType.Noise) > NoiseSeconds;

    private static bool Rule_Radar() => !Used.ContainsKey(HintType.Radar);

    private static bool Rule_Cap() => SecondsSince(HintType.Noise) >= NoiseSeconds && SecondsSince(HintType.Cap) > CapSeconds;

    /// <summary>
    /// An unused tool counts as infinitely long ago, so it passes every waiting time.
    /// </summary>
    private static double SecondsSince(HintType type) =>
        Used.TryGetValue(type, out var use) ? (Time.Now - use.Time).TotalSeconds : double.PositiveInfinity;
}
