/*
 * Builds the scrolling campaign picture with its road of pins and dots. RoadAt is the one source
 * of positions: Build adds a pin for step 0 and for each step up to PinCount, and AddPin asks it
 * for the pin's place while DotsTo samples it for the dots between. Each PinTrail keeps the pin,
 * its ring, its dots and the scroll position that brings it to the focus line.
 */
using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The scrolling picture of the campaign, with ten pins up its road after the last of the ten before.</summary>
public static class MapTrailLayout
{
    /// <summary>
    /// Counts the pins in trailPoints; the one at step 0 is extra and is kept as loopBackPinTrail.
    /// </summary>
    public const int PinCount = 10;

    private const float PinRise = 185;
    private const float PinSize = 108;
    /// <summary>
    /// The spacing aimed at. DotsTo rounds to a whole number of gaps, so the real one differs a
    /// little.
    /// </summary>
    private const float DotSpacing = 42;
    private const float WindowBottom = 200;
    private const float WindowTop = 584;

    /// <summary>How far up its window the map holds the next level's pin.</summary>
    private const float FocusLine = 860;

    /// <summary>The picture's size, which lets every pin come to the focus line.</summary>
    public static Vector2 Size => new(Screen.Width, Screen.Height - WindowTop - WindowBottom + PinCount * PinRise);

    /// <summary>A point of the road, from the middle of the picture's lower edge. The pins stand at the whole numbers.</summary>
    public static Vector2 RoadAt(float step) => new(-205 * MathF.Sin(1.08f * step + 0.35f), FocusLine + step * PinRise);

    public static RectTransform Build(MapView view)
    {
        var land = Picture(Photographs.OfCampaign).Named("Campaign").Height(Size.Y);
        // Step 0 is the last pin of the ten before, and it gets dots leading up to it as well.
        view.loopBackPinTrail = AddPin(land, 0);
        view.trailPoints = [.. Enumerable.Range(1, PinCount).Select(step => AddPin(land, step))];
        return Scroll(land).Cover(new Insets(0, WindowTop, 0, WindowBottom)).As(out view.mapScrollRect);
    }

    private static MapView.PinTrail AddPin(RectTransform land, int step)
    {
        List<OnOffIndicator> dots = [];
        land.With(DotsTo(step).Select(point => Put(Footstep(), point).Into(dots)));
        // Sends the dots behind every pin, including the earlier one they start from. The list
        // itself keeps its order along the road.
        dots.ForEach(dot => dot.Transform.SetAsFirstSibling());
        // The ring is added before the pin so that it lies behind it. It is both hidden and scaled
        // to 0, so showing it takes a change to each.
        land.With(
            Put(Ring(), RoadAt(step)).Scaled(0).Hidden().As(out SceneObject ring),
            Put(Pin(), RoadAt(step)).As(out LevelPinView pin));
        // The picture is taller than its window by 10 × 185 = 1850. Step 3 therefore scrolls 0.3
        // of that, 555, which is just how far its pin stands above step 0.
        return new(scroll: (float)step / PinCount, ring, pin, dots);
    }

    /// <summary>Evenly spaced along the road from the pin before, and clear of both.</summary>
    private static IEnumerable<Vector2> DotsTo(int step)
    {
        const int Samples = 100;
        // Half a pin plus 24 makes 78. The point halfway between two pins is at least 185 / 2 =
        // 92.5 from both, so some samples always remain; if PinRise fell to twice the clearance,
        // the list could be empty and the indexing below would fail.
        const float Clearance = PinSize / 2 + 24;
        var open = Enumerable.Range(0, Samples).Select(i => RoadAt(step - 1 + (float)i / Samples))
            .Where(at => Math.Min(Vector2.Distance(at, RoadAt(step - 1)), Vector2.Distance(at, RoadAt(step))) > Clearance)
            .ToList();
        // At least one gap, so that the next line never divides by zero. An open stretch of 130
        // gives 130 / 42, rounded to 3 gaps and so 4 dots.
        var gaps = Math.Max(1, (int)MathF.Round(Vector2.Distance(open[0], open[^1]) / DotSpacing));
        // Picks samples by index, including the first and the last. With 43 samples and 3 gaps
        // these are 0, 14, 28 and 42.
        return Enumerable.Range(0, gaps + 1).Select(i => open[i * (open.Count - 1) / gaps]);
    }

    /// <summary>
    /// Centres the element on the point. At sets the lower edge, so half the height is taken off: a
    /// pin of 108 at height 860 has its lower edge at 806. The pivot then moves to the middle, so
    /// that scaling keeps it there.
    /// </summary>
    private static RectTransform Put(RectTransform element, Vector2 point) =>
        element.At(Align.Bottom, point.X, point.Y - element.SizeDelta.Y / 2).PivotAt(Align.Center);

    private static RectTransform Footstep() => Mark(new OnOffIndicator(), Dot(Theme.Text), Dot(Theme.Advert), 28);

    private static RectTransform Pin()
    {
        // One gift widget fills both lootBoxIcon and lootBoxIndicator. It and the skull start
        // hidden.
        var pin = new LevelPinView();
        return Mark(pin, Skins.RoundButton(Tone.Plain), Skins.RoundButton(Tone.Advert), PinSize).Named("Pin").With(
            Number("", 42).Cover(new Insets(10, 0, 10, 10)).As(out pin.levelTextView),
            Mark(new OnOffIndicator(), Icons.Gift, Icons.Done, 72).At(Align.TopRight, 40, 24)
                .As(out pin.lootBoxIcon).As(out pin.lootBoxIndicator).Hidden(),
            Icon(Icons.Skull, 56).At(Align.TopLeft, -24, 16).As(out pin.difficultyIndicator).Hidden());
    }

    /// <summary>
    /// The circles are 140 and 130 wide around a pin of 108, which leaves a light band of 11 and a
    /// dark rim of 5 in view.
    /// </summary>
    private static RectTransform Ring() => Group(
            Icon(Skins.Glow, 280).Tint(Theme.Go),
            Icon(Sprite.Circle, PinSize + 32).Tint(Theme.Ink),
            Icon(Sprite.Circle, PinSize + 22).Tint(Tone.Go.Shades.Light),
            Icon(Icons.Pin, 96).At(Align.Center, 0, 102))
        .Named("Ring").Size(PinSize);

    /// <summary>
    /// Gives the indicator both of its pictures and the image that shows them, starting with the
    /// one for not passed.
    /// </summary>
    private static RectTransform Mark(OnOffIndicator mark, Sprite notPassed, Sprite passed, float size)
    {
        (mark.NotPassed, mark.Passed) = (notPassed, passed);
        return Icon(notPassed, size).As(out mark.image).Add(mark);
    }

    private static Sprite Dot(Color color) => Sprite.Shared($"trail dot {color}", () => Sprite.Draw("trail dot", new(28), $"""
        <circle cx="14" cy="14" r="11.5" fill="{color.ToString()[..7]}" stroke="#0b121b" stroke-width="4.5"/>
        """));
}
