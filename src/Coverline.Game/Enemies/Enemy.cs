/*
 * Wanders by timer: OnUpdate counts timethink down, and Think picks a new target and whether to
 * run or rest when it has run out. The same update then turns the walker, chooses its clip and
 * moves its CharacterController. Reaching the target ends nothing; only the timer brings the next
 * choice.
 */
namespace Coverline.Enemies;

/// <summary>A simple walker that roams around the world's origin, running and resting at random.</summary>
public sealed class Enemy : Component
{
    private const float Gravity = -90;
    private const float SteeringRate = 10;
    private const float TurnRate = 5;
    private const float GroundTolerance = 0.1f;

    public ClipPlayer AnimationObject;
    public float GravityMult = 1;
    public float Speed = 3;
    public float PatolDistance = 200;
    public float AiDelayMin = 1, AiDelayMax = 10;
    public string RunPose = "Run";
    public string IdlePose = "Idle";
    public float DistanceToGround = 0.1f;

    private CharacterController characterController;
    private Vector3 targetPosition;
    private Vector3 moveDirection;
    private float fallvelocity;
    private float timethink;
    private bool isRunning;

    public bool isGrounded => characterController.IsGrounded
        || Physics.Raycast(characterController.Bounds.Center, Vector3.Down, out _, DistanceToGround + GroundTolerance);

    protected override void OnStart()
    {
        characterController = Require<CharacterController>();
        AnimationObject.Queue(IdlePose);
    }

    protected override void OnUpdate()
    {
        // The timer starts at zero, so the first update already makes a choice.
        if (timethink <= 0)
            Think();
        else
            timethink -= Time.Delta;

        // The target lies at height 0, so height is dropped to keep the walker upright on higher
        // ground.
        var way = (targetPosition - Transform.Position).Flat.Normalized;
        // At 60 frames a second this makes up about a twelfth of the remaining turn each frame.
        // The clamp keeps a long frame from overshooting.
        Transform.Rotation = Quaternion.LerpClamped(Transform.Rotation, Quaternion.LookRotation(way), Time.Delta * TurnRate);
        AnimationObject.CrossFade(isRunning ? RunPose : IdlePose);
        // A run builds up gradually, but a rest stops the walker in one frame.
        moveDirection = isRunning ? Vector3.LerpClamped(moveDirection, way, Time.Delta * SteeringRate) : Vector3.Zero;
        characterController.Move((moveDirection with { Y = fallvelocity }) * (Speed * Time.Delta));
        if (!isGrounded)
            fallvelocity += GravityMult * Gravity * Time.Delta;
    }

    private void Think()
    {
        // With PatolDistance 200, X and Z each fall between -200 and 200 around the origin,
        // wherever the walker stands. A target is drawn for a rest too, so a resting walker still
        // turns.
        targetPosition = new(Rng.Range(-PatolDistance, PatolDistance), 0, Rng.Range(-PatolDistance, PatolDistance));
        (timethink, isRunning) = (Rng.Range(AiDelayMin, AiDelayMax), Rng.Chance(0.5f));
    }
}
