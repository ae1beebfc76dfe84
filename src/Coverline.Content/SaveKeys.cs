using Coverline.Achievements;
using Coverline.BattlePasses;
using Coverline.Content.Progress;
using Coverline.Content.Rewards;
using Coverline.Content.Screens;
using Coverline.Content.Shop;
using Coverline.Hints;
using Coverline.Missions;
using Coverline.Rewards;
using Managers;
using Models;
using Utilities;
using static Coverline.Engine.SavedKey;

namespace Coverline.Content;

/// <summary>
/// Every key that the game, its modules and its local services store in the save, one row a key: the save's whole format.
/// A part in braces stands for any text; a row made for each name of an enum stands for each. At launch each value is
/// judged by its row: one of another type than its row's (and so in another section), or a text that the game parses and
/// cannot, or cannot use (a mission that its pool lacks, a time too far ahead), is the previous save's where that holds one
/// that it can and the row allows it, else absent. A pattern claims only a value of its type, or one under the names that
/// the game writes in its part where the row lists them; a key that no row claims is kept as it stands. A switch is a whole
/// number, 0 or 1.
/// </summary>
public static class SaveKeys
{
    private static readonly TextReading Day = DateCode.Reading;

    public static SaveFormat Format { get; } = new(
    [
        // The engine's own: the files in which a lost save is kept, until the player has put its notice away.
        Text("Save.LostAndKept"),

        // The player's profile (PlayerData), a key a property.
        Int("LastPlayedLevel"),
        Int("Coin"),
        Int("MutePreference"),
        Int("MusicMutePreference"),
        Int("VbrtnPreference"),
        Int("UnlimitedFPSEnabled"),
        Int("nas"),
        Int("RatedUs"),
        Text("SelectedGun"),
        Text("SelectedArmor"),
        Text("SelectedArrow"),
        Int("WeaponUnlockedCount"),
        Int("ArmorUnlockedCount"),
        Int("ArrowUnlockedCount"),
        Int("GunDamage"),
        Float("GunStability"),
        Int("GunAmmo"),
        Int("DidShopOpen"),
        Float("BestDistance"),
        Int("ISBulletHitted"),
        Int("ArrowHeadShotCount"),
        Int("ArrowHeadShotCountMax"),
        Int("ArrowExplosionShotCount"),
        Int("ArrowExplosionShotMax"),
        Int("ArrowDeadCount"),
        Int("ArrowDeadMax"),
        Int("DidArcherTutorial"),
        Int("DidOutlineTutorial"),
        Int("DidOCrosshairTutorial"),
        Int("IsHintToolTutorialCompleted"),
        Int("IsFirstDay"),
        Int("IsTodayRewardTaken"),
        Int("IsDailyRewardShowed"),
        Text("FirstPlayDate", Day),
        Text("LastPlayDate", Day),
        Int("MI_{item}"),

        // What older builds wrote, and the game no longer reads.
        Int("LastUnlockedLevel"),
        Int("OpenGameCount"),
        Text("Inventory"),
        Int("KeyShow"),
        Int("ExplosionReward"),
        Int("DeadReward"),
        Int("HeadReward"),
        Int("ArrowHeadRewardCount"),
        Int("ArrowExplosionRewardCount"),
        Int("ArrowDeadRewardCount"),
        Int("CaseShow"),
        Text("FirstInitDate"),
        Int("IsFirstInit"),
        Text("LastDailyMissionDate"),
        Text("LastPolygonDate"),
        Int("IsFirstDayPolygonLevel"),
        Int("CanPlayPolygonLevel"),

        // The cross promotion's clicks, under each promotion's name (content/tuning/CrossPromo.yaml).
        Int("Promo_{game}").Naming(IsPromotion),

        // The economy.
        .. Each<Resources_Enum>(resource => Int($"Resource_{resource}")),
        .. Each<Equipments_Enum>(equipment => Int($"Equipment_Count_{equipment}")),
        Text(EnergyManager.CountedSinceKey, EnergyManager.CountedSinceReading),
        Text("InfinityEnergy", EnergyManager.InfiniteUntilReading),
        Int("EnergyWinStreak"),
        Int("RewardedCountForDuration{hours}").Naming(IsNumber),

        // The shop: its claims, and the legacy shop's purse and skins.
        Int("Claimed{item}").Naming(IsDeal),
        Int("totalCoinKey"),
        Int("imageKey"),
        Int("buttonKey_{skin}").Naming(IsIndex),
        Int("useKey_{skin}").Naming(IsIndex),

        // Upgrades.
        Int("Upgraded_Character"),
        Int("lastSelectedSniperIndex"),
        Int("ActiveWeaponIndex"),
        Int("ActiveWeaponLevel"),
        Int("IsSniper{index}Purchased").Naming(IsIndex),
        Int("Upgraded_Weapon_{index}").Naming(IsIndex),

        // Hints.
        .. Each<HintType>(hint => Int($"Hint_{hint}")),
        .. Each<HintType>(hint => Int($"HintCount_{hint}")),
        Int("UnlockAllBoosters"),
        Int("HintUnlock_{index}").Naming(IsIndex),
        Int("AvailableHint_"),

        // What a won level still owes. Never the previous save's: that copy's payment may have been made since. One that cannot
        // be read pays what can soundly be read of it.
        Text("UnpaidVictory", UnpaidVictory.Reading).NeverFromPrevious(),

        // The battle pass.
        Int("BattlePassStar"),
        Text("FreeBattlePassLevels"),
        Text("PremiumBattlePassLevels"),
        .. Each<BattlePassMission>(mission => Int($"{mission}Level")),
        .. Each<BattlePassMission>(mission => Int($"{mission}CompletedCount")),
        Int("BattlePassTutorialShown"),

        // The tutorials shown, as "_1__4_".
        Text("CompletedTutorials"),

        // The win streak and its box.
        Int("WinStreakBoxAvailable"),
        Int("WinStreakCount"),
        Int("WinStreakPeriod"),
        Int("WinStreakCurrentMethod"),
        Int("WinStreakCurrentDataIndex"),
        Text("WinStreakTime", WinStreakBox.TimeReading(() => WinStreak.Periods.Select(period => period.WaitTimeSeconds))),
        Int("WinStreakFirstOpen"),

        // The weapon loot.
        Int("WeaponLootMission"),
        Int("WeaponLootBalance"),
        Int("HintLootRandomIndex"),

        // Achievements.
        .. Each<AchievementType>(type => Int($"achievementStep_{type}")),
        .. Each<AchievementType>(type => Int($"achievementCompletedCount_{type}")),

        // The daily and the weekly task (MissionBoard), and the daily streak.
        .. Tasks(task => Int($"{task}TaskAvailable")),
        .. Tasks(task => Text($"{task}Task_MissionIndices", MissionBoard.MissionsReading(() => Missions.SizeOf(task)))),
        .. Tasks(task => Text($"{task}Task_MissionCompletes", MissionBoard.ProgressReading)),
        .. Tasks(task => Text($"{task}Task_ClaimedMissions", MissionBoard.ClaimsReading)),
        .. Tasks(task => Text($"{task}Task_{task}BonusReward", MissionBonus.Reading)),
        .. Tasks(task => Int($"{task}Task_is{task}BonusClaimed")),
        .. Tasks(task => Int($"{task}Task_is{task}MissionsCompleted")),
        .. Tasks(task => Int($"{task}Finished_Firebase")),
        .. Tasks(task => Int($"{task}Task_Firebase{{slot}}")),
        .. Tasks(task => Text($"{task}Task_EndTime", MissionBoard.EndReading(task))),
        Int("DailyTask_DailyStreak"),
        Text("DailyTask_WeeklyBonusReward", MissionBonus.Reading),
        Int("DailyTask_isWeeklyBonusClaimed"),
        Int("DailyTask_isDailyStreakAnimShown"),

        // The aircraft kit's missile lock.
        Int("Lock"),

        // The modules. Each store is a text of its own, which the store reads and mends itself as it opens.
        Text("DataUsageConsentManager"),
        Text("knapsey"),
        Text("AdjustAnalyticsService"),
        Text("Olvane"),
        Text("Rivolta"),
        Text("Tindra"),
        Text($"{Application.Identifier}_playerData"),
        Text("{store}.unreadable"),
        Int("userConsent"),
        Int("FirstSession"),
        Float("GameInitializationAnalyticsSendRatioRandom"),
        Text("PrefActiveLanguage"),
        Text("PlayerPrefsLangImported_{language}"),
        Int("PlayerPrefsFirstLangInitialization"),

        // The local services.
        Text("Consent.Granted"),
        Text("Consent.TcString"),
        Text("Device.AttributionId"),
        Text("Device.AdvertisingId"),
        Text("Device.Notifications"),
        Int("Device.NotificationPermission"),
    ]);

    /// <summary>An index as the game spells it in a key: its digits alone.</summary>
    private static bool IsIndex(string part) => part.Length > 0 && part.All(char.IsAsciiDigit);

    /// <summary>A number of hours as the game spells it in a key, as 0.5 or 24.</summary>
    private static bool IsNumber(string part) =>
        part.Split('.') is [var whole, .. var fraction] && fraction.Length <= 1 && IsIndex(whole) && fraction.All(IsIndex);

    private static bool IsPromotion(string part) => Assets.Require<CrossPromoLayout.Table>("Tuning/CrossPromo").Promotions
        .Any(promotion => promotion.Name == "Promo_" + part);

    private static bool IsDeal(string part) => Assets.Require<StoreTuning>(StoreTuning.Path).Deals.ContainsKey(part);

    private static IEnumerable<SavedKey> Each<T>(Func<T, SavedKey> row) where T : struct, Enum => Enum.GetValues<T>().Distinct().Select(row);

    private static IEnumerable<SavedKey> Tasks(Func<MissionCategory, SavedKey> row) =>
        new[] { MissionCategory.Daily, MissionCategory.Weekly }.Select(row);

    /// <summary>The win streak's periods, as the game's content holds them once it runs.</summary>
    private static WinStreakTuning WinStreak => Assets.Require<WinStreakTuning>(WinStreakTuning.Path);

    /// <summary>The pools, as the game's content holds them once it runs.</summary>
    private static MissionTuning Missions => Assets.Require<MissionTuning>(MissionTuning.Path);
}
