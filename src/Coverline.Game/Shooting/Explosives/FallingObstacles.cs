namespace Miscellaneous;

/// <summary>Something that falls when the enemy who carries it dies.</summary>
public sealed class FallingObstacles : Component
{
    public Rigidbody fallingBody;

    public void TakeDamage() => fallingBody.IsKinematic = false;

    protected override void OnStart() => fallingBody.IsKinematic = true;
}
