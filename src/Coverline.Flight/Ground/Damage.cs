namespace Aerwyn;

/// <summary>Gives any object health, which bullets take away by their speed.</summary>
public sealed class Damage : Component
{
    public float Health = 100;
    public SceneObject? Smoke;
    public SceneObject? Explode;

    public void Death() => Wreck.Explode(Transform, Explode);

    protected override void OnCollisionEnter(Collision collision)
    {
        if (Wreck.IsKilledBy(collision, ref Health, armour: 1))
            Death();
    }
}
