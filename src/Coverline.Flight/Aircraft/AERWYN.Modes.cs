/*
 * Decides in each frame what the aircraft is doing. OnUpdate takes the keys or the fuel state
 * first, then runs the engine and refreshes the goal, and acts on AirInfo.mode last, so the mode's
 * method sees this frame's choices. Navigate must come before ActOnMode, because Patrol compares
 * the distance that it measures. The goal and the speed set here are what the physics step steers
 * by.
 */
namespace Aerwyn;

// The frame: rotors, sights, and the modes that decide where the aircraft wants to go.
public sealed partial class AERWYN
{
    private const float IdleEngineForce = 0.1f;

    /// <summary>The engine force above which a helicopter lifts and its rotors blur.</summary>
    private const float LiftForce = 30;

    private const float TakeOffSpeed = 20;
    private const float TakeOffHeight = 10;
    private const float TakeOffAim = 45;
    private const float TakeOffGainPerFrame = 0.1f;

    protected override void OnUpdate()
    {
        // Can only switch the engine on: a force that falls back to idle does not stop it here.
        Sensors.Engine |= AirInfo.EngineForce > IdleEngineForce;
        if (!IsAutomatic)
            ObeyKeys();

        LookAhead();
        if (IsAutomatic && Sensors.FuelLow)
            AirInfo.mode = Mode.Land;
        if (Sensors.Engine)
            RunEngine();
        if (IsAutomatic)
            Navigate();

        weapons.CountAmmunition();
        ActOnMode();
    }

    private void LookAhead()
    {
        if (!Physics.Raycast(Transform.Position, Transform.Forward, out var hit))
            return;

        TargetInfo.RayHit = hit.Owner == Target;
        if (TargetInfo.RayHit)
            Log.Info("We hit: " + hit.Owner.Tag);
    }

    private void RunEngine()
    {
        SpinRotor(Helicoper.MainRotor, Helicoper.RotorAngleM, Helicoper.BlurMainRotor, Helicoper.RotorAngleBM);
        SpinRotor(Helicoper.RearRotor, Helicoper.RotorAngleR, Helicoper.BlurRearRotor, Helicoper.RotorAngleBR);
        TrackTarget();
        Settings.EngineSound?.Volume = Settings.Speed * 2;

        // A take-off is seen through first, or an aircraft with nothing to attack would never leave the ground.
        if (Target is null && !Sensors.FuelLow && IsAutomatic && AirInfo.mode != Mode.TakeOff)
            AirInfo.mode = Mode.Waypoint;
    }

    private void SpinRotor(SceneObject? plain, RotorAngle plainAxis, SceneObject? blurred, RotorAngle blurredAxis)
    {
        if (!plain.Exists())
            return;

        var isBlurred = AirInfo.EngineForce > LiftForce;
        plain.SetActive(!isBlurred);
        blurred?.SetActive(isBlurred);

        var turn = Vector3.Zero;
        // The axis is used as an index into the vector, so it must be 0, 1 or 2. The engine force
        // is the turn in degrees per frame.
        turn[(int)(isBlurred ? blurredAxis : plainAxis)] = AirInfo.EngineForce;
        (isBlurred ? blurred : plain)?.Transform.Rotate(turn);
    }

    private void Navigate()
    {
        if (Waypoint.waypointmp.Exists() && AirInfo.mode == Mode.Waypoint)
        {
            Settings.PositionTarget = Waypoint.waypointmp.Transform.Position;
            Waypoint.WayDistance = DistanceTo(Settings.PositionTarget);
        }

        TargetBehaviorCal();
    }

    private void ActOnMode()
    {
        // Idle lasts one pass and leads to Waypoint. A mode without a case, such as EngineOff,
        // does nothing here.
        switch (AirInfo.mode)
        {
            case Mode.Idle: Enter(Mode.Waypoint); break;
            case Mode.Waypoint: Patrol(); break;
            case Mode.Combat: Fight(); break;
            case Mode.Turn: TurnAway(); break;
            case Mode.TakeOff: TakeOff(); break;
            case Mode.Land: Land(); break;
        }
    }

    /// <summary>
    /// Also stamps the time of the change. Code that assigns AirInfo.mode directly, as the landing
    /// check does, leaves the old stamp.
    /// </summary>
    private void Enter(Mode mode) => (AirInfo.mode, targetSet.timestatetemp) = (mode, Time.Scaled);

    private void Patrol()
    {
        if (IsFighter && Target is not null && !Sensors.FuelLow)
        {
            RefreshAimingAngle();
            if (HasAttackOpening())
                Enter(Mode.Combat);
        }

        if (Waypoint.waypointmp.Exists())
            AdvanceRoute();
    }

    /// <summary>Passes every waypoint within reach, but at most one lap of them.</summary>
    private void AdvanceRoute()
    {
        var route = Waypoint.waypoints;
        // The count stops the loop when all waypoints lie within reach, and an empty route never
        // gets to the division by its count. After the last of four, (3 + 1) % 4 leads back to the
        // first.
        for (var passed = 0; passed < route.Count && Waypoint.WayDistance < Waypoint.NextWayDistance; passed++)
        {
            HeadFor(route[(Waypoint.currentWaypoint + 1) % route.Count]);
            Waypoint.WayDistance = DistanceTo(Waypoint.WaypointPosition);
        }
    }

    private void TakeOff()
    {
        Sensors.Engine = true;
        AirInfo.height = Transform.Position.Y;
        if (type == Type.Helicopter)
            LiftOff();
        else
            RollDownRunway();

        // Clearing Gears is what lets the physics step call Fly. Idle then hands over to Waypoint
        // in the next frame.
        if (AirInfo.height > TakeOffHeight)
            (Sensors.Gears, AirInfo.mode) = (false, Mode.Idle);
    }

    private void LiftOff()
    {
        // From zero this takes about 300 frames to pass LiftForce, and only then does the
        // helicopter rise.
        AirInfo.EngineForce += TakeOffGainPerFrame;
        if (AirInfo.EngineForce > LiftForce)
            Climb(1);
    }

    private void RollDownRunway()
    {
        MoveAhead();
        // The nose comes up only past this speed, about 200 frames from rest. With a SpeedMax of
        // 15 the aircraft would keep rolling.
        if (Settings.Speed > TakeOffSpeed)
        {
            TurnBody(agility: 1, Vector3.Zero);
            Body.Rotation *= Quaternion.Euler(
                -1.5f * Settings.Speed * Bearing(Vector3.Up * (AirInfo.height + TakeOffAim)).Y, 0, 0);
        }
        else if (Settings.Speed < Settings.SpeedMax)
        {
            Settings.Speed += TakeOffGainPerFrame;
        }
    }

    /// <summary>
    /// Twice Speed matches the pace that Steer settles at, where MoveSpeed has caught up with
    /// Speed.
    /// </summary>
    private void MoveAhead() => Transform.Translate(Vector3.Forward * (2 * Settings.Speed * Time.Delta));

    private void Land()
    {
        // Brakes harder the higher it is: 0.1 per frame at a height of 100, nothing at zero.
        if (Settings.Speed > 0)
            Settings.Speed -= AirInfo.height / 1000;
        if (!Sensors.FuelLow && IsAutomatic)
            AirInfo.mode = Mode.Idle;
    }
}
