namespace Coverline.Shooting;

/// <summary>A part of a vehicle.</summary>
public sealed class Hit_Vehicle : AsBulletHiter
{
    public Rigidbody? rg;
    public HitObjectType _vehicleType;
    public bool setMainParent;
    public AudioSource? vehicleSource;

    public override void OnHit(RaycastHit hit, AsBullet bullet) { } // TODO
}
