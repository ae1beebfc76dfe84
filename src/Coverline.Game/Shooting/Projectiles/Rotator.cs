namespace Coverline.Shooting;

/// <summary>Spins its object until that collides with something.</summary>
public sealed class Rotator : Component
{
    /// <summary>Degrees a second.</summary>
    public float currRotSpeedX, currRotSpeedY, currRotSpeedZ;

    protected override void OnUpdate() => Transform.Rotate(new Vector3(currRotSpeedX, currRotSpeedY, currRotSpeedZ) * Time.Delta);

    protected override void OnCollisionEnter(Collision collision) => currRotSpeedX = currRotSpeedY = currRotSpeedZ = 0;
}
