using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Coverline.Engine;

/// <summary>
/// The solver's stand-ins for scenery and kinematic colliders. One is made only when a free body comes near it,
/// so the solver never hears of the rest of the level.
/// </summary>
internal sealed class Obstacles(SolverWorld world)
{
    private readonly List<StandIn> standIns = [];
    private readonly Dictionary<Solid, StandIn> bySolid = [];
    private readonly List<Solid> nearby = [];

    /// <summary>Follows obstacles that moved or changed, and wakes whatever lay on them.</summary>
    public void Follow()
    {
        for (var i = standIns.Count - 1; i >= 0; i--)
        {
            var standIn = standIns[i];
            if (standIn.IsUpToDate())
                continue;

            SolverWorld.WakeNeighbours(standIn.Body);
            if (standIn.TryFollow())
                continue;

            world.Remove(standIn.Body);
            bySolid.Remove(standIn.Solid);
            standIns.RemoveAt(i);
        }
    }

    /// <summary>Makes sure that the solver knows everything that a solid could meet within the given box.</summary>
    public void Surround(Solid mover, in Bounds reach)
    {
        Physics.Solids.Find(reach, nearby);
        foreach (var solid in nearby)
        {
            if (solid.IsFree || solid.Collider.IsTrigger || !Physics.Filter.Allows(mover, solid))
                continue;

            var standIn = bySolid.GetValueOrDefault(solid) ?? Add(solid);
            if (solid.Triangles is not { } triangles)
                continue;

            foreach (var face in triangles.Near(solid.Placement.Inverse.ToWorld(reach)))
            {
                if (standIn.Faces.Add(face))
                    world.Attach(standIn.Body, new TriangleShape(triangles.Faces, face), solid);
            }
        }

        nearby.Clear();
    }

    private StandIn Add(Solid solid)
    {
        var standIn = new StandIn(solid, world.CreateBody(solid.Placement, MotionType.Static));
        if (solid.Shape is not null)
            world.Attach(standIn.Body, new TransformedShape(solid.Shape, JVector.Zero), solid);
        standIns.Add(standIn);
        return bySolid[solid] = standIn;
    }

    private sealed class StandIn(Solid solid, RigidBody body)
    {
        private readonly int revision = solid.Revision;
        private Placement placement = solid.Placement;

        public Solid Solid { get; } = solid;
        public RigidBody Body { get; } = body;
        public HashSet<int> Faces => field ??= [];

        private bool IsSameObstacle => !Solid.IsGone && !Solid.IsFree && Solid.Revision == revision;

        public bool IsUpToDate()
        {
            Solid.Refresh();
            return IsSameObstacle && Solid.Placement == placement;
        }

        /// <summary>Fails when the obstacle has changed, or when nothing touches it and it is not worth following.</summary>
        public bool TryFollow()
        {
            if (!IsSameObstacle || Body.Contacts.Count == 0)
                return false;

            placement = Solid.Placement;
            Body.Position = placement.Position;
            Body.Orientation = placement.Rotation;
            return true;
        }
    }
}
