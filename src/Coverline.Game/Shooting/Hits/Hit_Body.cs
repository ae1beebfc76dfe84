namespace Coverline.Shooting;

/// <summary>Any bone of an enemy but the head.</summary>
public sealed class Hit_Body : AsBulletHiter
{
    public DamageManager? damageManage;
    public bool bossHitState;
    public List<SceneObject> body = [];
    public SkinnedMeshRenderer? _fireMesh;
    public float DamageMult = 1;

    public override void OnHit(RaycastHit hit, AsBullet bullet) { } // TODO
}
