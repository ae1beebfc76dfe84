/*
 * Keeps an agent moving between points: OnUpdate watches for arrival, and DriveOn then sends it to
 * destPoint and picks the one after. So destPoint names the stop after the current destination,
 * and it must be a valid index whenever points is not empty.
 */
namespace Aerwyn;

/// <summary>Sends its object's navigation agent on a patrol through some points, in order or at random.</summary>
public sealed class TankMove : Component
{
    private const float ArrivalDistance = 0.5f;

    public List<Transform> points = [];
    public int destPoint;
    public NavAgent agent;
    public bool RandomMove;

    public void GotoNextPoint()
    {
        if (points.Count == 0)
            return;

        agent.Destination = points[destPoint].Position;
        // Wraps round: with three points, 2 is followed by (2 + 1) % 3 = 0.
        destPoint = (destPoint + 1) % points.Count;
    }

    public void GotoNextPointRandom()
    {
        if (points.Count == 0)
            return;

        agent.Destination = points[destPoint].Position;
        destPoint = Rng.Range(0, points.Count);
    }

    protected override void OnStart()
    {
        agent = Require<NavAgent>();
        agent.AutoBraking = false;
        DriveOn();
    }

    protected override void OnUpdate()
    {
        if (!agent.IsPathPending && agent.RemainingDistance < ArrivalDistance)
            DriveOn();
    }

    private void DriveOn()
    {
        if (RandomMove)
            GotoNextPointRandom();
        else
            GotoNextPoint();
    }
}
