namespace Coverline.Engine;

/// <summary>Marks a bone as one of a <see cref="Ragdoll"/>'s bodies.</summary>
public sealed class RagdollBone : Component
{
    public Rigidbody Body { get; internal set; } = null!;

    /// <summary>The bone's place in <see cref="Ragdoll.Bones"/>.</summary>
    public int Index { get; internal set; }

    public bool IsHead { get; internal set; }
}
