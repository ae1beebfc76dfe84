namespace Coverline.Enemies;

/// <summary>The enemy skins, in the order in which the enemy template holds them.</summary>
public enum DuskelEnemy
{
    AeronGraveyard,
    AeronStandard,
    AeronTennis,
    ArcticStandard,
    ArcticStatue1,
    ArcticStatue2,
    ArcticWinter,
    GhilliesSuitFarm,
    GhilliesSuitForest,
    GhilliesSuitStandard,
    GhilliesSuitWinter,
    Modular1,
    Modular2,
    Soldat,
    SoldatOldTown,
    SoldierLPMountain,
    SoldierLPStandard,
    Businnessman,
}
