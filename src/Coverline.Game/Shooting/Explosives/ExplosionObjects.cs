namespace Miscellaneous;

/// <summary>An explosive barrel.</summary>
public sealed class ExplosionObjects : AsBulletHiter
{
    public List<SceneObject> explosionEffects = [];
    public Vector3 explosionPos;
    public float radiusexp;
    public float explosionPower;
    public int explodeObjDestroyTime = 5;

    public override void OnHit(RaycastHit hit, AsBullet bullet) { } // TODO
}
