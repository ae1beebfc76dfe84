namespace Coverline.BattlePasses;

/// <summary>The deeds in a level that earn battle-pass stars.</summary>
public enum BattlePassExperience
{
    EndOfLevel,
    HeadShot,
    MovingEnemy,
    CoveredEnemy,
    NoBoostersUsed,
    SpeedBonusUnder15Sec,
    SpeedBonusUnder30Sec,
    SpeedBonusUnder45Sec,
    ComboKill,
    NoDamage,
    NoMissingShoot,
}
