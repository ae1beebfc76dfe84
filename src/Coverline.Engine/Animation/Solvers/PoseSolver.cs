namespace Coverline.Engine;

/// <summary>Corrects the pose of the nearest animator each frame, after the clips have been sampled.</summary>
public abstract class PoseSolver : Component
{
    /// <summary>How much of the correction shows, from 0 to 1.</summary>
    public float Weight = 1;

    [Transient] private Animator? animator;

    internal abstract SolverOrder Order { get; }

    /// <summary>Corrects the pose now, for code that needs the bones in place before the animator's next step.</summary>
    public void Solve()
    {
        if (Enabled && Weight > 0)
            Correct(MathF.Min(Weight, 1));
    }

    private protected abstract void Correct(float weight);

    protected override void OnStart()
    {
        animator = Owner.GetInParent<Animator>() ?? Owner.GetInChildren<Animator>();
        animator?.Attach(this);
    }

    protected override void OnDestroy() => animator?.Detach(this);

    /// <summary>Turns a bone by a share of the swing that takes one world direction to another.</summary>
    private protected static void Swing(Transform bone, Vector3 from, Vector3 to, float share)
    {
        var swing = Quaternion.Slerp(Quaternion.Identity, Quaternion.FromTo(from, to), share);
        bone.Rotation = Quaternion.Normalize(swing * bone.Rotation);
    }

    /// <summary>The direction that lies a share of the way to <paramref name="wanted"/>, and no further than a limit.</summary>
    private protected static Vector3 PartWay(Vector3 current, Vector3 wanted, float share, float maxDegrees)
    {
        var angle = Vector3.Angle(current, wanted);
        if (angle > maxDegrees)
            share *= maxDegrees / angle;
        return Quaternion.Slerp(Quaternion.Identity, Quaternion.FromTo(current, wanted), share) * current;
    }
}

/// <summary>The spine is settled before the head, and the limbs reach last.</summary>
internal enum SolverOrder { Aim, Reaction, Look, Limbs }
