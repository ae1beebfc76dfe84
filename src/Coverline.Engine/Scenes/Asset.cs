namespace Coverline.Engine;

/// <summary>Data that many objects share, such as a mesh, a clip or a config. A clone refers to the same asset.</summary>
public abstract class Asset;

/// <summary>
/// Marks run-time state that a clone must not inherit from a living original; the clone gets the field's default.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TransientAttribute : Attribute;
