namespace Coverline.Content.Modelling;

/// <summary>
/// A level cross-section of a loft: its height, its full width and depth, and how far it is pushed forward and right.
/// A colour or a bone holds from this ring to the end of the list, or until another ring names one.
/// </summary>
public readonly record struct Ring(
    float Y, float Width, float Depth, float Z = 0, float X = 0, Color? Colour = null, int? Bone = null)
{
    public Vector3 Centre => new(X, Y, Z);
}
