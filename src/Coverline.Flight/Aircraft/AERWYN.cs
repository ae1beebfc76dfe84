/*
 * Keeps the state that the flying code shares, prepares it in OnStart, and finds targets and
 * waypoints. OnStart's order matters: SetUpBody fills Settings.rb and tells an airborne start from
 * one on the ground, and SetUpRoute must precede ChooseFirstMode, which starts a fighter's engine
 * if there is a route. Later, the physics step repeats the enemy search for fighters, and the
 * frame moves along the route through HeadFor.
 */
using System.Diagnostics.CodeAnalysis;

namespace Aerwyn;

/// <summary>
/// Flies a jet, a transport or a helicopter: along its route and into attacks by itself, or under the player's keys.
/// Each frame chooses a goal and the weapons; each physics step steers the body towards that goal.
/// </summary>
public sealed partial class AERWYN : Component
{
    private const string DefaultTargetTag = "Enemy";
    private const string RouteTag = "Waypoint";

    /// <summary>Below this height an aircraft, or a target, counts as standing on the ground.</summary>
    private const float GroundHeight = 1;

    /// <summary>
    /// Lies above LiftForce, so an aircraft that starts in the air and is flown by hand climbs
    /// instead of sinking at once.
    /// </summary>
    private const float FlyingEngineForce = 50;
    private const float WreckSeconds = 0.8f;

    /// <summary>Degrees that the gun and the missiles are raised for each metre that the gun sits off centre.</summary>
    private const float TiltPerOffset = 2.5f;

    public Control control;
    public Type type;
    public Weapons weapons = new();
    public TargetSet targetSet = new();
    public settings Settings = new();
    public Key Keyboard = new();
    public fuel Fuel = new();
    public Helic Helicoper = new();
    public Effects effects = new();
    public Wypoint Waypoint = new();
    public Sens Sensors = new();
    public AInfo AirInfo = new();
    public TrgInfo TargetInfo = new();

    /// <summary>
    /// SetUpBody fills Settings.rb, so nothing may use this before that call.
    /// </summary>
    private Rigidbody Body => Settings.rb;
    private SceneObject? Target => TargetInfo.Target.OrNull();
    private bool IsAutomatic => control == Control.AI;
    /// <summary>
    /// Helicopters count as fighters too; only transports do not look for targets.
    /// </summary>
    private bool IsFighter => type != Type.Transport;

    /// <summary>Takes the nearest object with the target tag as the target. Without any, the old target stays.</summary>
    public SceneObject? FindClosestEnemy()
    {
        if (string.IsNullOrEmpty(targetSet.TargetTag))
            targetSet.TargetTag = DefaultTargetTag;

        Scene.FindAllByTag(targetSet.TargetTag, TargetInfo.Targets);
        var nearest = Targeting.Nearest(TargetInfo.Targets, Transform.Position);
        TargetInfo.Target = nearest ?? TargetInfo.Target;
        // Null means that this search found nothing, even though TargetInfo.Target may still hold
        // an earlier object, so test the result and not the field.
        return nearest;
    }

    /// <summary>Tells a ground target from an airborne one.</summary>
    public void TargetBehaviorCal()
    {
        if (!IsFighter || Target is not { } target)
            return;

        targetSet.targetpositionTemp = target.Transform.Position;
        // With a target at 12.4 and the terrain at 11.5, the height is 12 - 11.5 = 0.5, which
        // makes it Static. Without an active terrain the world height of 12.4 makes it Dynamic.
        TargetInfo.deltaheight = AboveTerrain(target.Transform.Position.Y);
        TargetInfo.targetType = TargetInfo.deltaheight <= GroundHeight ? TargetType.Static : TargetType.Dynamic;
    }

    /// <summary>
    /// Looks for the parent object of the route, not for a single waypoint, and only if none is
    /// set. The result can still be null, which SetUpRoute checks.
    /// </summary>
    public void FindClosestWaypoint() => Waypoint.WaypointBase = Waypoint.WaypointBase.OrNull() ?? Scene.FindByTag(RouteTag);

    /// <summary>Joins the route at its nearest waypoint.</summary>
    public void FindNearWay()
    {
        if (Targeting.Nearest(Waypoint.waypoints, Transform.Position) is { } nearest)
            HeadFor(nearest);
    }

    /// <summary>
    /// Closes a share of the gap on each call: at a frame time of 0.02 a speed of 50 with a maximum
    /// of 100 becomes 60.
    /// </summary>
    public void SpeedUp() => Settings.Speed = Maths.Lerp(Settings.Speed, Settings.SpeedMax, 10 * Time.Delta);

    public void Death() => Wreck.Explode(Transform, effects.Explode, WreckSeconds);

    protected override void OnStart()
    {
        targetSet.timetolockcount = Time.Scaled;
        targetSet.timestatetemp = 0;
        TargetInfo.targetType = TargetType.None;
        Helicoper.BlurMainRotor?.SetActive(false);
        Helicoper.BlurRearRotor?.SetActive(false);

        SetUpBody();
        SetUpEngineSound();
        SetUpWeapons();
        SetUpRoute();
        ChooseFirstMode();
    }

    private void SetUpBody()
    {
        Settings.mainRot = Transform.Rotation;
        Settings.rb = Require<Rigidbody>();
        Body.Mass = Settings.Mass;
        // Stored before the cap, as the speed to regain after an obstacle. A Speed of 120 with a
        // maximum of 100 leaves SpeedTmp at 120, and FeelForObstacles checks SpeedMax as well.
        Settings.SpeedTmp = Settings.Speed;
        Settings.Speed = MathF.Min(Settings.Speed, Settings.SpeedMax);

        AirInfo.height = Transform.Position.Y;
        // Gears up and engine on let Fly run from the first physics step. A height of exactly 1
        // matches neither branch and leaves these settings as they were given.
        if (AirInfo.height > GroundHeight)
            (Sensors.Gears, Sensors.Engine, Body.UseGravity, AirInfo.EngineForce) = (false, true, true, FlyingEngineForce);
        else if (AirInfo.height < GroundHeight)
            (Sensors.Gears, AirInfo.mode, Body.UseGravity) = (true, Mode.EngineOff, false);
    }

    private void SetUpEngineSound()
    {
        Settings.EngineSound?.Pitch = 0;
        Settings.EngineSound ??= Get<AudioSource>();
        Settings.EngineSound?.Volume = 0;
    }

    private void SetUpWeapons()
    {
        // Passes on only a true value; otherwise each weapon keeps its own setting.
        if (weapons.Reload)
            weapons.ForEach(true, static (weapon, reload) => weapon.Reload = reload);

        weapons.CountAmmunition();
        if (IsActive(weapons.Gun))
            weapons.deltagun = weapons.Gun.Transform.Position.X - Transform.Position.X;

        // A gun 2 metres towards positive X gives -5 degrees of pitch, for the missiles as well.
        // Without an active gun, deltagun keeps the value it was given.
        var tilt = Quaternion.Euler(-TiltPerOffset * weapons.deltagun, 0, 0);
        if (IsActive(weapons.Gun))
            weapons.Gun.Transform.Rotation = tilt;
        if (IsActive(weapons.Missiles))
            weapons.Missiles.Transform.Rotation = tilt;
    }

    private void SetUpRoute()
    {
        FindClosestWaypoint();
        if (Waypoint.WaypointBase is not { } route)
            return;

        // The list keeps the order of the children, because HeadFor stores a sibling index that
        // AdvanceRoute uses as an index into this list.
        Waypoint.waypoints = [.. route.Transform.Children.ToArray().Select(child => child.Owner)];
        FindNearWay();
    }

    private void ChooseFirstMode()
    {
        if (!IsFighter)
        {
            AirInfo.mode = Mode.Waypoint;
            return;
        }

        // Only a target given beforehand starts the fighter in Combat. The search below comes
        // after this choice, so an enemy found there is taken up by Patrol once there is an
        // opening.
        if (!Sensors.FuelLow)
            AirInfo.mode = Target is null ? Mode.Waypoint : Mode.Combat;
        Sensors.Engine |= Target is not null || Waypoint.WaypointBase is not null;
        FindClosestEnemy();
    }

    /// <summary>
    /// Leaves WayDistance alone: Navigate or AdvanceRoute must measure it again before it is
    /// compared.
    /// </summary>
    private void HeadFor(SceneObject waypoint)
    {
        Waypoint.waypointmp = waypoint;
        Waypoint.currentWaypoint = waypoint.Transform.SiblingIndex;
        Waypoint.WaypointPosition = waypoint.Transform.Position;
    }

    /// <summary>A world height measured from the terrain under the aircraft.</summary>
    private float AboveTerrain(float height) =>
        Terrain.Active is { } terrain ? MathF.Round(height) - terrain.SampleHeight(Transform.Position) : height;

    private float DistanceTo(Vector3 point) => Vector3.Distance(Transform.Position, point);

    private void RefreshAimingAngle()
    {
        // Gives 0 degrees for a target dead ahead and 180 for one behind. A positive time factor
        // changes only the vector's length, not the angle. Without a target the last angle stays.
        if (Target?.Transform.Position is { } quarry)
            TargetInfo.angleOfAttack.Y = Vector3.Angle(Transform.Forward * Time.Scaled, quarry - Transform.Position);
    }

    private static bool IsActive([NotNullWhen(true)] IWeapon? weapon) =>
        weapon.Exists() && weapon.Owner.ActiveSelf;
}
