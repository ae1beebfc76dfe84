namespace Aerwyn;

/// <summary>A turret: turns itself and its barrel to the nearest tagged object, and shells it at a steady pace.</summary>
public sealed class AILook : Component
{
    private const float AimRate = 3;
    private const float RestRate = 2;

    public List<string> TargetTag = ["Enemy"];

    /// <summary>The hull that the turret stands on.</summary>
    public SceneObject player;

    /// <summary>The point that it aims from.</summary>
    public SceneObject gun;

    public SceneObject Barrel;

    /// <summary>The muzzle.</summary>
    public SceneObject Out;

    /// <summary>The turret's heading when it last had its target in range.</summary>
    public Vector3 eulerAngles;

    /// <summary>The barrel's pitch, less a full turn.</summary>
    public Vector3 eulerAngles2;

    public Vector3 startPos;
    public float AngleLimitUp = 45;
    public float AngleLimitDn = 10;
    public SceneObject? Bullet;
    public int Ammo = 100;

    /// <summary>Seconds between two shots.</summary>
    public float timeAIattack;

    /// <summary>The earliest time of the next shot.</summary>
    public float timeAIattackTmp;

    public float time;
    public float distance;
    public float range;
    public bool Fire;
    public SceneObject? target;

    public void FireBullet()
    {
        Bullet?.Clone(Out.Transform.Position, Out.Transform.Rotation);
        Fire = false;
        Ammo--;

        // The beat is kept while firing, but shots missed during a lull are not made up for.
        var isOnBeat = Time.Scaled - timeAIattackTmp <= Time.Delta;
        timeAIattackTmp = (isOnBeat ? timeAIattackTmp : Time.Scaled) + timeAIattack;
    }

    protected override void OnStart() => (startPos, timeAIattackTmp) = (Vector3.Zero, Time.Scaled + timeAIattack);

    protected override void OnUpdate()
    {
        var hull = player.Transform.Rotation;
        startPos = new Vector3(hull.X, hull.Y, hull.Z);
        if (!target.Exists())
        {
            FindTarget();
            return;
        }

        distance = player.Transform.DistanceTo(target);
        if (distance < range)
            Engage(target.Transform.Position);
        else
            Rest(hull);
    }

    private void FindTarget()
    {
        foreach (var tag in TargetTag)
            target = Targeting.Nearest(Targeting.Tagged(tag), Transform.Position) ?? target;
    }

    private void Engage(Vector3 point)
    {
        eulerAngles = new Vector3(0, Transform.EulerAngles.Y, 0);
        Transform.EulerAngles = eulerAngles;
        var look = Quaternion.LookRotation(point - gun.Transform.Position);
        Transform.Rotation = Quaternion.LerpClamped(Transform.Rotation, look, AimRate * Time.Delta);
        RaiseBarrel(look.EulerAngles.X);

        time = Time.Scaled;
        if (time <= timeAIattackTmp || Bullet is null || Ammo < 1)
            return;

        FireBullet();
        Fire = true;
    }

    private void RaiseBarrel(float wantedPitch)
    {
        eulerAngles2 = new Vector3(Barrel.Transform.EulerAngles.X - 360, 0, 0);
        var pitch = eulerAngles2.X;
        if (pitch > -AngleLimitUp || pitch > AngleLimitDn)
            pitch = Maths.LerpAngle(pitch, wantedPitch, AimRate * Time.Delta);

        Barrel.Transform.EulerAngles = new Vector3(pitch, Transform.EulerAngles.Y, 0);
    }

    private void Rest(Quaternion hull)
    {
        var share = RestRate * Time.Delta;
        var rotation = Quaternion.LerpClamped(Quaternion.Euler(eulerAngles), Quaternion.LookRotation(startPos), share);
        Transform.Rotation = startPos.Y == rotation.Y ? rotation : Quaternion.LerpClamped(rotation, hull, share);
    }
}
