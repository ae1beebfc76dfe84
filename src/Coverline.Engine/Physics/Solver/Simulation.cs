namespace Coverline.Engine;

/// <summary>
/// Moves the bodies that are not kinematic. While there are none, or all of them sleep, the solver does not run.
/// </summary>
internal sealed class Simulation
{
    private readonly List<FreeBody> bodies = [];
    private SolverWorld? world;
    private bool hasNewBodies;

    // Made on first use: many a game ends without anything ever falling.
    private SolverWorld World => world ??= new SolverWorld();
    private Obstacles Obstacles => field ??= new Obstacles(World);
    private CollisionTracker Collisions => field ??= new CollisionTracker(World);

    public void Ready() => _ = World;

    public FreeBody Add(Rigidbody body)
    {
        var free = new FreeBody(body, World);
        bodies.Add(free);
        hasNewBodies = true;
        return free;
    }

    public void Remove(FreeBody body)
    {
        bodies.Remove(body);
        body.LeaveSolver();
    }

    public void Step(float seconds)
    {
        if (world is null)
            return;

        Obstacles.Follow();
        if (bodies.Count == 0)
            return;
        if (hasNewBodies)
            PutParentsFirst();
        Physics.Solids.Refresh();

        var isAnyAwake = false;
        world.World.Gravity = Physics.Gravity;
        foreach (var body in bodies)
            body.EnterSolver();
        foreach (var body in bodies)
            body.Body.Joint?.Connect(world.World);
        foreach (var body in bodies)
            isAnyAwake |= body.Prepare(seconds, Obstacles);
        if (!isAnyAwake)
            return;

        world.World.Step(seconds, multiThread: false);
        Collisions.Collect(bodies);
        foreach (var body in bodies)
            body.Finish();
    }

    public void AnnounceCollisions()
    {
        if (world is not null)
            Collisions.Announce();
    }

    public void Show(float share)
    {
        foreach (var body in bodies)
            body.NoticeEdits();
        foreach (var body in bodies)
            body.Show(share);
    }

    // Moving a parent drags its children along, so they must be placed after it.
    private void PutParentsFirst()
    {
        hasNewBodies = false;
        FreeBody[] sorted = [.. bodies.OrderBy(body => Depth(body.Body.Transform))];
        bodies.Clear();
        bodies.AddRange(sorted);

        static int Depth(Transform? transform) => transform is null ? 0 : 1 + Depth(transform.Parent);
    }
}
