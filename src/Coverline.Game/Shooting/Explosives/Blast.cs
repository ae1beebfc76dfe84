namespace Coverline.Shooting;

/// <summary>The push of an explosion on the loose things around it.</summary>
/// <param name="Reach">The metres over which the push fades to nothing.</param>
/// <param name="Upwards">How far below the centre the push seems to come from.</param>
internal readonly record struct Blast(Vector3 Centre, float Power, float Reach, float Upwards = Blast.Lift)
{
    /// <summary>So far below that everything goes nearly straight up.</summary>
    public const float Lift = 100;

    /// <summary>The wide area in which the crosshair looks for an enemy is no part of it.</summary>
    private static LayerMask Solids => ~LayerMask.Of(Layers.EnemyHint);

    public static bool IsOfPlayer(Collider collider) =>
        collider.Tag == Tags.Player || collider.GetInParent<PlayerController>() is not null;

    public static List<DamageManager> EnemiesWithin(Vector3 centre, float radius) =>
        EnemiesOf(Physics.OverlapSphere(centre, radius, Solids));

    /// <summary>Each enemy once, however many of the colliders are its own.</summary>
    public static List<DamageManager> EnemiesOf(IEnumerable<Collider> colliders) =>
        [.. colliders.Select(collider => collider.GetInParent<DamageManager>()).OfType<DamageManager>().Distinct()];

    /// <summary>
    /// The colliders within a radius, but for those of people: a blast hurts them, and never takes their bones.
    /// </summary>
    public IEnumerable<Collider> ThingsWithin(float radius) => Physics.OverlapSphere(Centre, radius, Solids)
        .Where(collider => !IsOfPlayer(collider) && collider.GetInParent<DamageManager>() is null);

    public void Throw(Rigidbody body)
    {
        body.Owner.JoinLevel();
        body.IsKinematic = false;
        body.AddExplosionForce(Power, Centre, Reach, Upwards);
    }

    /// <summary>Throws the collider's own body, if it has one, and destroys it after some seconds.</summary>
    public void ThrowAway(Collider collider, float seconds)
    {
        if (collider.Get<Rigidbody>() is not { } body)
            return;

        Throw(body);
        body.Owner.Destroy(seconds);
    }
}
