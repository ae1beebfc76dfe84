namespace Coverline.Shooting;

/// <summary>A spring that lets a gun's model jump at a shot and settle again.</summary>
public sealed class GunRecoil : Component
{
    public Transform RecoilPositionTranform;
    public float PositionDampTime;

    /// <summary>How fast the jump dies down.</summary>
    public float Recoil;

    /// <summary>The most that a shot adds to either side and up or down, and what it always adds along the barrel.</summary>
    public Vector3 RecoilKickBack;

    /// <summary>The offset at rest.</summary>
    public Vector3 CurrentRecoil1;

    public static GunRecoil? recoil { get; private set; }

    public Vector3 CurrentRecoil { get; private set; }

    public void Fire() => CurrentRecoil += RecoilKickBack * new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), 1);

    protected override void OnCreate() => recoil = this;

    protected override void OnFixedUpdate()
    {
        CurrentRecoil = Vector3.LerpClamped(CurrentRecoil, CurrentRecoil1, Recoil * Time.Delta);
        RecoilPositionTranform.LocalPosition =
            Swing(Transform.LocalPosition, CurrentRecoil, Maths.Clamp01(PositionDampTime * Time.FixedDelta));
    }

    /// <summary>Blends along an arc about the origin.</summary>
    private static Vector3 Swing(Vector3 from, Vector3 to, float share)
    {
        if (from == Vector3.Zero || to == Vector3.Zero)
            return Vector3.Lerp(from, to, share);

        var direction = Vector3.RotateTowards(from, to, Vector3.Angle(from, to) * share).Normalized;
        return direction * float.Lerp(from.Length(), to.Length(), share);
    }
}
