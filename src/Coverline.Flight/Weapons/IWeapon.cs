namespace Aerwyn;

/// <summary>
/// An aircraft's gun, missile rack or bomb bay. It fires volleys while the enemy is in its sight, or when ordered to.
/// </summary>
public sealed class IWeapon : Component
{
    public Type type;
    public SceneObject? Target;
    public float timeBetweenAttacks = 3;
    public int bulletsPerVolley = 5;
    public float timeBetweenBullets = 0.1f;
    public int numberOfBullets = 360;

    /// <summary>The ammunition after a reload.</summary>
    public int numberOfBulletsTmp = 360;

    public float angleBetweenBullets = 10;
    public float AttackRange = 300;
    public bool Reload;
    public SceneObject Bullet;

    /// <summary>The launch points, used in turn. For missiles and bombs they are also the munitions that hang there.</summary>
    public List<Transform> BulletOut = [];

    public int currentOuter;
    public SceneObject? player;
    public bool EnemyInRange;
    public float attackTimer, bulletTimer;
    public int attackCount, bulletCount;
    public float floatHeight = 3;
    public float landingTime;
    public bool usedSpecial, landed;
    public bool LookAtTarget;

    /// <summary>The pilot's order to fire, target or not.</summary>
    public bool fire;

    public enum Type { Gun, Missile, Bomb, Flare }

    private bool CarriesItsRounds => type is Type.Missile or Type.Bomb;

    /// <summary>Fires the volley's next shot, if it is due.</summary>
    public void Attack()
    {
        bulletTimer += Time.Delta;
        if (bulletTimer <= timeBetweenBullets || bulletCount >= bulletsPerVolley || numberOfBullets < 1)
            return;

        if (type == Type.Gun)
            Bullet.Clone(Transform.Position, Transform.Rotation);
        if (BulletOut.Count > 0)
            LaunchFromNextPoint();

        bulletTimer = 0;
        numberOfBullets--;
        if (++bulletCount < bulletsPerVolley)
            return;

        (attackTimer, bulletCount) = (0, 0);
        attackCount++;
    }

    /// <summary>A special to call every frame: drops to the ground, throws out a fan of flares and floats back up.</summary>
    public void Flare()
    {
        landingTime += (landed ? 2 : 5) * Time.Delta;
        var height = landed ? Maths.Lerp(0, floatHeight, landingTime) : Maths.Lerp(floatHeight, 0, landingTime);
        Transform.Position = Transform.Position with { Y = height };

        if (height == 0)
        {
            landed = true;
            if (!usedSpecial)
                ThrowFlares();
        }

        if (height == floatHeight)
            (attackCount, usedSpecial, landed, landingTime) = (0, false, false, 0);
    }

    protected override void OnCreate()
    {
        if (CarriesItsRounds)
            numberOfBullets = numberOfBulletsTmp = BulletOut.Count;
    }

    protected override void OnFixedUpdate()
    {
        if (Reload && numberOfBullets <= 0)
            Rearm();

        attackTimer += Time.FixedDelta;
        EnemyInRange &= Target.Exists();
        if (LookAtTarget && Target.Exists())
            Transform.LookAt(Target.Transform);
        if (attackTimer > timeBetweenAttacks && EnemyInRange)
            Attack();
        if (fire)
            Attack();
    }

    private void Rearm()
    {
        (currentOuter, numberOfBullets) = (0, numberOfBulletsTmp);
        foreach (var point in BulletOut)
            point.SetActive(true);
    }

    private void LaunchFromNextPoint()
    {
        var point = BulletOut[currentOuter];
        currentOuter = (currentOuter + 1) % BulletOut.Count;
        if (CarriesItsRounds)
            point.SetActive(false);

        var projectile = Bullet.Clone(point.Position, point.Rotation);
        if (Target.Exists())
            projectile.Get<IMoverBullet>()?.Target = Target;
    }

    private void ThrowFlares()
    {
        for (var i = 0; i < numberOfBullets; i++)
        {
            var fan = Quaternion.AngleAxis(angleBetweenBullets * (i - (numberOfBullets - 1) / 2f), Vector3.Up);
            Bullet.Clone(Transform.Position + Vector3.Up / 2, fan * Transform.Rotation);
        }

        (attackTimer, usedSpecial, landingTime) = (0, true, 0);
    }
}
