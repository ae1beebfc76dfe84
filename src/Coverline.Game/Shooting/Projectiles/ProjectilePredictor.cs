namespace Coverline.Shooting;

/// <summary>
/// A tuning aid: each press throws a ball, and marks beforehand the path that it would take if nothing were in its way.
/// </summary>
public sealed class ProjectilePredictor : Component
{
    private const int Steps = 500;
    private const float MarkerScale = 0.8f;

    public Vector3 applyForce = new(0, 20, 15);

    /// <summary>A sphere with a collider and no body. It serves as the ball and, in red, as each marker.</summary>
    public SceneObject Sphere;

    protected override void OnStart() => Physics.AutoSimulate = false;

    protected override void OnDestroy() => Physics.AutoSimulate = true;

    protected override void OnFixedUpdate() => Physics.Simulate(Time.FixedDelta);

    protected override void OnUpdate()
    {
        if (!Input.PointerPressed)
            return;

        var ball = Sphere.Clone(Transform.Position, Quaternion.Identity).Add<Rigidbody>();
        ball.AddForce(applyForce, ForceMode.Impulse);

        var (position, velocity) = (Transform.Position, applyForce / ball.Mass);
        for (var i = 0; i < Steps; i++)
        {
            velocity += Physics.Gravity * Time.FixedDelta;
            position += velocity * Time.FixedDelta;
            Mark(position);
        }
    }

    private void Mark(Vector3 position)
    {
        var marker = Sphere.Clone(position, Quaternion.Identity);
        marker.Transform.LocalScale = new Vector3(MarkerScale);
        marker.Require<Collider>().IsTrigger = true;
        marker.Get<Renderer>()?.Tint = Color.Red;
    }
}
