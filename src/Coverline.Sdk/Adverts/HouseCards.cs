/*
 * Builds house adverts out of boxes and labels, for AdView through View and for FullScreenCard,
 * which calls Root, Box, Words and Poster itself. View turns points into screen units and picks
 * the layout by shape, Strip for a flat card and Poster for a taller one. Everything below View
 * works in screen units. Both layouts end with Mark, which adds the tag that names the card an
 * advert.
 */
namespace Coverline.Sdk;

/// <summary>
/// Draws house adverts. They lie over everything else, catch the pointer, and always say that they are adverts.
/// </summary>
internal static class HouseCards
{
    public const int SortOrder = 9000;

    public static readonly Color Backdrop = Color.Hex(0x0E1621);
    public static readonly Color Panel = Color.Hex(0x1B2838);
    public static readonly Color Raised = Color.Hex(0x27394F);
    public static readonly Color Ink = Color.Hex(0xF2F5F8);
    public static readonly Color Muted = Color.Hex(0x9FB1C5);
    public static readonly Color AdvertBlue = Color.Hex(0x3D9BFF);

    /// <param name="layout">In points from the screen's top left.</param>
    public static SceneObject View(HouseCreative creative, Rect layout, Color background, Action clicked)
    {
        var root = Root("Advert view", SortOrder);
        var size = layout.Size * MaxSdk.ScreenDensity;
        // Layout counts downwards from the top and the offset upwards, hence the minus: a corner
        // at (10, 20) points becomes (30, -60) at a density of 3.
        var card = Box(root, Align.TopLeft, new Vector2(layout.X, -layout.Y) * MaxSdk.ScreenDensity, size, background);
        card.Owner.Add<Button>(button => button.ShowsState = false).Clicked.Add(clicked);
        // A 320 by 50 banner is 960 by 150 units, and 150 is below 320, so it gets the strip. A
        // 300 by 250 rectangle is 900 by 750 and gets the poster.
        if (size.Y < size.X / 3)
            Strip(card, creative, size);
        else
            Poster(card, creative, size);
        return root.Owner;
    }

    public static RectTransform Root(string name, int sortOrder)
    {
        var canvas = Canvas.Create(name, sortOrder);
        // A change of scene does not remove the canvas, so whoever opened the card has to destroy
        // it.
        canvas.Owner.KeepAcrossScenes();
        return canvas.RectTransform;
    }

    /// <summary>The emblem over the words, for a card about as high as it is wide.</summary>
    public static void Poster(RectTransform card, HouseCreative creative, Vector2 size)
    {
        // Places follow the height, but the text sizes are fixed. At a height of 750 the emblem is
        // 315 across and 105 above the centre, and the two lines lie 150 and 234 below it.
        Emblem(card, creative, Align.Center, new Vector2(0, size.Y * 0.14f), size.Y * 0.42f);
        Words(card, creative.Headline, 64, Ink, Align.Center, new Vector2(0, -size.Y * 0.2f), new Vector2(size.X - 96, 90));
        Words(card, creative.Line, 38, Muted, Align.Center, new Vector2(0, -size.Y * 0.2f - 84), new Vector2(size.X - 96, 60));
        Mark(card, "ADVERT", Align.TopLeft, new Vector2(32, -32), 200);
    }

    public static RectTransform Box(
        RectTransform parent, Align place, Vector2 offset, Vector2 size, Color colour, Sprite? sprite = null)
    {
        var box = RectTransform.Create("Box", parent).Pin(place, offset, size);
        box.Owner.Add(new Image { Color = colour, Sprite = sprite });
        return box;
    }

    /// <summary>
    /// The colour also picks the font: Muted gets the default one and any other colour the bold
    /// one. Text is centred unless it is placed at the left.
    /// </summary>
    public static Label Words(
        RectTransform parent, string text, float size, Color colour, Align place, Vector2 offset, Vector2 area) =>
        RectTransform.Create("Words", parent).Pin(place, offset, area).Owner.Add(new Label
        {
            Text = text,
            FontSize = size,
            Color = colour,
            Font = colour == Muted ? Font.Default : Font.Bold,
            Align = place == Align.Left ? Align.Left : Align.Center,
            Wraps = false,
        });

    private static void Strip(RectTransform card, HouseCreative creative, Vector2 size)
    {
        // Of the 300 units kept free, 160 lie before the words for the emblem, and 140 after them
        // for the tag, which needs 92 and a margin of 28.
        var area = new Vector2(size.X - 300, 56);
        Box(card, Align.Top, Vector2.Zero, size with { Y = 4 }, Raised);
        Emblem(card, creative, Align.Left, new Vector2(28, 0), 108);
        Words(card, creative.Headline, 42, Ink, Align.Left, new Vector2(160, 24), area);
        Words(card, creative.Line, 32, Muted, Align.Left, new Vector2(160, -28), area);
        Mark(card, "AD", Align.Right, new Vector2(-28, 0), 92);
    }

    private static void Emblem(RectTransform card, HouseCreative creative, Align place, Vector2 offset, float size)
    {
        var disc = Box(card, place, offset, new Vector2(size), Color.Lerp(Backdrop, creative.Colour, 0.2f), Sprite.Circle);
        Box(disc, Align.Center, Vector2.Zero, new Vector2(size * 0.68f), creative.Colour, creative.Picture);
    }

    private static void Mark(RectTransform card, string text, Align place, Vector2 offset, float width)
    {
        var tag = Box(card, place, offset, new Vector2(width, 56), AdvertBlue, Sprite.Rounded(14));
        Words(tag, text, 32, Ink, Align.Center, Vector2.Zero, tag.Size);
    }
}
