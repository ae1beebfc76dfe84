namespace Coverline.Engine;

/// <summary>A tinted sprite, or without one a plain box. A sprite with a border is nine-sliced.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle without distorting it.</summary>
    public bool KeepsAspect { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>How much of the image shows, from 0 to 1, when it has a <see cref="FillMode"/>.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The part of the rectangle that the sprite covers.</summary>
    public Rect DrawnRect
    {
        get
        {
            var rect = this.RectTransform.Rect;
            if (!KeepsAspect || Sprite is null)
                return rect;

            var half = Sprite.Size * Math.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y) / 2;
            return Rect.FromCorners(rect.Center - half, rect.Center + half);
        }
    }

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize() => this.RectTransform.Size = Sprite?.Size ?? this.RectTransform.Size;
}

/// <summary>Where a partly filled image starts. The two radial ones start at the top.</summary>
public enum FillMode { None, FromLeft, FromRight, FromBottom, FromTop, Clockwise, Anticlockwise }
