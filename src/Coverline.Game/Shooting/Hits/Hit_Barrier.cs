namespace Coverline.Shooting;

/// <summary>A barrier that a shot blows to pieces.</summary>
public sealed class Hit_Barrier : AsBulletHiter
{
    private const float DebrisSeconds = 5;

    public float explosionPower;

    /// <summary>The metres within which things are thrown.</summary>
    public float radius;

    /// <summary>The metres over which the push fades.</summary>
    public float radiusexp;

    public override void OnHit(RaycastHit hit, AsBullet bullet)
    {
        var blast = new Blast(Transform.Position, explosionPower, radiusexp);
        foreach (var collider in blast.ThingsWithin(radius).Where(collider => collider.Owner != bullet.Owner))
        {
            collider.IsTrigger = false;
            blast.ThrowAway(collider, DebrisSeconds);
        }

        Retire();
        bullet.isHited = true;
        AddAudio();
        base.OnHit(hit, bullet);
    }
}
