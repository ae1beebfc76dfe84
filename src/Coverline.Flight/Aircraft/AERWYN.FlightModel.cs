/*
 * Runs the aircraft's physics step. OnFixedUpdate refreshes the aiming angle, adjusts the speed,
 * probes for obstacles and burns fuel before it decides on Fly, so an engine that has just run dry
 * skips Fly in the same step. Under automatic control, Fly has Steer glide after
 * Settings.PositionTarget, turn the body with the gains from TypeHandling and set its velocity.
 * Settings.Speed is shared with the frame's modes, which change it too.
 */
namespace Aerwyn;

// The physics step: speed, obstacles, fuel, and steering towards the goal that the frame has set.
public sealed partial class AERWYN
{
    private const float FeelerYawRate = 10;
    /// <summary>
    /// Taken once per physics step and not scaled by time, so 100 units last about 10,000 steps
    /// whatever the physics rate.
    /// </summary>
    private const float FuelPerStep = 0.01f;

    /// <summary>The speed at which exhaust and trails last one second.</summary>
    private const float EffectSpeed = 200;

    private const float TrailBank = 5;

    /// <summary>
    /// PitchGain and BankGain are degrees of lean for a unit bearing, added on each physics step.
    /// With the goal straight to the right, at X = 1, a jet leans by -10 degrees and the others by
    /// -1. Without thrust, a jet is carried by the velocity that Steer sets.
    /// </summary>
    private Handling TypeHandling => type switch
    {
        Type.JetFigther => new(Agility: 0.01f, PitchGain: 2, BankGain: 10, RollLimit: float.MaxValue, HasThrust: false),
        Type.Helicopter => new(Agility: 0.1f, PitchGain: 1, BankGain: 1, RollLimit: 25, HasThrust: true),
        _ => new(Agility: 1, PitchGain: 1, BankGain: 1, RollLimit: 45, HasThrust: true),
    };

    private float SpeedStep => Time.FixedDelta * Settings.SpeedRate;

    protected override void OnFixedUpdate()
    {
        RefreshAimingAngle();
        AirInfo.height = Transform.Position.Y;
        if (Target is null && Settings.Speed < Settings.SpeedMax)
            Settings.Speed += SpeedStep;
        if (Settings.rayMod == Rays.Yes)
            FeelForObstacles();

        BurnFuel();
        AirInfo.RealSettingsSpeed = Body.Velocity.Length();
        if (Sensors.Engine && !Sensors.Gears)
            Fly();
        // Fly needs Gears to be false, and TakeOff clears it only above TakeOffHeight, so an
        // automatic aircraft on the ground is sent there first.
        if (Sensors.Engine && Sensors.Gears && AirInfo.height < GroundHeight && IsAutomatic)
            AirInfo.mode = Mode.TakeOff;
    }

    private void FeelForObstacles()
    {
        weapons.Missiles?.EnemyInRange = AimingAngle < SightAngle;
        if (Settings.findWay)
            FeelToTheSides();

        // The ray grows with speed: with RaySize 10 it is 5 long at rest and 10 long at speed 50.
        if (Feels(Transform.Forward, (Settings.Speed * 0.01f + 0.5f) * Settings.RaySize))
        {
            Climb(1);
            Settings.Speed = Settings.Speed > 0 && Settings.Speed < Settings.SpeedMax ? Settings.Speed - SpeedStep : 0;
            Body.UseGravity = false;
        }
        else if (Settings.Speed < Settings.SpeedTmp && Settings.Speed < Settings.SpeedMax && !Sensors.FuelLow)
        {
            Settings.Speed += SpeedStep;
        }
    }

    private void FeelToTheSides()
    {
        var reach = Settings.RaySize + Settings.Speed;
        var isLeftBlocked = Feels(Quaternion.AngleAxis(-Settings.RayAngle / 2, Transform.Up) * Transform.Forward, reach);
        var isRightBlocked = Feels(Quaternion.AngleAxis(Settings.RayAngle / 2, Transform.Up) * Transform.Forward, reach);
        // With both sides blocked the left one decides: the aircraft yaws right at 10 degrees a
        // second and, as the right is blocked too, also climbs.
        if (isLeftBlocked || isRightBlocked)
            Transform.RotateAround(Transform.Position, Vector3.Up, (isLeftBlocked ? FeelerYawRate : -FeelerYawRate) * Time.Delta);
        if (isRightBlocked)
            Climb(1);
    }

    private bool Feels(Vector3 direction, float reach) =>
        Physics.Raycast(Transform.Position, direction, reach, Settings.HitLayer);

    private void Climb(float metresPerSecond) => Transform.Position += Vector3.Up * (metresPerSecond * Time.Delta);

    private void BurnFuel()
    {
        if (!Fuel.UnlimitFuel && Sensors.Engine)
            Fuel.Fuel -= FuelPerStep;

        Sensors.FuelLow = Fuel.Fuel < Fuel.FuelMin;
        if (Fuel.Fuel < 0)
            Sensors.Engine = false;
        if (Sensors.FuelLow)
            TargetInfo.Target = null;
    }

    private void Fly()
    {
        DriveEffects();
        if (IsAutomatic)
            Steer(TypeHandling);

        Settings.yaw = Maths.Lerp(Settings.yaw, 0, Time.Delta);
        // MoveSpeed trails Speed and Steer adds the two, so a steady Speed of 50 ends as a
        // commanded 100.
        Settings.MoveSpeed = Maths.Lerp(Settings.MoveSpeed, Settings.Speed, Time.Delta);
        if (IsFighter)
            FindClosestEnemy();
    }

    private void DriveEffects()
    {
        var seconds = AirInfo.RealSettingsSpeed / EffectSpeed;
        foreach (var exhaust in effects.AfterBurner)
            exhaust.StartLifetime = seconds;
        foreach (var trail in effects.WindTrail)
            trail.Duration = Transform.EulerAngles.Z > TrailBank ? seconds : 0;
    }

    private void Steer(Handling handling)
    {
        var step = Time.FixedDelta;
        // PositionTarget jumps when the frame picks another point, while positionTarget glides
        // after it, which keeps the nose from snapping round. The rotation derived from it must be
        // stored before TurnBody reads it.
        Settings.positionTarget =
            Vector3.LerpClamped(Settings.positionTarget, Settings.PositionTarget, step * Settings.DampingTarget);
        Settings.mainRot = Quaternion.LookRotation(Settings.positionTarget - Transform.Position);
        Settings.rotationZ = Maths.Clamp(Settings.rotationZ, -handling.RollLimit, handling.RollLimit);

        var goal = Bearing(Settings.positionTarget);
        TurnBody(handling.Agility, new Vector3(-handling.PitchGain * goal.Y, 0, -handling.BankGain * goal.X));
        if (handling.HasThrust)
            Body.AddRelativeForce(Vector3.Forward * MathF.Max(Settings.Speed * Body.Mass, 0));

        var commanded = Transform.Forward * (Settings.Speed + Settings.MoveSpeed);
        // With RealBehavior on, the share is 1 and the velocity is replaced outright. Otherwise a
        // step of 0.02 with DampingVelocity 5 closes a tenth of the gap.
        Body.Velocity = Vector3.LerpClamped(
            Body.Velocity, commanded, Settings.RealBehavior ? 1 : step * Settings.DampingVelocity);
    }

    /// <summary>The direction of a world point as the pilot sees it.</summary>
    private Vector3 Bearing(Vector3 point) => Transform.InverseTransformPoint(point).Normalized;

    /// <summary>Eases the body towards its main rotation, then leans it by some degrees about its own axes.</summary>
    private void TurnBody(float agility, Vector3 lean) => Body.Rotation =
        Quaternion.LerpClamped(Body.Rotation, Settings.mainRot, Time.FixedDelta * Settings.RotationSpeed * agility)
        * Quaternion.Euler(lean);

    /// <summary>How a type of aircraft answers its controls.</summary>
    private readonly record struct Handling(float Agility, float PitchGain, float BankGain, float RollLimit, bool HasThrust);
}
