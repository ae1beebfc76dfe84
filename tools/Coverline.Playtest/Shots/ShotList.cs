namespace Coverline.Playtest.Shots;

/// <summary>Everything that is photographed, a feature to a line.</summary>
internal static class ShotList
{
    public static IEnumerable<Sitting> All() =>
    [
        // Before a level.
        .. StartupShots.All,

        // In a level.
        .. FlowShots.All,
        .. HudShots.All,
        .. FightShots.All,
        .. HintShots.All,
        .. ShootingShots.All,
        .. AdvertShots.All,

        // After a level.
        .. ResultShots.All,

        // The map and its menu.
        .. MapShots.All,

        // Progress.
        .. ProgressShots.All,

        // The shop and the store.
        .. ShopShots.All,

        // The levels themselves.
        .. LevelShots.All,
    ];
}
