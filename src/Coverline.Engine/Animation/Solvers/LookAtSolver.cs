namespace Coverline.Engine;

/// <summary>Turns a head towards a target.</summary>
public sealed class LookAtSolver : PoseSolver
{
    public Transform? Target;

    /// <summary>The bones that share the turn, ending with the head, whose forward axis is the line of sight.</summary>
    public List<Transform> Bones = [];

    public float MaxAngle = 60;

    internal override SolverOrder Order => SolverOrder.Look;

    private protected override void Correct(float weight)
    {
        if (Target.OrNull() is not { } target || Bones.Count == 0)
            return;

        var head = Bones[^1];
        var gaze = PartWay(head.Forward, target.Position - head.Position, weight, MaxAngle);
        for (var i = 0; i < Bones.Count; i++)
            Swing(Bones[i], head.Forward, gaze, 1f / (Bones.Count - i));
    }
}
