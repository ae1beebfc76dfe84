namespace Aerwyn;

/// <summary>The searches that aircraft, missiles, launchers and turrets share.</summary>
internal static class Targeting
{
    private static List<SceneObject> Found => field ??= [];

    /// <summary>The active objects with a tag. The list is reused by the next call.</summary>
    public static List<SceneObject> Tagged(string tag)
    {
        Scene.FindAllByTag(tag, Found);
        return Found;
    }

    /// <summary>The tagged objects within a range and a forward cone. The list is reused by the next call.</summary>
    public static List<SceneObject> InSight(string tag, Transform eye, float leastCosine, float range)
    {
        var found = Tagged(tag);
        for (var i = found.Count - 1; i >= 0; i--)
        {
            if (eye.CosineTo(found[i]) < leastCosine || eye.DistanceTo(found[i]) >= range)
                found.RemoveAt(i);
        }

        return found;
    }

    /// <summary>The nearest of some objects; the earlier one of two that are equally near.</summary>
    public static SceneObject? Nearest(List<SceneObject> candidates, Vector3 position)
    {
        SceneObject? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var candidate in candidates)
        {
            var distance = Vector3.DistanceSquared(candidate.Transform.Position, position);
            if (distance < least)
                (nearest, least) = (candidate, distance);
        }

        return nearest;
    }

    extension(Transform self)
    {
        public float DistanceTo(SceneObject other) => Vector3.Distance(self.Position, other.Transform.Position);

        /// <summary>1 for something dead ahead, 0 for something abeam, -1 for something behind.</summary>
        public float CosineTo(SceneObject other) =>
            Vector3.Dot(self.Forward, (other.Transform.Position - self.Position).Normalized);

        /// <summary>Turns a share of the way towards a point.</summary>
        public void SwingTowards(Vector3 point, float share) =>
            self.Rotation = Quaternion.SlerpClamped(self.Rotation, Quaternion.LookRotation(point - self.Position), share);
    }
}
