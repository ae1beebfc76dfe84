namespace Wendrel;

/// <summary>Moves its object along a path and raises an event at each waypoint.</summary>
public sealed class splineMove : Component
{
    /// <summary>Whether <see cref="speed"/> is the duration of the whole path or metres a second.</summary>
    public enum TimeValue { time, speed }

    public enum LoopType { none, loop, pingPong, random, yoyo }

    public enum RotationType { none, all }

    public PathManager? pathContainer;
    public bool onStart;
    public bool moveToPath;
    public bool reverse;
    public int startPoint;
    public int currentPoint;
    public bool closeLoop;
    public bool local;
    public float lookAhead;
    public float sizeToAdd;
    public TimeValue timeValue = TimeValue.speed;
    public float speed = 5;
    public LoopType loopType;
    public PathKind pathType = PathKind.CatmullRom;
    public PathMode pathMode = PathMode.Full3D;
    public RotationType waypointRotation;
    public Transform? rotationTarget;

    /// <summary>One event for each waypoint, in path order.</summary>
    public List<Signal> events = [];

    public void StartMove() { } // TODO
    public void SetPath(PathManager path) { } // TODO
    public void Stop() { } // TODO
    public void ChangeSpeed(float value) { } // TODO

    /// <summary>Pauses for some seconds of game time, or with 0 until <see cref="Resume"/>.</summary>
    public void Pause(float seconds = 0) { } // TODO

    public void EnemyPause() { } // TODO
    public void Resume() { } // TODO
    public void ResetToStart() { } // TODO
}
