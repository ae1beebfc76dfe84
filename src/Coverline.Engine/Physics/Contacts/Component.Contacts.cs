namespace Coverline.Engine;

// Contact calls come after each physics step, to every component (enabled or not) beside the collider or beside its body.
public abstract partial class Component
{
    /// <summary>Tells the components beside a collider, and those beside its body, of a contact with another collider.</summary>
    internal static void Announce(ContactKind kind, Collider receiver, in Collision contact)
    {
        if (!receiver.Exists())
            return;

        var body = receiver.Rigidbody;
        Announce(kind, receiver.Owner, contact);
        if (body.Exists() && body.Owner != receiver.Owner)
            Announce(kind, body.Owner, contact);
    }

    /// <summary>Two colliders began to overlap; at least one is a trigger and at least one has a body.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Called at every step of the overlap, the first included.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>The colliders moved apart. Not called when one of them was switched off or destroyed instead.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>Two solid colliders met; at least one belongs to a body that is not kinematic.</summary>
    protected virtual void OnCollisionEnter(Collision collision) { }

    private static void Announce(ContactKind kind, SceneObject receiver, in Collision contact)
    {
        for (var i = 0; i < receiver.Components.Count && receiver.ActiveInHierarchy; i++)
            receiver.Components[i].Raise(kind, contact);
    }

    private void Raise(ContactKind kind, in Collision contact)
    {
        try
        {
            switch (kind)
            {
                case ContactKind.TriggerEnter: OnTriggerEnter(contact.Collider); break;
                case ContactKind.TriggerStay: OnTriggerStay(contact.Collider); break;
                case ContactKind.TriggerExit: OnTriggerExit(contact.Collider); break;
                case ContactKind.CollisionEnter: OnCollisionEnter(contact); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{this} failed in On{kind}");
        }
    }
}

internal enum ContactKind { TriggerEnter, TriggerStay, TriggerExit, CollisionEnter }
