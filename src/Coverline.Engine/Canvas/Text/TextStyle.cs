namespace Coverline.Engine;

/// <summary>All that decides where the letters of a text go.</summary>
public readonly record struct TextStyle(Font Font, float Size)
{
    public Align Align { get; init; } = Align.Center;

    public bool Wraps { get; init; }

    public bool IsRich { get; init; }

    public bool IsUppercase { get; init; }

    /// <summary>A text too large for its box shrinks, down to this share of its size.</summary>
    public float MinScale { get; init; } = 1;
}
