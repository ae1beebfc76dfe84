namespace Aerwyn;

/// <summary>Moves a bullet, missile, bomb or flare until it strikes something or its time is up.</summary>
public sealed class IMoverBullet : Component
{
    public Type type;

    /// <summary>Seconds. At the default of 0 the projectile is gone at once.</summary>
    public int Lifetime;

    public float Speed = 80;
    public float SpeedMax = 80;
    public float SpeedMult = 1;

    /// <summary>The body flies freely and is only turned to face the way that it goes.</summary>
    public bool RigidbodyProjectile;

    public Vector3 TargetAxis;
    public SceneObject? Target;

    /// <summary>The effect left at the impact.</summary>
    public SceneObject? destroy;

    public Rigidbody? rb;
    public float damage = 70;
    public float explosionForce = 1000;
    public float explosionRadius = 30;
    public float rotationSpeed;

    public enum Type { Bullet, Missile, Bomb, Flare }

    protected override void OnStart()
    {
        rb = Get<Rigidbody>();
        Owner.Destroy(Lifetime);
    }

    protected override void OnUpdate()
    {
        if (!rb.Exists())
            return;
        if (Target.Exists() && type is Type.Missile or Type.Bomb)
            HomeOn(Target.Transform.Position);

        if (!RigidbodyProjectile)
            rb.Velocity = Transform.Forward * Speed;
        else if (rb.Velocity != Vector3.Zero)
            Transform.Forward = rb.Velocity;

        Speed += SpeedMult * Time.FixedDelta;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        destroy?.Clone(Transform.Position, Transform.Rotation);
        rb?.AddExplosionForce(explosionForce, Transform.Position, explosionRadius);
        Owner.Destroy();
    }

    private void HomeOn(Vector3 point)
    {
        Transform.SwingTowards(point, Time.Delta);
        if (type != Type.Missile)
            return;

        TargetAxis = point;
        Speed += Time.Delta;
        Transform.Position = Vector3.MoveTowards(Transform.Position, point, Speed * Time.Delta);
    }
}
