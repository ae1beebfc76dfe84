using static Coverline.Enemies.EnemySpawner.DuskelEnemyWeaponType;

namespace Coverline.Playtest;

/// <summary>The marksman's eyes and judgement: what to shoot next, and whether the line to it is clear. It only looks.</summary>
public sealed class Spotter(GameDriver game)
{
    /// <summary>A car that takes more rounds than this is outrun instead.</summary>
    private const int MostRoundsForACar = 3;

    private const int CarHealthPerRound = 10;

    /// <summary>The lock of a hostage who is waiting to be freed from this cover.</summary>
    public Collider? ClosedLock =>
        game.Level is { SaveHostageLevel: true, hostageSaved: false } ? Scene.Find<Hit_Lock>()?.Get<Collider>() : null;

    private static Vector3 Eye => CameraManager.Instance.PairOf(CameraManager.GameState.PlayerFPS).camera.Transform.Position;

    private static IEnumerable<SceneObject> Enemies =>
        EnemyManager.Instance.enemyList.Where(enemy => EnemyManager.BehaviourOf(enemy) is not null);

    public static Collider HeadOf(SceneObject enemy) => enemy.GetInChildren<Hit_Head>()!.Require<Collider>();

    /// <summary>Whether a shot at this point would strike the target, or an enemy in front of it, and endanger nobody.</summary>
    public static bool IsSafe(Collider target, Vector3 point)
    {
        if (Sight.Endangers(Eye, point))
            return false;

        var struck = Sight.Targets(Eye, point).FirstOrDefault();
        return struck.IsEmpty || struck.Owner.Tag == Tags.Enemy || struck.Transform.IsChildOf(target.Transform);
    }

    /// <summary>An enemy who has been alerted gives himself away.</summary>
    public static bool StandsOut(Collider target) => target.GetInParent<EnemyAnimationController>() is { alertMode: true };

    /// <summary>The most urgent thing to shoot; null when the cover is cleared.</summary>
    public Collider? MostUrgent() =>
        Mine() ?? (Scene.Find<BombCounter>() is null ? null : ClosedLock) ?? Bomber() ?? EscapingCar() ?? Explosive()
            ?? Enemies.OrderByDescending(ThreatOf).Select(HeadOf).OrderByDescending(IsInTheClear).FirstOrDefault()
            ?? ClosedLock;

    /// <summary>The chest of whoever comes first, or the head if that is all there is to see.</summary>
    public Collider? MostObvious() => Enemies.SelectMany(enemy => new[] { ChestOf(enemy), HeadOf(enemy) })
        .OrderByDescending(part => Sight.IsClear(Eye, part.Bounds.Center)).FirstOrDefault() ?? ClosedLock;

    /// <summary>Whoever fires back comes first, and then whoever hurts most.</summary>
    private static (bool IsAlert, int Damage) ThreatOf(SceneObject enemy) =>
        (EnemyManager.BehaviourOf(enemy)!.alertMode, enemy.GetInChildren<EnemyAdvancedContoller>()!.Damage);

    private static Collider ChestOf(SceneObject enemy) =>
        enemy.GetAllInChildren<Hit_Body>().Select(bone => bone.Require<Collider>()).MaxBy(bone => bone.Bounds.Size.Length())!;

    private static bool IsInTheClear(Collider target) =>
        Sight.IsClear(Eye, target.Bounds.Center) && IsSafe(target, target.Bounds.Center);

    private static IEnumerable<T> InTheClear<T>() where T : AsBulletHiter =>
        Scene.FindAll<T>().Where(prop => Sight.IsShootable(prop.Owner) && IsInTheClear(prop.Require<Collider>()));

    private static Collider? Mine() => InTheClear<ExplosionMine>()
        .FirstOrDefault(mine => mine.closingObjects.Any(thing => thing.GetInChildren<MineLine>() is not null))?.Get<Collider>();

    private static Collider? Bomber() => Enemies
        .Where(enemy => EnemyManager.BehaviourOf(enemy)!.enemySpawner.EnemyWeapon == RemoteBombController)
        .Select(HeadOf).FirstOrDefault();

    /// <summary>Once it rolls.</summary>
    private static Collider? EscapingCar() => InTheClear<Hit_Car>()
        .Where(car => car.Get<Getaway>() is { mover.IsMoving: true })
        .FirstOrDefault(car => car.health / CarHealthPerRound < MostRoundsForACar)?.Get<Collider>();

    /// <summary>A barrel or a box that kills with fewer rounds than the rifle would.</summary>
    private static Collider? Explosive()
    {
        var group = Scene.Find<ExplosionMulti>()?.expList;
        return InTheClear<ExplosiveProp>().FirstOrDefault(prop =>
        {
            var isGrouped = group is not null && prop is ExplosionObjects;
            var caught = Enemies.Select(HeadOf)
                .Where(head => Vector3.Distance(head.Bounds.Center, prop.Transform.Position) < ExplosiveProp.BlastRadius - 2);
            return caught.Sum(RoundsFor) > (isGrouped ? group!.Count : 1);
        })?.Get<Collider>();
    }

    private static int RoundsFor(Collider head) => head.Require<Hit_Head>().helmets.Count > 0 ? 2 : 1;
}
