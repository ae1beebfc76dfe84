using System.Runtime.InteropServices;

namespace Coverline.Engine;

/// <summary>Marks that last for one frame and need no object. They lie over every canvas, in screen units with y up.</summary>
public static class Overlay
{
    private static int count;

    public static ReadOnlySpan<OverlayMark> Marks => CollectionsMarshal.AsSpan(Pool)[..count];

    private static List<OverlayMark> Pool => field ??= [];

    public static void DrawTexture(Texture texture, Rect area, Color? tint = null) => Add(texture, area, tint ?? Color.White);

    /// <summary>Draws one line of text from the area's top left corner.</summary>
    public static void DrawLabel(string text, Rect area, float fontSize, Color color) =>
        Add(null, area, color).Text.Set(text, new TextStyle(Font.Default, fontSize) { Align = Align.TopLeft }, area);

    internal static void Clear() => count = 0;

    private static OverlayMark Add(Texture? texture, Rect area, Color color)
    {
        if (count == Pool.Count)
            Pool.Add(new OverlayMark());

        var mark = Pool[count++];
        (mark.Texture, mark.Area, mark.Color) = (texture, area, color);
        return mark;
    }
}

/// <summary>A texture, or without one a text.</summary>
public sealed class OverlayMark
{
    public Texture? Texture { get; internal set; }

    public TextLayout Text { get; } = new();

    public Rect Area { get; internal set; }

    public Color Color { get; internal set; }
}
