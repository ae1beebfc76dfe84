namespace Coverline.Engine;

/// <summary>Draws hands and feet to their targets, such as a hand to the grip of a weapon.</summary>
public sealed class FullBodySolver : PoseSolver
{
    /// <summary>The last bone of each limb. Its parent and grandparent bend.</summary>
    public List<Transform> Effectors = [];

    /// <summary>Where each effector belongs, in the same order.</summary>
    public List<Transform> Targets = [];

    internal override SolverOrder Order => SolverOrder.Limbs;

    private protected override void Correct(float weight)
    {
        for (var i = 0; i < Effectors.Count; i++)
        {
            if (Targets[i].Exists())
                Reach(Effectors[i], Vector3.Lerp(Effectors[i].Position, Targets[i].Position, weight));
        }
    }

    private static void Reach(Transform end, Vector3 goal)
    {
        if (end.Parent is not { Parent: { } upper } lower)
            return;

        var (root, joint, tip, grip) = (upper.Position, lower.Position, end.Position, end.Rotation);
        var bendsTowards = joint - (root + tip) / 2;
        var bent = Limb.Joint(root, goal, Vector3.Distance(root, joint), Vector3.Distance(joint, tip), bendsTowards);
        Swing(upper, joint - root, bent - root, 1);
        Swing(lower, end.Position - bent, goal - bent, 1);
        end.Rotation = grip;
    }
}
