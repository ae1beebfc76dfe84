using System.Diagnostics.CodeAnalysis;

namespace Coverline.Engine;

/// <summary>
/// Text in a rectangle. By default it wraps, shrinks sooner than spill, reads rich-text tags and lets the pointer by.
/// </summary>
public sealed class Label : Graphic
{
    private const float Unbounded = 100_000;

    [Transient] private readonly TextLayout layout = new();
    [Transient] private (string? Text, TextStyle Style, float Width) fittedTo;

    public Label() => CatchesPointer = false;

    [AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    [AllowNull]
    public Font Font { get => field ?? Font.Default; set; }

    public float FontSize { get; set; } = 40;

    public Align Align { get; set; } = Align.Center;

    public bool Wraps { get; set; } = true;

    public bool IsRich { get; set; } = true;

    public bool IsUppercase { get; set; }

    /// <summary>The share of <see cref="FontSize"/> that a text too large for its box may shrink to; 1 forbids it.</summary>
    public float MinScale { get; set; } = 0.6f;

    /// <summary>Makes the rectangle as wide as the text.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Makes the rectangle as high as the text's lines.</summary>
    public bool FitsHeight { get; set; }

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far below the text a second copy of the outline is drawn.</summary>
    public float ShadowDrop { get; set; }

    public TextLayout Layout
    {
        get
        {
            layout.Set(Text, Style, this.RectTransform.Rect);
            return layout;
        }
    }

    private TextStyle Style =>
        new(Font, FontSize) { Align = Align, Wraps = Wraps, IsRich = IsRich, IsUppercase = IsUppercase, MinScale = MinScale };

    /// <summary>The id of the link under a screen point.</summary>
    public string? LinkAt(Vector2 point) => Layout.LinkAt(this.RectTransform.ScreenToLocal(point));

    internal void FitRectToText()
    {
        var rect = this.RectTransform;
        if (!(FitsWidth || FitsHeight) || fittedTo == (Text, Style, rect.Width))
            return;

        layout.Set(Text, Style, new Rect(0, 0, FitsWidth ? Unbounded : rect.Width, Unbounded));
        if (FitsWidth)
            rect.Width = MathF.Ceiling(layout.Size.X);
        if (FitsHeight)
            rect.Height = MathF.Ceiling(layout.LineCount * Font.LineHeight * FontSize);
        fittedTo = (Text, Style, rect.Width);
    }
}
