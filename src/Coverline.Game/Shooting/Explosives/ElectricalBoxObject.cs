namespace Miscellaneous;

/// <summary>An electrical box, whose discharge counts as a trap.</summary>
public sealed class ElectricalBoxObject : ExplosiveProp
{
    /// <summary>The centre of the discharge; the box's own position unless given.</summary>
    public SceneObject? FXPOS;
    public SceneObject? shootLockArrow;

    protected override Vector3 Centre => (FXPOS ?? Owner).Transform.Position;

    protected override bool IsTrap => true;

    public override void OnHit(RaycastHit hit, AsBullet bullet)
    {
        ArrowHit(hit, bullet);
        if (HasExploded)
            return;

        Explode(hit);
        PlayBang();
        CountShot(AchievementType.ElectricPanel, bullet);
        shootLockArrow.OrNull()?.Destroy();
    }

    protected override SceneObject ShowEffect(SceneObject template) =>
        template.Spawn(Centre, Transform.Rotation * Quaternion.Euler(90, 0, 0));
}
