namespace Coverline.Engine;

/// <summary>Several targets that a camera treats as one: a sphere round their weighted centre.</summary>
public sealed class TargetGroup : Component
{
    public List<TargetGroupMember> Members = [];

    /// <summary>Adds a target; an absent one is left out.</summary>
    public void Add(Transform? target, float weight, float radius)
    {
        if (target.Exists())
            Members.Add(new TargetGroupMember(target, weight, radius));
    }

    public void Clear() => Members.Clear();

    /// <summary>The sphere that holds every member with a weight. An empty group stays where it was.</summary>
    public (Vector3 Centre, float Radius) Measure()
    {
        var (sum, total, heaviest) = (Vector3.Zero, 0f, 0f);
        foreach (var member in Members)
        {
            if (!member.Counts)
                continue;

            sum += member.Target.Position * member.Weight;
            total += member.Weight;
            heaviest = MathF.Max(heaviest, member.Weight);
        }

        if (total == 0)
            return (Transform.Position, 0);

        var (centre, radius) = (sum / total, 0f);
        foreach (var member in Members)
        {
            // A light member may hang partly out of the picture.
            if (member.Counts)
                radius = MathF.Max(radius, member.ReachFrom(centre) * member.Weight / heaviest);
        }

        return (centre, radius);
    }

    /// <summary>What a camera sees in a target: the sphere of the group on it, or else a point.</summary>
    internal static (Vector3 Centre, float Radius) SphereOf(Transform target) =>
        target.Owner.Get<TargetGroup>()?.Measure() ?? (target.Position, 0);

    protected override void OnLateUpdate() => Transform.Position = Measure().Centre;
}

public sealed class TargetGroupMember(Transform target, float weight, float radius)
{
    public Transform Target = target;
    public float Weight = weight;
    public float Radius = radius;

    internal bool Counts => Weight > 0 && Target.Exists();

    internal float ReachFrom(Vector3 point) => Vector3.Distance(point, Target.Position) + Radius;
}
