/*
 * Labels the progress that missions count: a caller passes one kind with an amount, and a board
 * adds that amount to each drawn mission of exactly that kind, so kinds never overlap.
 */
namespace Coverline.Missions;

/// <summary>The kinds of progress that a daily or weekly mission counts.</summary>
public enum MissionType
{
    None = 0,
    KillEnemies = 10,
    Headshot = 20,
    CompleteLevels = 30,
    WatchRewardedAds = 40,
    UseOutline = 50,
    UseCrosshair = 60,
    UseDrone = 70,
    UseNoise = 80,
    UseRadar = 90,
    UseCap = 100,
    BuyOutline = 110,
    BuyCrosshair = 120,
    BuyDrone = 130,
    BuyNoise = 140,
    BuyRadar = 150,
    BuyCap = 160,
    EarnGold = 170,
    SpendGold = 180,
    UpgradeWeapon = 190,
    FullyUpgradeWeapon = 200,
    FinishLevelUnder1Minute = 210,
    OpenCaseStreak = 220,
}
