namespace Wendrel;

/// <summary>Moves its object along a path and raises an event at each waypoint.</summary>
public sealed partial class splineMove : Component
{
    /// <summary>Whether <see cref="speed"/> is the duration of the whole path or metres a second.</summary>
    public enum TimeValue { time, speed }

    public enum LoopType { none, loop, pingPong, random, yoyo }

    public enum RotationType { none, all }

    /// <summary>The speed of a mover that stands without having stopped.</summary>
    public const float Standstill = 1e-7f;

    public PathManager? pathContainer;
    public bool onStart;

    /// <summary>First travels from where the object is to the path, and is cleared on arrival.</summary>
    public bool moveToPath;

    public bool reverse;
    public int startPoint;

    /// <summary>The waypoint reached last. On the way back of a ping-pong it stays as it is.</summary>
    public int currentPoint;

    public bool closeLoop;
    public bool local;

    /// <summary>How far ahead the object looks, as a share of the path.</summary>
    public float lookAhead;

    /// <summary>Raises every point of the path.</summary>
    public float sizeToAdd;

    public TimeValue timeValue = TimeValue.speed;

    /// <summary>Read when a lap begins; <see cref="ChangeSpeed"/> changes the lap under way.</summary>
    public float speed = 5;

    /// <summary>Without it, <see cref="animEaseType"/> eases the lap.</summary>
    public Ease? easeType = Ease.Linear;

    public Curve? animEaseType;
    public LoopType loopType;
    public PathKind pathType = PathKind.CatmullRom;
    public PathMode pathMode = PathMode.Full3D;
    public AxisLock lockPosition;
    public AxisLock lockRotation;

    /// <summary>With <see cref="PathMode.Ignore"/>, blends between the rotations of the waypoint objects.</summary>
    public RotationType waypointRotation;

    public Transform? rotationTarget;

    /// <summary>One event for each waypoint, in path order.</summary>
    public List<Signal> events = [];

    [Transient] private Routine? timedResume;
    [Transient] private Routine? timedWalkOn;

    /// <summary>The path's points as they were at the start.</summary>
    public Vector3[] waypoints { get; private set; } = [];

    /// <summary>The speed at the start.</summary>
    public float originSpeed { get; private set; }

    public bool IsMoving => lap is not null && !isPaused && pace > Standstill;

    public void StartMove()
    {
        if (!pathContainer.Exists() || pathContainer.GetWaypointCount() == 0)
        {
            Log.Warning($"{Owner.Name} has no path! Please set Path Container.");
            return;
        }

        Stop();
        waypoints = pathContainer.GetPathPoints(local);
        (originSpeed, originRot) = (speed, Transform.Rotation);
        startPoint = Math.Clamp(startPoint, 0, pathContainer.GetWaypointCount() - 1);
        while (events.Count < pathContainer.GetWaypointCount())
            events.Add(new Signal());

        if (moveToPath)
            BeginApproach();
        else
            BeginPath();
    }

    public void SetPath(PathManager path)
    {
        Stop();
        pathContainer = path;
        StartMove();
    }

    public void Stop()
    {
        timedResume?.Stop();
        timedWalkOn?.Stop();
        (lap, isPaused, hasArrived) = (null, false, false);
    }

    public void ChangeSpeed(float value) => pace = speed = value == 0 ? Standstill : value;

    public void SetOriginSpeed() => speed = originSpeed;

    /// <summary>Pauses for some seconds of game time, or with 0 until <see cref="Resume"/>.</summary>
    public void Pause(float seconds = 0)
    {
        timedResume?.Stop();
        isPaused = true;
        if (seconds > 0)
            timedResume = After(seconds, Resume);
    }

    public void EnemyPause() => Pause();

    /// <summary>Holds the player for some seconds, who then walks on in a pose and in the third-person view.</summary>
    public void PauseAndNextAnimstring(float seconds, string trigger)
    {
        timedWalkOn?.Stop();
        isPaused = true;
        if (seconds <= 0)
            return;

        timedWalkOn = After(seconds, () =>
        {
            Resume();
            PlayerController.Instance._animationController.AnyStateAnimControl(trigger);
            CameraManager.Instance.SetGameState(CameraManager.GameState.PlayerTPS);
        });
    }

    public void Resume()
    {
        timedResume?.Stop();
        isPaused = false;
        if (lap is null)
            Log.Info("NULLL TWEEN");
    }

    /// <summary>Stands on the first waypoint, and raises its event.</summary>
    public void ResetToStart()
    {
        Stop();
        (currentPoint, speed) = (0, Standstill);
        if (!pathContainer.Exists())
            return;

        Raise(0);
        Transform.Position = pathContainer.GetWaypoint(0).Position + Vector3.Up * sizeToAdd;
    }

    /// <summary>Turns round on the spot.</summary>
    public void Reverse()
    {
        var shareLeft = 1 - (lap?.Share ?? 0);
        reverse = !reverse;
        StartMove();
        JumpWithin(lap, current => current.JumpTo(shareLeft * current.Length));
    }

    /// <summary>Jumps to a waypoint and goes on from there.</summary>
    public void GoToWaypoint(int index)
    {
        JumpWithin(lap, current => current.JumpToWaypoint(index));
        (isPaused, hasArrived) = (false, false);
    }

    protected override void OnStart()
    {
        if (onStart)
            StartMove();
    }
}
