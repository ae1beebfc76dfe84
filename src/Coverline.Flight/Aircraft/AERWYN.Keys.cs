/*
 * Turns the player's input into movement, once per frame, when OnUpdate finds the aircraft not
 * under automatic control. ObeyKeys sets the throttle first, then stores the axes in
 * Keyboard.hMove, from which the move and tilt methods work, so they must run after it.
 * Keyboard.hTurn and Keyboard.hTilt carry the eased turn and lean from one call to the next.
 */
using Keys = Coverline.Engine.Key;

namespace Aerwyn;

// Flying by hand: shift and control for power, the axes to steer, the wheel to choose a weapon and the pointer to fire it.
public sealed partial class AERWYN
{
    private const float PowerUpPerFrame = 0.1f;
    private const float PowerDownPerFrame = 0.12f;

    /// <summary>
    /// The numbered cases in ObeyTrigger follow this order, so both must change together.
    /// </summary>
    private static ReadOnlySpan<weapon> WeaponWheel => [weapon.None, weapon.Gun, weapon.Missiles, weapon.Bombs];

    /// <summary>Turns and drives a helicopter.</summary>
    public void MoveProcess()
    {
        var (turn, drive) = (Keyboard.hMove.X, Keyboard.hMove.Y);
        // Driving forward softens the turn. With TurnForce 3, turn 0.5 and turnTiltForcePercent
        // 1.5, the goal is 1.5 at no drive and 0.75 at full drive.
        var goal = Keyboard.TurnForce * Maths.Lerp(turn, turn * (Keyboard.turnTiltForcePercent - MathF.Abs(drive)), drive);
        Keyboard.hTurn = Maths.Lerp(Keyboard.hTurn, goal, Time.FixedDelta * Keyboard.TurnForce);
        Body.AddRelativeTorque(Vector3.Up * (Keyboard.hTurn * Body.Mass));
        Body.AddRelativeForce(Vector3.Forward * MathF.Max(drive * Keyboard.ForwardForce * Body.Mass, 0));
    }

    /// <summary>Leans a helicopter into its movement.</summary>
    public void TiltProcess() => Tilt(Keyboard.hMove, pitchSign: 1);

    /// <summary>Banks and pitches a jet.</summary>
    public void TiltProcessAir()
    {
        Tilt(2 * Keyboard.hMove, pitchSign: 1);
        Body.Rotation *= Quaternion.Euler(Keyboard.hMove.Y, 0, Keyboard.hMove.X);
    }

    /// <summary>Leans with the keys while still steering for the goal.</summary>
    public void TiltProcess2()
    {
        // The two sign flips cancel in the settled pitch, but hTilt.Y is stored with the opposite
        // sign to that of TiltProcess.
        Tilt(Keyboard.hMove * new Vector2(1, -1), pitchSign: -1);
        var goal = Bearing(Settings.positionTarget);
        TurnBody(agility: 0.05f, new Vector3(5 * goal.Y, 0, 10 * goal.X));
    }

    private void Tilt(Vector2 stick, float pitchSign)
    {
        var goal = stick * new Vector2(Keyboard.TurnTiltForce, Keyboard.ForwardTiltForce);
        Keyboard.hTilt = Vector2.Lerp(Keyboard.hTilt, goal, Maths.Clamp01(Time.Delta));
        Transform.LocalEulerAngles = new Vector3(pitchSign * Keyboard.hTilt.Y, Transform.LocalEulerAngles.Y, -Keyboard.hTilt.X);
    }

    private void ObeyKeys()
    {
        ObeyThrottle();
        Keyboard.hMove = new Vector2(Input.Axis(Keyboard.horizontalAxis) * 0.5f, Input.Axis(Keyboard.verticalAxis));
        ObeyTrigger();
        weapons.WepType = WeaponWheel[Maths.Clamp(weapons.indexWps, 0, WeaponWheel.Length - 1)];
        // Moves one place per frame however far the wheel spins, and stops at both ends instead of
        // wrapping. It comes last, so the trigger and WepType have used the same index in this
        // frame.
        weapons.indexWps = Maths.Clamp(weapons.indexWps + Math.Sign(Input.Axis("Mouse ScrollWheel")), 0, WeaponWheel.Length - 1);

        if (type == Type.Helicopter)
        {
            MoveProcess();
            TiltProcess();
        }
        else if (type == Type.JetFigther)
        {
            MoveAhead();
            TiltProcessAir();
        }
    }

    private void ObeyThrottle()
    {
        if (Input.KeyHeld(Keys.LeftShift))
            AirInfo.EngineForce += PowerUpPerFrame;
        else if (Input.KeyHeld(Keys.LeftControl) && AirInfo.EngineForce > 0)
            AirInfo.EngineForce -= PowerDownPerFrame;

        // Climbs above LiftForce and sinks below it: a force of 50 gives 5 metres a second up, 20
        // gives 2 down, and exactly 30 holds the height.
        Climb(Math.Sign(AirInfo.EngineForce - LiftForce) * AirInfo.EngineForce / 10);
        Body.UseGravity = AirInfo.EngineForce < LiftForce;
    }

    private void ObeyTrigger()
    {
        if (!Input.PointerHeld)
        {
            weapons.ForEach(false, static (weapon, fire) => weapon.fire = fire);
            return;
        }

        // Without a gun the comparison with null is false, so index 1 falls through to no weapon.
        var chosen = weapons.indexWps switch
        {
            1 when weapons.Gun?.AttackRange > TargetInfo.TargetDistance => weapons.Gun,
            2 => weapons.Missiles,
            3 => weapons.Bombs,
            _ => null,
        };
        chosen?.fire = true;
    }
}
