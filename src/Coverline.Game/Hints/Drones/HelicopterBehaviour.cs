/*
 * Moves a helicopter towards a Transform and calls back once it has come to rest. SetTarget stores
 * the target, the callback and the top speed; OnUpdate then spins the props, eases the engine
 * sound and hands the turn angle from Fly to Lean as roll. Flying needs the engine on and a target
 * that still exists. Otherwise the body stays where it is and levels out, while props and sound go
 * on following run.
 */
namespace Coverline.Hints;

/// <summary>Flies to a target and comes to rest there, leaning into its turns and its changes of speed.</summary>
public class HelicopterBehaviour : Component
{
    private const float AccelerationPerSpeed = 0.6f;
    private const float CruisingTurnRate = 1.5f;

    /// <summary>How fast the turn tightens while braking, so that the helicopter does not circle its target.</summary>
    private const float TurnTightening = 10;
    private const float NoTurnWithin = 0.2f;

    public Transform RotationPitch;
    public Transform RotationRoll;
    public List<Transform> Props = [];
    public AudioSource engineAudio;
    public float propRotateSpeed = 3000;
    public float lowPropSoundPitch = 0.6f;
    public float highPropSoundPitch = 1;

    private Transform? Target;
    private Action? whenTargetReached;
    private bool run;
    private bool isRunning;
    private float speed;
    private float currentSpeed;
    private float currentpropRotateSpeed;
    private float decelerateTurnMultiplier = 1;
    private Vector3 currentDirection;

    private float acceleration => AccelerationPerSpeed * speed;
    private float targetVolume => run ? 1 : 0;

    /// <summary>
    /// A callback still waiting is dropped uncalled. The current speed carries over, and Fly clamps
    /// it to the new limit.
    /// </summary>
    public void SetTarget(Transform target, Action? whenTargetReached, float speed, bool engineRun)
    {
        (Target, this.whenTargetReached, this.speed) = (target, whenTargetReached, speed);
        EngineRun(engineRun);
    }

    public void EngineRun(bool isOn) => run = isOn;

    protected override void OnStart() => AudioManager.Instance.Register(engineAudio);

    protected override void OnUpdate()
    {
        SpinRotors();
        Hum();
        Lean(turn: run && Target.Exists() ? Fly(Target.Position - Transform.Position) : 0);
    }

    private void SpinRotors()
    {
        currentpropRotateSpeed = Maths.Lerp(currentpropRotateSpeed, run ? propRotateSpeed : 0, Time.Delta);
        for (var i = 0; i < Props.Count; i++)
            Props[i].Rotate(Vector3.Up * (currentpropRotateSpeed * Time.Delta * (i % 2 == 0 ? 1 : -1)));
    }

    private void Hum()
    {
        if (run)
            engineAudio.Pitch = Maths.Lerp(lowPropSoundPitch, highPropSoundPitch, currentSpeed / speed);
        engineAudio.Volume = Maths.Lerp(engineAudio.Volume, targetVolume, Time.Delta);
    }

    /// <summary>Covers a frame's share of the way, and returns the degrees that it is turning towards.</summary>
    private float Fly(Vector3 way)
    {
        // Braking starts once the distance is less than the top speed. At speed 8 the braking is
        // 4.8 a second, so a straight approach at full speed brakes within 8 units, covers about
        // 6.7 and rests some 1.3 short.
        isRunning = way.Length() >= speed;
        currentSpeed = Math.Clamp(currentSpeed + (isRunning ? acceleration : -acceleration) * Time.Delta, 0, speed);
        if (currentSpeed == 0)
        {
            // Zero speed counts as arrival only within braking distance. The callback is cleared
            // before it runs, so it fires once and may itself call SetTarget with a new one.
            if (!isRunning)
                Interlocked.Exchange(ref whenTargetReached, null)?.Invoke();
            return 0;
        }

        // Within 45 degrees of straight up or down there is little level direction to steer by, so
        // it flies directly along the way without turning.
        var isSteep = Vector3.Angle(way, Vector3.Up) is < 45 or > 135;
        var turn = isSteep || way.Length() < NoTurnWithin ? 0 : Steer(way.Normalized);
        Transform.Position += (isSteep ? way.Normalized : currentDirection) * (currentSpeed * Time.Delta);
        return turn;
    }

    private float Steer(Vector3 direction)
    {
        decelerateTurnMultiplier = isRunning ? 1 : decelerateTurnMultiplier + TurnTightening * Time.Delta;
        var turn = Vector3.SignedAngle(Transform.Forward, direction.Flat, Vector3.Up);
        Transform.Rotate(Vector3.Up * (turn * Time.Delta * (isRunning ? CruisingTurnRate : decelerateTurnMultiplier)));
        currentDirection = Transform.Forward with { Y = direction.Y };
        return turn;
    }

    /// <summary>Nose down while it gathers speed, and up while it brakes.</summary>
    private void Lean(float turn)
    {
        // At speed 8 the nose stays down until 6.4, and up in braking until 1.6. Before the first
        // SetTarget the ratio is 0/0, a NaN that fits neither range, so the pitch stays level.
        var (pitch, rate) = (run, isRunning, currentSpeed / speed) switch
        {
            (true, true, < 0.8f) => (20, 3),
            (true, false, > 0.2f) => (-10, 2),
            _ => (0, 1),
        };
        RotationPitch.LocalEulerAngles =
            Vector3.UnitX * Maths.LerpAngle(RotationPitch.LocalEulerAngles.X, pitch, rate * Time.Delta);
        RotationRoll.LocalEulerAngles = Vector3.UnitZ * Maths.LerpAngle(RotationRoll.LocalEulerAngles.Z, -turn, 3 * Time.Delta);
    }
}
