using Jitter2.Dynamics;

namespace Coverline.Engine;

/// <summary>Reads the solver's contacts after a step and announces the pairs that were not touching before.</summary>
internal sealed class CollisionTracker(SolverWorld world)
{
    private readonly List<(Collider Receiver, Collision Collision)> news = [];
    private PairSet touching = new();
    private PairSet earlier = new();

    /// <summary>Must run before the bodies take over their new velocities, since a collision reports the old ones.</summary>
    public void Collect(List<FreeBody> bodies)
    {
        (touching, earlier) = (earlier, touching);
        touching.Clear();
        foreach (var pair in earlier.InOrder)
        {
            if (!pair.IsGone && !IsAwake(pair.First) && !IsAwake(pair.Second))
                touching.Add(pair);
        }

        foreach (var body in bodies)
        {
            if (!body.IsAwake)
                continue;

            foreach (var arbiter in body.Solved.Contacts)
                Collect(ref arbiter.Handle.Data);
        }
    }

    public void Announce()
    {
        for (var i = 0; i < news.Count; i++)
        {
            var (receiver, collision) = news[i];
            Component.Announce(ContactKind.CollisionEnter, receiver, collision);
        }

        news.Clear();
    }

    private static bool IsAwake(Solid solid) => solid.Body?.Free is { IsAwake: true };

    private void Collect(ref ContactData manifold)
    {
        if (world.SolidOf(manifold.Key.Key1) is not { } a || world.SolidOf(manifold.Key.Key2) is not { } b)
            return;

        var pair = SolidPair.Of(a, b);
        if (earlier.Contains(pair))
        {
            touching.Add(pair);
            return;
        }

        // A contact that was only foreseen, and never had to push, is not a touch.
        if (Hardest(ref manifold) is not { } contact || !touching.Add(pair))
            return;

        Vector3 point = manifold.Body2.Data.Position + contact.RelativePosition2;
        var closing = (b.Body?.Velocity ?? Vector3.Zero) - (a.Body?.Velocity ?? Vector3.Zero);
        news.Add((a.Collider, new Collision(b.Collider, point, -(Vector3)contact.Normal, closing)));
        news.Add((b.Collider, new Collision(a.Collider, point, contact.Normal, -closing)));
    }

    private static ContactData.Contact? Hardest(ref ContactData manifold)
    {
        ReadOnlySpan<ContactData.Contact> contacts = [manifold.Contact0, manifold.Contact1, manifold.Contact2, manifold.Contact3];
        var solved = manifold.UsageMask >> contacts.Length;
        ContactData.Contact? hardest = null;
        for (var i = 0; i < contacts.Length; i++)
        {
            if ((solved & (1u << i)) != 0 && contacts[i].Impulse > (hardest?.Impulse ?? 0))
                hardest = contacts[i];
        }

        return hardest;
    }
}
