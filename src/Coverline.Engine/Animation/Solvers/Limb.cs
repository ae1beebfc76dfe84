namespace Coverline.Engine;

/// <summary>The geometry of two bones and the joint between them.</summary>
public static class Limb
{
    /// <summary>
    /// Where the elbow or knee lies when the limb reaches from its root for a goal, bending towards a direction.
    /// </summary>
    public static Vector3 Joint(Vector3 root, Vector3 goal, float upperLength, float lowerLength, Vector3 bendsTowards)
    {
        var line = (goal - root).Normalized;
        var folded = MathF.Abs(upperLength - lowerLength) + 1e-3f;
        var span = Math.Clamp(Vector3.Distance(root, goal), folded, upperLength + lowerLength);
        var along = (upperLength * upperLength - lowerLength * lowerLength + span * span) / (2 * span);
        var outward = (bendsTowards - line * Vector3.Dot(bendsTowards, line)).Normalized;
        return root + line * along + outward * MathF.Sqrt(MathF.Max(0, upperLength * upperLength - along * along));
    }
}
