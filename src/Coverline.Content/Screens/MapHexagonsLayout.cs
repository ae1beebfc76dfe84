/*
 * Builds the strip of three hexagons with the lines between them and the pointer behind the middle
 * one. Build first registers the levels' pictures, then gives the view its frames and four line
 * templates, and last fills the view's lists of pivots and hexagons. InLine turns a place in the
 * row into a position, and the lines themselves are not placed here: only their pivots are.
 */
using Coverline.Content.Kit;
using Coverline.Content.Levels;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The strip across the top of the map: three levels' pictures, joined by lines.</summary>
public static class MapHexagonsLayout
{
    private const int Count = 3;
    /// <summary>
    /// The distance between the middles of two hexagons, and also the length of a line, so that a
    /// line reaches from one middle to the next.
    /// </summary>
    private const float Pitch = 356;
    private const float Height = 424;

    public static RectTransform Build(MapView view)
    {
        // Runs first, so that the pictures are registered before any hexagon exists to ask for
        // one.
        ProvidePictures();
        (view.BlueFrame, view.GreenFrame, view.GrayFrame) =
            (Skins.HexagonFrame(Tone.Advert), Skins.HexagonFrame(Tone.Go), Skins.HexagonFrame(Tone.Plain));
        // Four templates, one for each pair of colours at a line's ends. Each carries its own
        // animator.
        view.Line_Blue = Line(Theme.Advert, Theme.Advert);
        view.Line_BlueToGreen = Line(Theme.Advert, Theme.Go);
        view.Line_GreenToGray = Line(Theme.Go, Theme.Line);
        view.Line_Gray = Line(Theme.Line, Theme.Line);

        // The pivots and the pointer are added before the hexagons so that they lie behind them.
        // There is one pivot more than there are hexagons: places -0.5, 0.5, 1.5 and 2.5 give
        // -534, -178, 178 and 534, so the outer two lead off beyond the row. Both lists run from
        // left to right.
        return Group(
                Picture(Skins.Fade).Tint(Theme.Ink.WithAlpha(0.6f)).Height(56).At(Align.Bottom, 0, -56),
                Box(Theme.Line).Height(4).At(Align.Bottom))
            .With(Enumerable.Range(0, Count + 1).Select(i => InLine(Group().Size(Pitch, 0), i - 0.5f).Into(view.LinePivots)))
            .With(InLine(Pointer(), 1).As(out view.FocusPointer))
            .With(Enumerable.Range(0, Count).Select(i => InLine(Hexagon(), i).Into(view.Hexagons)))
            .Named("Hexagons").Height(Height).At(Align.Top, 0, -Theme.TopBarHeight);
    }

    /// <summary>A level whose file is faulty has no picture; the catalogue reports the fault.</summary>
    private static void ProvidePictures()
    {
        // OfType also drops the nulls that stand for unreadable levels, so the loop goes on with
        // the others. The key is the folder plus the level's name.
        foreach (var level in LevelCatalog.Addresses.Select(LevelCatalog.TryRead).OfType<LevelFile>())
            Assets.Provide(MapView.PictureFolder + level.Name, Photographs.OfLevel(level.Name, level.Place.Location));
    }

    /// <summary>
    /// Place 1 is the middle of the strip, so places 0, 1 and 2 give -356, 0 and 356.
    /// </summary>
    private static RectTransform InLine(RectTransform element, float place) => element.At(Align.Center, (place - 1) * Pitch, 8);

    /// <summary>
    /// The plate with the number is the last child and hangs 24 below the hexagon's lower edge.
    /// </summary>
    private static RectTransform Hexagon() => Group(
            Picture(null),
            Picture(null),
            Group(Number("", 32).Cover(new Insets(8, 2, 8, 8))).On(Skins.Card()).Size(176, 92).At(Align.Bottom, 0, -24))
        .Named("Hexagon").Size(240, 274);

    private static RectTransform Pointer() => Group(
            Icon(Skins.Glow, 520).Tint(Theme.Go.WithAlpha(0.55f)),
            Shine(420, Color.White.WithAlpha(0.3f)))
        .Named("Focus pointer").Size(0);

    /// <summary>Runs from the middle of one hexagon to the middle of the next. Its bead swells when told to play.</summary>
    private static RectTransform Line(Color from, Color to) => Group(
            Picture(Gradient(from, to)).Size(Pitch, 20),
            Icon(Sprite.Circle, 44).Named("Bead").Tint(Theme.Ink).With(Icon(Sprite.Circle, 32).Tint(Color.Lerp(from, to, 0.5f))))
        .Named("Line").Size(0)
        .Add(new Animator
        {
            Graph = new AnimatorGraph("Map line")
                .Add(new AnimatorState("Idle", new AnimationClip("Idle", 1, Track.Scale("Bead", 1))))
                .AddTriggered(new AnimatorState("Play", new AnimationClip("Play", 0.6f, Track.Scale("Bead", 1, 1.45f, 1.2f, 1)))
                {
                    // Returns to rest after one swell, so that the bead can be told to play again.
                    Next = "Idle",
                }),
        })
        .AsTemplate();

    /// <summary>
    /// Drawn once for each pair of colours and shared after that, so both colours must be part of
    /// the key.
    /// </summary>
    private static Sprite Gradient(Color from, Color to) =>
        Sprite.Shared($"line {from} {to}", () => Sprite.Draw("line", new(Pitch, 20), GradientArt(from, to)));

    /// <summary>
    /// The blend runs from 0.35 to 0.65 of the length, about 125 to 231 of 356. A hexagon covers
    /// 120 at either end, so the whole change of colour falls in the open stretch. The first seven
    /// characters of a colour are "#" and six digits, without the alpha.
    /// </summary>
    private static string GradientArt(Color from, Color to) => $"""
        <linearGradient id="g">
          <stop offset="0.35" stop-color="{from.ToString()[..7]}"/><stop offset="0.65" stop-color="{to.ToString()[..7]}"/>
        </linearGradient>
        <rect width="{Pitch}" height="20" fill="#0b121b"/><rect y="4" width="{Pitch}" height="12" fill="url(#g)"/>
        """;
}
