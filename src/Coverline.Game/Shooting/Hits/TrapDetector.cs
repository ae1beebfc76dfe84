namespace Coverline.Shooting;

/// <summary>Knows which enemy stands in a trap's trigger.</summary>
public sealed class TrapDetector : Component
{
    // An enemy is many colliders, and is still in the trap when one foot has left it.
    private readonly List<Collider> inside = [];

    public DamageManager? damageManager =>
        inside.LastOrDefault(limb => limb.Exists() && limb.Tag == Tags.Enemy)?.GetInParent<DamageManager>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Enemy && other.GetInParent<DamageManager>() is not null)
            inside.Add(other);
    }

    protected override void OnTriggerExit(Collider other) => inside.Remove(other);
}
