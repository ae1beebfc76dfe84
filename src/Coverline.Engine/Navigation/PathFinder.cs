namespace Coverline.Engine;

/// <summary>
/// Finds a way across open ground and round the scenery that stands on it. It searches a grid laid over the ground and
/// feels out only the cells that it visits, so nothing has to be prepared with a level.
/// </summary>
internal sealed class PathFinder(Transform traveller, float radius)
{
    private const int MostCells = 4000;

    /// <summary>Anything lower than this is driven over.</summary>
    private const float StepHeight = 0.4f;

    private static readonly (int X, int Z)[] Moves = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly List<RaycastHit> hits = [];

    private float CellSize => MathF.Max(2 * radius, 1);

    public static Vector3 OnGround(Vector3 point) =>
        Terrain.Active is { } terrain ? point with { Y = terrain.SampleHeight(point) } : point;

    /// <summary>
    /// The corners to pass after the start. When the goal cannot be reached they lead as near to it as possible.
    /// </summary>
    public List<Vector3> Find(Vector3 start, Vector3 goal)
    {
        goal = OnGround(goal with { Y = start.Y });
        return IsClear(start, goal) ? [goal] : Straighten(start, Search(start, goal));
    }

    private List<Vector3> Search(Vector3 start, Vector3 goal)
    {
        var first = new Visit(0, 0, start, 0, null);
        var nearest = first;
        var open = new PriorityQueue<Visit, float>([(first, 0)]);
        var closed = new HashSet<(int, int)>();
        while (closed.Count < MostCells && open.TryDequeue(out var visit, out _))
        {
            if (!closed.Add((visit.X, visit.Z)))
                continue;

            var remaining = Vector3.Distance(visit.Position, goal);
            if (remaining < 2 * CellSize && IsClear(visit.Position, goal))
                return [.. visit.Trail(), goal];
            if (remaining < Vector3.Distance(nearest.Position, goal))
                nearest = visit;

            foreach (var (x, z) in Moves)
            {
                if (closed.Contains((visit.X + x, visit.Z + z)))
                    continue;

                var position = OnGround(visit.Position + new Vector3(x, 0, z) * CellSize);
                if (!IsClear(visit.Position, position))
                    continue;

                var cost = visit.Cost + Vector3.Distance(visit.Position, position);
                open.Enqueue(new Visit(visit.X + x, visit.Z + z, position, cost, visit), cost + Vector3.Distance(position, goal));
            }
        }

        return nearest.Trail();
    }

    /// <summary>Drops every corner that can be cut.</summary>
    private List<Vector3> Straighten(Vector3 from, List<Vector3> trail)
    {
        List<Vector3> corners = [];
        for (var i = 0; i < trail.Count; i++)
        {
            if (i + 1 < trail.Count && IsClear(from, trail[i + 1]))
                continue;

            corners.Add(from = trail[i]);
        }

        return corners;
    }

    private bool IsClear(Vector3 from, Vector3 to)
    {
        Physics.SphereCastAll(from + Vector3.Up * (radius + StepHeight), radius, to - from, hits, Vector3.Distance(from, to));
        return !hits.Exists(hit => IsObstacle(hit.Collider));
    }

    private bool IsObstacle(Collider collider) =>
        !collider.IsTrigger && collider.Rigidbody is null && collider.Owner != Terrain.Active?.Owner
        && !collider.Transform.IsChildOf(traveller);

    private sealed record Visit(int X, int Z, Vector3 Position, float Cost, Visit? From)
    {
        public List<Vector3> Trail()
        {
            List<Vector3> trail = [];
            for (var visit = this; visit.From is not null; visit = visit.From)
                trail.Add(visit.Position);
            trail.Reverse();
            return trail;
        }
    }
}
