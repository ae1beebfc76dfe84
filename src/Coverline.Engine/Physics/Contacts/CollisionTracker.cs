using Jitter2.Dynamics;

namespace Coverline.Engine;

/// <summary>Reads the solver's contacts after a step and announces the pairs that were not touching before.</summary>
internal sealed class CollisionTracker(SolverWorld world)
{
    /// <summary>A swept body is braked just short of a surface and lands a step or two later; that is still one touch.</summary>
    private const int StepsToPart = 4;

    private readonly List<(Collider Receiver, Collision Collision)> news = [];
    private readonly Dictionary<SolidPair, int> lastTouched = [];
    private int step;

    /// <summary>Must run before the bodies take over their new velocities, since a collision reports the old ones.</summary>
    public void Collect(List<FreeBody> bodies)
    {
        step++;
        foreach (var body in bodies)
        {
            if (!body.IsAwake)
                continue;

            foreach (var arbiter in body.Solved.Contacts)
                Collect(ref arbiter.Handle.Data);
        }

        foreach (var (pair, touched) in lastTouched)
        {
            if (pair.IsGone || (step - touched > StepsToPart && (IsAwake(pair.First) || IsAwake(pair.Second))))
                lastTouched.Remove(pair);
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
        if (lastTouched.ContainsKey(pair))
        {
            lastTouched[pair] = step;
            return;
        }

        // A contact that was only foreseen, and never had to push, is not a touch.
        if (Hardest(ref manifold) is not { } contact)
            return;

        lastTouched[pair] = step;

        // A swept body stops just short, so the point is taken on the side that stood still if there is one.
        Vector3 point = a.IsFree
            ? manifold.Body2.Data.Position + contact.RelativePosition2
            : manifold.Body1.Data.Position + contact.RelativePosition1;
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
