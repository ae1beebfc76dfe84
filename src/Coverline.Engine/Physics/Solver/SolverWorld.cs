/*
 * Owns a Jitter world and maps the id of each attached shape to its solid, so that the broad phase
 * can put a pair of shapes to the game's own contact filter. Shapes must enter through Attach and
 * bodies leave through Remove, which keep the map in step with the world.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Coverline.Engine;

/// <summary>The rigid-body solver, and which solid each of its shapes stands for.</summary>
internal sealed class SolverWorld : IBroadPhaseFilter
{
    private const float Friction = 0.6f;

    private readonly Dictionary<ulong, Solid> solids = [];

    public SolverWorld()
    {
        World = new World { SolveMode = SolveMode.Deterministic, SubstepCount = 2, BroadPhaseFilter = this };
        GameLoop.Closed += World.Dispose;
    }

    public World World { get; }

    public static void WakeNeighbours(RigidBody body)
    {
        foreach (var contact in body.Contacts)
            ((contact.Body1 == body ? contact.Body2 : contact.Body1).Tag as FreeBody)?.Wake();
    }

    public Solid? SolidOf(ulong shapeId) => solids.GetValueOrDefault(shapeId);

    public RigidBody CreateBody(in Placement placement, MotionType motion)
    {
        var body = World.CreateRigidBody();
        body.Position = placement.Position;
        body.Orientation = placement.Rotation;
        body.MotionType = motion;
        body.Friction = Friction;
        return body;
    }

    public void Attach(RigidBody body, RigidBodyShape shape, Solid solid)
    {
        // Recorded before the shape enters the world, since Filter indexes the map directly and an
        // unknown id would throw.
        solids[shape.ShapeId] = solid;
        body.AddShape(shape, MassInertiaUpdateMode.Preserve);
    }

    public void Remove(RigidBody body)
    {
        // Neighbours are found through the body's contacts, so they must be woken while it is
        // still in the world.
        WakeNeighbours(body);
        foreach (var shape in body.Shapes)
            solids.Remove(shape.ShapeId);
        World.Remove(body);
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        Physics.Filter.Allows(solids[((Shape)proxyA).ShapeId], solids[((Shape)proxyB).ShapeId]);
}
