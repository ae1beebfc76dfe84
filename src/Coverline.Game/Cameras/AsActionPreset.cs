namespace Coverline.Cameras;

/// <summary>One set-up of the action camera, to which a projectile reports what becomes of it.</summary>
public class AsActionPreset : Component
{
    public float BaseDistance;

    public virtual void Shoot(SceneObject projectile) { } // TODO
    public virtual void FirstDetected(AsBullet projectile, AsBulletHiter handler, Vector3 point) { } // TODO
    public virtual void TargetDetected(AsBullet projectile, AsBulletHiter handler, Vector3 point) { } // TODO
    public virtual void TargetHited(Vector3 point) { } // TODO
    public virtual void OnBulletDestroy() { } // TODO
}
