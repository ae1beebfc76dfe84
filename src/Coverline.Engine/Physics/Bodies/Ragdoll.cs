namespace Coverline.Engine;

/// <summary>
/// The jointed bodies on a character's skeleton. They are kinematic and follow the animation until the character dies;
/// made free, they fall as one figure.
/// </summary>
public sealed class Ragdoll : Component
{
    /// <summary>Dead limbs are not frictionless; without this a corpse would rock for a long time.</summary>
    private const float LimbDrag = 3;

    public List<RagdollBone> Bones { get; } = [];

    public bool IsLimp
    {
        get => Bones.Count > 0 && !Bones[0].Body.IsKinematic;
        set
        {
            foreach (var bone in Bones)
                bone.Body.IsKinematic = !value;
        }
    }

    /// <summary>
    /// Gives a bone a body, jointed to the nearest bone above it. Add parents first, with the skeleton in its rest pose;
    /// the bone's colliders give the body its shape.
    /// </summary>
    public RagdollBone AddBone(Transform bone, float mass, JointLimits limits = default, bool isHead = false)
    {
        var body = bone.Owner.Add<Rigidbody>(body => (body.IsKinematic, body.Mass, body.AngularDrag) = (true, mass, LimbDrag));
        if (Bones.FindLast(other => bone.IsChildOf(other.Transform)) is { } parent)
        {
            Joint.Between(body, parent.Body, limits == default ? JointLimits.Ball(Vector3.Up, 30, 15) : limits);
        }

        var added = bone.Owner.Add<RagdollBone>(part => (part.Body, part.Index, part.IsHead) = (body, Bones.Count, isHead));
        Bones.Add(added);
        return added;
    }

    /// <summary>Makes the character flinch at a bone, or shoves that bone when the character is already limp.</summary>
    public void PlayHitReaction(int index, Vector3 force)
    {
        var bone = Bones[index];
        if (IsLimp)
            bone.Body.AddForce(force, ForceMode.Impulse);
        else
            GetInChildren<HitReaction>()?.Play(bone.Transform, force);
    }
}
