namespace Coverline.Cameras;

/// <summary>One set-up of the action camera, to which a projectile reports what becomes of it.</summary>
public class AsActionPreset : Component
{
    private const float TerrainClearance = 1;
    private const float TerrainSearchHeight = 100;

    public float BaseDistance;

    public AsActionCamera? ActionCam { get; private set; }

    /// <summary>The ground below a point; empty where there is none.</summary>
    public static RaycastHit PositionOnTerrain(Vector3 point)
    {
        if (Terrain.Active is { } terrain)
            return terrain.Raycast(point, Vector3.Down, out var ground) ? ground : default;

        Log.Info("No Terrain");
        return default;
    }

    /// <summary>The point, lifted clear of the ground if it lies under it.</summary>
    public static Vector3 TerrainFloor(Vector3 point) =>
        PositionOnTerrain(point + Vector3.Up * TerrainSearchHeight) is { IsEmpty: false } ground && ground.Point.Y > point.Y
            ? point with { Y = ground.Point.Y + TerrainClearance }
            : point;

    public static Vector3 GetRandomArea(Vector3 center, float size) =>
        center + new Vector3(Rng.Range(-size, size), 0, Rng.Range(-size, size));

    public void Initialize() => ActionCam = AsShotContext.ActionCam.OrNull();

    public virtual void Shoot(SceneObject projectile) => Report()?.CurrentBullet = projectile;

    public virtual void FirstDetected(AsBullet projectile, AsBulletHiter handler, Vector3 point)
    {
        TargetDetected(projectile, handler, point);
        ActionCam?.PositionFirstDetect = projectile.Transform.Position;
    }

    public virtual void TargetDetected(AsBullet projectile, AsBulletHiter handler, Vector3 point)
    {
        if (Report() is { } camera)
            (camera.Detected, camera.ObjectLookAtRoot, camera.TargetShouldHit) = (true, handler.RootObject, handler.Owner);
    }

    public virtual void TargetHited(Vector3 point)
    {
        if (Report() is { } camera)
            (camera.PositionHit, camera.HitTarget) = (point, true);
    }

    public virtual void OnBulletDestroy()
    {
        if (Report() is not { HitTarget: false } camera)
            return;

        camera.ClearTarget();
        camera.TimeSet(1);
    }

    protected override void OnStart() => Initialize();

    /// <summary>The camera to report to, set to this preset's distance.</summary>
    private AsActionCamera? Report()
    {
        ActionCam?.BaseDistance = BaseDistance;
        return ActionCam;
    }
}
