/*
 * Turns a tool into its pair of missions, one for using and one for buying, and advances the one
 * asked for through MissionManager. Tools outside the six listed map to None, which Count ignores.
 */
namespace Coverline.Hints;

/// <summary>Counts the using and buying of the wheel's tools for the missions that ask for it.</summary>
internal static class HintMissions
{
    public static void CountUse(HintType type) => Count(MissionsOf(type).Use);

    /// <summary>
    /// Takes no quantity, so a purchase of five advances the mission by 1.
    /// </summary>
    public static void CountPurchase(HintType type) => Count(MissionsOf(type).Buy);

    private static (MissionType Use, MissionType Buy) MissionsOf(HintType type) => type switch
    {
        HintType.Outline => (MissionType.UseOutline, MissionType.BuyOutline),
        HintType.Crosshair => (MissionType.UseCrosshair, MissionType.BuyCrosshair),
        HintType.Drone => (MissionType.UseDrone, MissionType.BuyDrone),
        HintType.Noise => (MissionType.UseNoise, MissionType.BuyNoise),
        HintType.Radar => (MissionType.UseRadar, MissionType.BuyRadar),
        HintType.Cap => (MissionType.UseCap, MissionType.BuyCap),
        _ => (MissionType.None, MissionType.None),
    };

    private static void Count(MissionType mission)
    {
        if (mission != MissionType.None)
            MissionManager.Instance.IncreaseMission(mission, 1);
    }
}
