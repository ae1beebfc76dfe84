namespace Coverline.Engine;

/// <summary>A texture stretched over the rectangle, such as the picture that a camera draws.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }
}
