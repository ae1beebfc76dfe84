namespace Coverline.Engine;

/// <summary>Bends a chain of bones, such as a spine, until something they carry points at a target.</summary>
public sealed class AimSolver : PoseSolver
{
    // Turning the chain also moves the muzzle, so a second round takes up what the first left over.
    private const int Rounds = 2;

    public Transform? Target;

    /// <summary>What points: its forward axis is turned onto the target.</summary>
    public Transform? AimTransform;

    /// <summary>The bones that share the turn, from the hips upward.</summary>
    public List<Transform> Bones = [];

    public float MaxAngle = 75;

    internal override SolverOrder Order => SolverOrder.Aim;

    private protected override void Correct(float weight)
    {
        if (Target.OrNull() is not { } target || AimTransform.OrNull() is not { } pointer)
            return;

        var toTarget = target.Position - pointer.Position;
        var goal = pointer.Position + PartWay(pointer.Forward, toTarget, weight, MaxAngle) * toTarget.Length();
        for (var round = 0; round < Rounds; round++)
        {
            for (var i = 0; i < Bones.Count; i++)
                Swing(Bones[i], pointer.Forward, goal - pointer.Position, 1f / (Bones.Count - i));
        }
    }
}
