namespace Coverline.Enemies;

/// <summary>A shark that swims along -Z and leaps now and then. After its fifth leap it starts over.</summary>
public sealed class SharkController : Component
{
    private const float Speed = 3;
    private const float LeapSeconds = 2;
    private const float LeapInterval = 7;
    private const int LastState = 9;

    public Animator animator;

    private float timer;

    /// <summary>Counts stretches and leaps in turn: it is even while the shark swims.</summary>
    private int state;

    private Vector3 defaultPosition;
    private Quaternion defaultRotation;

    private bool IsSwimming => state % 2 == 0;

    protected override void OnStart() => (defaultPosition, defaultRotation) = (Transform.Position, Transform.Rotation);

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        if (!IsSwimming && timer is > LeapSeconds and <= LeapInterval)
            state++;
        if (IsSwimming && timer > LeapInterval)
        {
            (timer, state) = (0, state + 1);
            animator.SetTrigger("Jump");
        }

        if (state >= LastState)
        {
            state = 0;
            Transform.SetPose(defaultPosition, defaultRotation);
        }

        if (IsSwimming)
            Transform.Position -= Transform.Forward * (Speed * Time.Delta);
    }
}
