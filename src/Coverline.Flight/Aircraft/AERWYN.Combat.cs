/*
 * Flies an attack as a cycle between the Combat and Turn modes. TrackTarget stores the target's
 * place and distance, which the weapon choice and the turn rely on. Fight steers at the target
 * through Pursue and shootTarget, where a jet or helicopter run may break off into a turn; only if
 * the mode is still Combat does it choose a weapon. TurnAway then shifts the steering goal until
 * the distance allows a new run. The methods share Settings.PositionTarget, TargetInfo and
 * targetSet.
 */
namespace Aerwyn;

// Attack runs, the choice of weapon, and the turn between two runs.
public sealed partial class AERWYN
{
    // Degrees off the target within which a weapon is sighted or let go.
    private const float GunSightAngle = 1;
    /// <summary>
    /// Also the limit for Sensors.Shooting in TrackTarget and for choosing bombs.
    /// </summary>
    private const float SightAngle = 4;
    private const float MissileAngle = 5;
    /// <summary>
    /// The wider cone in which ChooseWeapon considers guns and missiles at all.
    /// </summary>
    private const float RunAngle = 10;

    private float AimingAngle => TargetInfo.angleOfAttack.Y;
    /// <summary>
    /// A height exactly on either limit is still inside.
    /// </summary>
    private bool IsOutsideHeightBand => AirInfo.height < Settings.heightMin || AirInfo.height > Settings.heightMax;

    /// <summary>Presses an attack on a point, or breaks it off when too near, too low or too high.</summary>
    public bool shootTarget(Vector3 targetPos)
    {
        // The result is true on every path, so it does not tell whether a run was made.
        var distance = DistanceTo(targetPos);
        if (distance > targetSet.AttackRangeMax)
            return true;

        // Must come before the run, because BreakOff clears it again.
        targetSet.attacking = true;
        if (type == Type.JetFigther)
            MakeJetRun(distance);
        else if (type == Type.Helicopter)
            MakeHelicopterRun(distance);
        return true;
    }

    /// <summary>
    /// The only one of the three break-offs that changes the mode; the other two draw a direction
    /// and clear the attacking flag, and the current mode goes on.
    /// </summary>
    public void turnPosition()
    {
        BreakOff(0, 2);
        AirInfo.mode = Mode.Turn;
    }

    public void turnPositionChase() => BreakOff(11, 30);

    public void turnPositionDn() => BreakOff(0, 30);

    private void BreakOff(int least, int most)
    {
        // Each axis gets its own draw, none below zero, and TurnAway adds the result to the nose
        // direction.
        targetSet.directionTurn = new Vector3(Rng.Range(least, most + 1), Rng.Range(least, most + 1), Rng.Range(least, most + 1));
        targetSet.timestatetemp = Time.Scaled;
        targetSet.attacking = false;
    }

    private void TrackTarget()
    {
        // Without a target, the last position and distance stay as they were.
        if (IsFighter && Target is { } target)
        {
            TargetInfo.TargetPosition = target.Transform.Position;
            TargetInfo.TargetDistance = DistanceTo(TargetInfo.TargetPosition);
            weapons.ForEach(target, static (weapon, target) => weapon.Target = target);
        }

        if (!weapons.IsArmed)
            return;

        Sensors.Shooting = AimingAngle < SightAngle;
        weapons.Gun?.EnemyInRange = Sensors.Shooting;
    }

    /// <summary>
    /// A jet must come within the smaller attack range to use its gun, 75 by default, where other
    /// types may open at 750. Missiles count at any distance.
    /// </summary>
    private bool HasAttackOpening()
    {
        var isJet = type == Type.JetFigther;
        var gunRange = isJet ? MathF.Min(targetSet.AttackRangeMin, targetSet.AttackRangeMax) : targetSet.AttackRangeMax;
        var canBomb = isJet ? IsAutomatic : AimingAngle < RunAngle;
        return (weapons.GunAmmo != 0 && TargetInfo.TargetDistance < gunRange)
            || weapons.MissileAmmo != 0
            || (weapons.BombsAmmo != 0 && canBomb);
    }

    private void Fight()
    {
        // Flown by hand, neither branch runs: the player steers, and ChooseWeapon handles the gun
        // alone.
        if (IsAutomatic && Target is { } target)
            Pursue(target.Transform.Position);
        else if (IsAutomatic)
            Enter(Mode.Waypoint);

        if (!weapons.IsArmed)
            AirInfo.mode = Mode.Waypoint;
        // Tested again, since the steps above may have changed the mode to Turn or Waypoint.
        if (AirInfo.mode == Mode.Combat)
            ChooseWeapon();
    }

    private void Pursue(Vector3 quarry)
    {
        Sensors.Engine = true;
        TargetInfo.angleOfAttack.X = Vector3.Angle(Transform.Forward, quarry - Transform.Position);
        RefreshAimingAngle();
        // The offset goes into the shared angle, so the missile and bomb checks that follow see it
        // too: 0.5 with an offset of 2 counts as 2.5.
        if (weapons.Gun is { type: IWeapon.Type.Gun })
            TargetInfo.angleOfAttack.Y += weapons.deltagun;

        // These hold only until ChooseWeapon, which applies its own limits to a weapon within
        // reach.
        weapons.Gun?.EnemyInRange = AimingAngle < GunSightAngle;
        weapons.Missiles?.EnemyInRange = AimingAngle < SightAngle;
        Settings.PositionTarget = quarry;
        shootTarget(quarry);
    }

    /// <summary>
    /// Later weapons override WepType and Shooting. At 3 degrees from a static target, with all
    /// three in reach in automatic flight, the choice passes from gun to missiles and ends at
    /// bombs.
    /// </summary>
    private void ChooseWeapon()
    {
        if (CanReachTarget(weapons.Gun))
        {
            Sight(weapons.Gun!, weapon.Gun, AimingAngle < RunAngle);
            // Lowers the goal by 10 at a speed of 30. In automatic flight Pursue resets the goal
            // on each pass, so the drops do not add up.
            if (Sensors.Shooting)
                Settings.PositionTarget.Y -= Settings.Speed / 3;
        }

        if (IsAutomatic && CanReachTarget(weapons.Missiles) && AimingAngle < RunAngle)
            Sight(weapons.Missiles!, weapon.Missiles, AimingAngle < MissileAngle);
        if (IsAutomatic && CanReachTarget(weapons.Bombs) && AimingAngle < SightAngle
            && TargetInfo.targetType == TargetType.Static)
            Sight(weapons.Bombs!, weapon.Bombs, isOnTarget: true);
    }

    /// <summary>
    /// IsActive goes first because the slot may be empty. A target exactly at the weapon's range is
    /// out of reach.
    /// </summary>
    private bool CanReachTarget(IWeapon? candidate) =>
        IsActive(candidate) && candidate.numberOfBullets != 0 && candidate.AttackRange > TargetInfo.TargetDistance;

    private void Sight(IWeapon chosen, weapon kind, bool isOnTarget)
    {
        // Off target, this also clears a choice made by an earlier weapon in the same pass.
        weapons.WepType = isOnTarget ? kind : weapon.None;
        chosen.EnemyInRange = Sensors.Shooting = isOnTarget;
    }

    private void MakeJetRun(float distance)
    {
        // Leaves the mode alone. An airborne target at 60 gets only this, while a ground target at
        // 60 also meets the 175 limit below, and turnPosition replaces the direction.
        if (distance < targetSet.AttackRangeMin && AirInfo.height > Settings.heightMin)
            turnPositionChase();

        // A ground run ends when too near or outside the height band; an air run ends only outside
        // the band and while still beyond the minimum range.
        var mustTurn = TargetInfo.targetType switch
        {
            TargetType.Static => distance < targetSet.AttackGndRangeMin || IsOutsideHeightBand,
            TargetType.Dynamic => distance > targetSet.AttackRangeMin && IsOutsideHeightBand,
            _ => false,
        };
        if (mustTurn)
            turnPosition();
    }

    /// <summary>
    /// A helicopter slows to a hover on its way in, and backs off only when it is close and at the wrong height.
    /// </summary>
    private void MakeHelicopterRun(float distance)
    {
        if (distance < targetSet.AttackRangeMin && !Sensors.FuelLow)
        {
            Body.UseGravity = true;
            if (!IsOutsideHeightBand || TargetInfo.targetType == TargetType.None)
                return;

            Settings.Speed += TargetInfo.targetType == TargetType.Static ? -SpeedStep : SpeedStep;
            turnPosition();
        }
        else if (Settings.Speed > 0 && !Sensors.FuelLow)
        {
            // Taken off on each call while further out. If the last step leaves the speed below
            // zero, the final branch brings it to exactly 0; low fuel leads there at once.
            Settings.Speed -= SpeedStep;
            Body.UseGravity = false;
            if (IsOutsideHeightBand)
                turnPositionDn();
        }
        else
        {
            Settings.Speed = 0;
        }
    }

    private void TurnAway()
    {
        if (TargetInfo.targetType == TargetType.None)
            return;

        var isOnGround = TargetInfo.targetType == TargetType.Static;
        // Read before the goal is moved below, so that the new height builds on the old goal.
        var height = AboveTerrain(Settings.PositionTarget.Y);
        RefreshAimingAngle();
        if (isOnGround)
            targetSet.directionTurn.Y = 0;
        // With a rate of 10, a direction of (2, 0, 1) shifts the goal by 20 and 10 sideways, plus
        // 10 along the nose, on each call.
        if (Settings.RealBehavior)
            Settings.PositionTarget += (Transform.Forward + targetSet.directionTurn) * Settings.SpeedRate;

        // Replaces whatever the shift did to the height: at a speed of 30 it adds 15 for a ground
        // target and 30 for one in the air.
        Settings.PositionTarget.Y = height + Settings.Speed * (isOnGround ? 0.5f : 1);
        if (!isOnGround && Target is null && !Sensors.FuelLow)
            AirInfo.mode = Mode.Waypoint;

        // Drawn anew on each call. The margin starts a ground run beyond the 175 at which
        // MakeJetRun would break it off again.
        var runUp = isOnGround ? targetSet.AttackGndRangeMin + Rng.Range(10, 30) : targetSet.AttackRangeMin + Rng.Range(1, 11);
        if (TargetInfo.TargetDistance > runUp && !Sensors.FuelLow)
            Enter(Mode.Combat);
    }
}
