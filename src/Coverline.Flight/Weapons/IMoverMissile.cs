namespace Aerwyn;

/// <summary>A launcher's missile. It chases a target while that stays in front of it; a seeker then looks for another.</summary>
public sealed class IMoverMissile : IWeaponBase
{
    /// <summary>The preference that is 1 while a missile is after the player.</summary>
    private const string LockKey = "Lock";

    /// <summary>The target that it was fired at.</summary>
    public SceneObject? Target2;

    public SceneObject? Player;
    public float Damping = 3;

    /// <summary>Scaled by the physics step: 80 flies at 1.6 metres a second.</summary>
    public float Speed = 80;

    public float SpeedMax = 80;
    public float SpeedMult = 1;
    public Vector3 Noise = new(20);

    /// <summary>The least cosine between the missile's nose and a target.</summary>
    public float TargetLockDirection = 0.5f;

    public int DistanceLock = 70;

    /// <summary>Frames before it starts to seek.</summary>
    public int DurationLock = 40;

    public bool Seeker;
    public float LifeTime = 5;
    public bool locked;
    public int timetorock;
    public float timeCount;
    public int lockedPlayer;

    private Rigidbody body;

    protected override void OnStart()
    {
        Transform.Owner.Destroy(LifeTime);
        (timeCount, Target2, lockedPlayer) = (Time.Scaled, Target, Preferences.GetInt(LockKey));
        body = Require<Rigidbody>();
    }

    protected override void OnFixedUpdate()
    {
        var wobble = new Vector3(Rng.Range(-Noise.X, Noise.X), Rng.Range(-Noise.Y, Noise.Y), Rng.Range(-Noise.Z, Noise.Z));
        body.Velocity = Transform.Forward * (Speed * Time.FixedDelta) + wobble;
        if (Speed < SpeedMax)
            Speed += SpeedMult * Time.FixedDelta;

        if (Target2.OrNull() == Player.OrNull())
            Preferences.SetInt(LockKey, 1);
        else if (lockedPlayer == 0)
            Preferences.SetInt(LockKey, 0);
    }

    protected override void OnUpdate()
    {
        if (Target.Exists())
            Chase(Target);
        if (Seeker)
            Seek();

        locked &= Target.Exists();
    }

    private void Chase(SceneObject quarry)
    {
        Transform.SwingTowards(quarry.Transform.Position, Time.Delta * Damping);
        if (Transform.CosineTo(quarry) < TargetLockDirection)
            Target = null;
    }

    private void Seek()
    {
        if (timetorock <= DurationLock)
        {
            timetorock++;
            return;
        }

        if (locked || Target.Exists())
            return;

        var range = (float)DistanceLock;
        foreach (var tag in TargetTag)
        {
            if (Targeting.Nearest(Targeting.InSight(tag, Transform, TargetLockDirection, range), Transform.Position) is { } found)
                (Target, locked, range) = (found, true, Transform.DistanceTo(found));
        }
    }
}
