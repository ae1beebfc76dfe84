namespace Coverline.Engine;

/// <summary>Drives its object over the ground to a destination, round whatever scenery is in the way.</summary>
public sealed class NavAgent : Component
{
    private readonly List<Vector3> corners = [];
    private float currentSpeed;

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 8;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 120;

    /// <summary>How far the agent keeps from obstacles.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Whether the agent slows down as it nears the destination. Off for a patrol that goes straight on.</summary>
    public bool AutoBraking { get; set; } = true;

    /// <summary>Setting it asks for a new path, which is found in the agent's next frame.</summary>
    public Vector3 Destination
    {
        get;
        set => (field, IsPathPending) = (value, true);
    }

    public bool IsPathPending { get; private set; }

    /// <summary>The length of the rest of the path; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            var (length, from) = (0f, Transform.Position);
            foreach (var corner in corners)
                (length, from) = (length + (corner - from).Flat.Length(), corner);
            return length;
        }
    }

    protected override void OnUpdate()
    {
        if (IsPathPending)
            FindPath();
        if (corners.Count == 0)
        {
            currentSpeed = 0;
            return;
        }

        var wanted = AutoBraking ? MathF.Min(Speed, MathF.Sqrt(2 * Acceleration * RemainingDistance)) : Speed;
        currentSpeed = MathF.Min(wanted, currentSpeed + Acceleration * Time.Delta);
        Drive(currentSpeed * Time.Delta);
    }

    private void FindPath()
    {
        IsPathPending = false;
        corners.Clear();
        corners.AddRange(new PathFinder(Transform, Radius).Find(Transform.Position, Destination));
    }

    private void Drive(float distance)
    {
        var ahead = (corners[0] - Transform.Position).Flat;
        if (ahead.Length() <= distance + 0.001f)
        {
            corners.RemoveAt(0);
        }
        else
        {
            var heading = Quaternion.LookRotation(ahead);
            Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, heading, AngularSpeed * Time.Delta);
            ahead = ahead.Normalized * distance;
        }

        Transform.Position = PathFinder.OnGround(Transform.Position + ahead);
    }
}
