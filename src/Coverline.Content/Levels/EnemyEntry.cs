using static Coverline.Enemies.EnemySpawner;

namespace Coverline.Content.Levels;

/// <summary>A point of an enemy's way, and what the enemy does there. A bare spot will do for one.</summary>
public record Post : Authored
{
    public required Spot At { get => WrittenHere(field); init; }

    /// <summary>What the enemy looks at, or shoots at, while unaware.</summary>
    public Spot? Face { get; init; }

    /// <summary>What the enemy does here while unaware.</summary>
    public Drill? Idle { get; init; }

    /// <summary>What the enemy does here once alerted.</summary>
    public Drill? Fight { get; init; }

    public static Post Parse(string mark) => new() { At = Spot.Parse(mark) };

    public static Post Parse(float[] numbers) => new() { At = Spot.Parse(numbers) };
}

/// <summary>One enemy of a cover, whose entry is also the first post of the patrol.</summary>
public sealed record EnemyEntry : Post
{
    /// <summary>The level's unless given.</summary>
    public DuskelEnemy? Skin { get; init; }

    public EnemyKind Type { get; init; }

    /// <summary>Basic unless given, or armored for an enemy of that type.</summary>
    public EnemyLevelType? Rank { get; init; }

    public EnemyLoad Carries { get; init; }

    /// <summary>The further posts that the enemy walks to while unaware.</summary>
    public IReadOnlyList<Post> Patrol { get; init; } = [];

    /// <summary>The posts that the enemy runs to once alerted.</summary>
    public IReadOnlyList<Post> Retreat { get; init; } = [];

    /// <summary>Goes round and round the posts, and not there and back.</summary>
    public bool Loop { get; init; }

    public EnemyGait Gait { get; init; }

    /// <summary>The gait once alerted.</summary>
    public EnemyGait Rush { get; init; } = EnemyGait.Run;

    /// <summary>Is not knocked down by a hit to the body.</summary>
    public bool Steady { get; init; }

    /// <summary>Runs on to the next post before shooting at a noise.</summary>
    public bool Wary { get; init; }

    /// <summary>Shoots without flash, tracer or report.</summary>
    public bool Silenced { get; init; }

    /// <summary>The skin modular2 wears its plates.</summary>
    public bool Plates { get; init; } = true;

    /// <summary>The deer leads the player to this enemy.</summary>
    public bool Animal { get; init; }

    /// <summary>Only a figure in the scene: cannot be hit, and does not hold the cover.</summary>
    public bool Extra { get; init; }

    internal bool CanShoot => Carries == EnemyLoad.Rifle;

    internal void ApplyTo(EnemySpawner spawner, DuskelEnemy levelSkin)
    {
        spawner.EnemyName = Skin ?? levelSkin;
        spawner.enemyType = (EnemyType)Type;
        spawner.enemyLevelType = Rank ?? (Type == EnemyKind.Armored ? EnemyLevelType.Armored : EnemyLevelType.Basic);
        spawner.EnemyWeapon = (DuskelEnemyWeaponType)Carries;
        spawner.basePathMoveMode = spawner.alertPathMoveMode = Loop ? CustomWendrelLoopType.Loop : CustomWendrelLoopType.PingPong;
        spawner.ShowShootMuzzleFX = spawner.ShowShootTrailFX = spawner.PlayShootSound = !Silenced;
        (spawner.DontFallWhenHit, spawner.DontShootWhileMoving) = (Steady, Wary);
        (spawner.Modular2ArmorSkin, spawner.IsAnimalHintEnemy, spawner.UseAsAlly) = (Plates, Animal, Extra);
    }
}

/// <summary>The designer's words for <see cref="EnemyType"/>.</summary>
public enum EnemyKind
{
    Rifleman = EnemyType.RifleEnemy,
    Rocket = EnemyType.RocketEnemy,
    Coward = EnemyType.CowardEnemy,
    Armored = EnemyType.ArmoredEnemy,
}

/// <summary>The designer's words for <see cref="DuskelEnemyWeaponType"/>.</summary>
public enum EnemyLoad
{
    Rifle = DuskelEnemyWeaponType.Rifle,
    Remote = DuskelEnemyWeaponType.RemoteBombController,
    Barrel = DuskelEnemyWeaponType.Barrel,
    Nothing = DuskelEnemyWeaponType.Unarmed,
}

public enum EnemyGait { Walk, Run, Sneak, Crouch, Creep, Crawl, Carry, Flip, RiseAndRun }
