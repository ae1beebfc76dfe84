namespace Coverline.Enemies;

/// <summary>How an enemy reels from a hit that it survives. Each name is an animator trigger.</summary>
public enum EnemyImpactState
{
    Impact_BehindBody,
    Impact_FrontChest,
    Impact_BodyLeft,
    Impact_BodyRight,
    Impact_LegLeft,
    Impact_LegRight,
    Impact_LegLeftBehind,
    Impact_LegRightBehind,
}
