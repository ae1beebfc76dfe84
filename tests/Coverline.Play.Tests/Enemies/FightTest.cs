using Coverline.Playtest;

namespace Coverline.Tests.Enemies;

/// <summary>A fight on a level field: the player's cover is at the origin, and the enemies stand about 35 m ahead.</summary>
public abstract class FightTest : PlayTest
{
    protected static EnemyManager Roster => EnemyManager.Instance;

    protected Marksman Marksman => new(Game);

    protected string? FailReason => Game.Outcome?.firebaseParams.GetValueOrDefault("Fail_Reason") as string;

    /// <summary>Plays a level up to its first cover, and returns that cover's enemies in the order of the file.</summary>
    /// <param name="more">Further waypoints of the path, and then further sections.</param>
    /// <param name="cover">Further keys of the cover.</param>
    protected EnemyAnimationController[] Face(string enemies, string more = "", string cover = "")
    {
        Game.Launch(level: 2, levelFile: $$"""
            name: Forest1
            texts: { location: Field, area: Field, mission: Fight }
            place:
              location: forest
              flats: [{ at: [0, 25], size: [60, 90], height: 1, paving: dirt }]
              pieces: [{ piece: log-pile, at: [0, 1.2] }]
            path:
              - at: [0, -5]
              - { at: [0, 0], cover: { enemies: [{{enemies}}], {{cover}} } }
            {{more}}
            """);
        Game.WalkToCover();
        return [.. Roster.enemySpawnPos[0].GetAllInChildren<EnemyAnimationController>()];
    }

    /// <summary>Deals the damage of a shot to a bone, without the gun.</summary>
    protected static void Wound(Component enemy, string bone, int damage)
    {
        var struck = BoneOf(enemy, bone);
        var hit = new RaycastHit(struck, struck.Bounds.Center, Vector3.Back, 35);
        enemy.Require<DamageManager>().ApplyDamage(damage, Vector3.Forward * 70, struck.Owner, 35, suffix: 0, hit);
    }

    protected void Kill(Component enemy)
    {
        Wound(enemy, "Head_M", int.MaxValue);
        Host.Run(0.1f);
    }

    /// <summary>The animations that an enemy goes through in some seconds, turns aside.</summary>
    protected List<string> Watch(EnemyAnimationController enemy, float seconds)
    {
        List<string> seen = [];
        for (var end = Time.Scaled + seconds; Time.Scaled < end; Host.Step())
        {
            var now = enemy.CurrentAnimation;
            if (now != seen.LastOrDefault() && !now.StartsWith("Turn", StringComparison.Ordinal))
                seen.Add(now);
        }

        return seen;
    }

    protected static Collider BoneOf(Component figure, string name) => figure.Transform.FindDeep(name)!.Require<Collider>();

    protected static float DistanceTo(Component enemy, float x, float z) =>
        Vector2.Distance(enemy.Transform.Position.XZ, new(x, z));
}
