namespace Coverline.Engine;

/// <summary>Makes an animated body flinch: the struck bone and those that carry it give way and spring back.</summary>
public sealed class HitReaction : PoseSolver
{
    private const int BonesMoved = 3;
    private const float MaxDegrees = 28;

    public float Duration = 0.5f;

    /// <summary>The degrees that the struck bone gives for each unit of force.</summary>
    public float Softness = 3;

    private Transform? struck;
    private Vector3 axis;
    private float degrees;
    private float struckAt;

    internal override SolverOrder Order => SolverOrder.Reaction;

    /// <summary>Pushes a bone along a world-space force.</summary>
    public void Play(Transform bone, Vector3 force)
    {
        struck = bone;
        axis = Vector3.Cross(bone.Up, force).Normalized;
        degrees = MathF.Min(force.Length() * Softness, MaxDegrees);
        struckAt = Time.Scaled;
    }

    private protected override void Correct(float weight)
    {
        var progress = (Time.Scaled - struckAt) / Duration;
        if (!struck.Exists() || progress >= 1 || axis == Vector3.Zero)
            return;

        // A sharp give and a slow recovery.
        var give = degrees * weight * MathF.Sin(MathF.PI * MathF.Sqrt(progress));
        var bone = struck;
        for (var i = 0; i < BonesMoved && bone is not null && bone != Transform; i++, give /= 2, bone = bone.Parent)
            bone.Rotation = Quaternion.AngleAxis(give, axis) * bone.Rotation;
    }
}
