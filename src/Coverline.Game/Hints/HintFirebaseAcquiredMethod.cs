namespace Coverline.Hints;

/// <summary>How the player came by a hint, for the analytics.</summary>
public enum HintFirebaseAcquiredMethod
{
    BattlePass,
    CaseStreak,
    DailyMission,
    WeeklyMission,
    OnUnlockNewHintWithAd,
    WasBoughtFromStoreWithCoin,
    WasBoughtFromStoreWithDiamond,
    MissingHintBoughtWithAdDuringLevel,
    MissingHintBoughtWithSkipAdCardDuringLevel,
    MissingHintBoughtWithDiamondDuringLevel,
    WeaponLoot,
}
