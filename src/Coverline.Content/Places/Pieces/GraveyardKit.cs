/*
 * Builds a chapel, tombs, statues and smaller graveyard pieces by drawing solids and flat faces
 * through a Pen. All lists each piece with its builder, which gets a pen and a variant number v
 * for colour, shape or tilt. Larger builders keep derived pens, such as the chapel's tower, front
 * and belfry, and place details relative to them. Lancet, StainedWindow, Cross and Pedestal are
 * shared helpers that draw wherever the given pen stands, so the caller sets place, turn and scale
 * first. That is how Cross serves as a roof cross, a relief on a tomb and a statue's sword.
 */
using static Coverline.Content.Modelling.Palette;
using static Coverline.Content.Places.Parts;

namespace Coverline.Content.Places;

/// <summary>A chapel and its dead.</summary>
internal static class GraveyardKit
{
    private static readonly Color Weathered = Color.Hex(0xA3A6B0);

    /// <summary>
    /// Each read builds a new array. The plinth needs a lambda because Pedestal takes no variant
    /// and hands back a pen, on which the mark is set.
    /// </summary>
    public static Piece[] All =>
    [
        new("chapel", Surface.Stone, Chapel) { Footing = Footing.Levelled },
        new("mausoleum", Surface.Stone, Mausoleum, 2) { Footing = Footing.Levelled },
        new("abbey-ruin", Surface.Stone, AbbeyRuin) { Footing = Footing.Levelled },
        new("keepers-house", Surface.Wood, KeepersHouse) { Footing = Footing.Levelled },
        new("iron-gate", Surface.Stone, IronGate),
        new("gravestone", Surface.Stone, Gravestone, 6),
        new("tomb", Surface.Stone, Tomb, 2),
        new("obelisk", Surface.Stone, Obelisk),
        new("urn-column", Surface.Stone, UrnColumn, 2),
        new("plinth", Surface.Stone, (p, v) => Pedestal(p).Mark("top")),
        new("statue", Surface.Stone, Statue, 4),
        new("open-grave", Surface.Earth, OpenGrave),
        new("candles", Surface.None, Candles),
    ];

    /// <summary>
    /// Traces a pointed arch from the bottom left over the tip to the bottom right, with the pen at
    /// the middle of the sill. For width 1.1 and height 2.9 the sides rise to 1.8, bend in at 2.46
    /// and meet at 2.9. The height has to exceed the width, or the shoulders drop to the sill or
    /// below it.
    /// </summary>
    private static Pen Lancet(Pen p, Color colour, float width, float height) => p.Face(colour, new(-width / 2, 0, 0),
        new(-width / 2, height - width, 0), new(-width * 0.33f, height - width * 0.4f, 0), new(0, height, 0),
        new(width * 0.33f, height - width * 0.4f, 0), new(width / 2, height - width, 0), new(width / 2, 0, 0));

    /// <summary>
    /// Stacks three flat layers at 0.04, 0.06 and 0.08 in front of the pen: stone surround, glowing
    /// glass, iron bars. The distinct depths keep the layers from lying in one plane, and the order
    /// puts the bars in front.
    /// </summary>
    private static void StainedWindow(Pen p, float width, float height)
    {
        // Starting 0.15 lower and being 0.4 taller, the surround shows 0.15 below the glass and
        // 0.25 above its tip.
        Lancet(p.At(0, -0.15f, -0.04f), PaleStone, width + 0.35f, height + 0.4f);
        Lancet(p.Out(0.06f).Glow(0.9f).Shaded(height, 0, 0.2f), Lantern, width, height);
        // The two cross bars sit a sixth of the height above and below the middle, which cuts the
        // glass into thirds.
        p.Of(Surface.None).At(0, height / 2, -0.08f).Panel(Iron, 0.07f, height).Row(2, y: height / 3).Panel(Iron, width, 0.06f);
    }

    /// <summary>
    /// The pen is at the foot of the shaft, and every size is a share of the height. At height 1.6
    /// the arms are centred at 1.12 and span 0.93. They are slightly thinner than the shaft, so
    /// their faces do not coincide.
    /// </summary>
    private static void Cross(Pen p, Color colour, float height) => p.Block(colour, height * 0.14f, height, height * 0.12f)
        .Up(height * 0.7f).Box(colour, height * 0.58f, height * 0.14f, height * 0.11f);

    private static void Chapel(Pen p, int v)
    {
        const float Width = 9, Depth = 14, Eaves = 5.5f, Tower = 4.2f, Belfry = 10.5f;
        p.Plinth(DarkStone, Width + 0.4f, 0.7f, Depth + 0.4f).Block(Weathered, Width, Eaves, Depth);
        p.Up(Eaves).Turn(90).GableRoof(Slate, Weathered, Depth, 4.6f, Width, 0.45f, 8);
        var flank = p.Flanks(Width).Masonry(DarkStone.Mix(Weathered, 0.5f), Depth, Eaves, 26, 0.7f);
        // Three windows fall at -4, 0 and 4 along the wall, and the four buttresses below at -6,
        // -2, 2 and 6, so they alternate. Both rows need the same spacing for that.
        StainedWindow(flank.Up(1.8f).Row(3, x: 4), 1.1f, 2.9f);
        flank.Row(4, x: 4)
            .Profile(Weathered.Shade(0.9f), 0.7f, (0, -1), (0, 4.8f), (-0.7f, 3.6f), (-0.7f, 2.2f), (-1.2f, 1.6f), (-1.2f, -1));
        StainedWindow(p.Out(Depth / 2).Masonry(DarkStone, Width, Eaves, 18).Up(1.9f).Row(2, x: 6.5f), 0.9f, 2.5f);

        // The tower's centre lies 0.8 in front of the nave wall while the tower reaches 2.1 back,
        // so 1.3 of it is sunk into the nave and no gap can show.
        var tower = p.Out(Depth / 2 + 0.8f).Plinth(DarkStone, Tower + 0.4f, 0.7f, Tower + 0.4f)
            .Block(Weathered, Tower, Belfry, Tower);
        tower.Faces(Tower).Masonry(DarkStone.Mix(Weathered, 0.5f), Tower, Belfry, 20, 0.7f);
        // The extra 0.22 clears the tower's plinth, which sticks out by 0.2, so the door and lamps
        // are not buried in it.
        var front = tower.Out(Tower / 2 + 0.22f);
        Lancet(Lancet(front, PaleStone, 2.5f, 4).Out(0.02f), DarkWood, 1.9f, 3.6f).Out(1.5f).Mark("door");
        front.Out(0.02f).Boards(Timber, 1.8f, 2.3f, 0.3f).At(0, 1.2f, -0.04f).Row(2, y: 1.3f)
            .Row(2, x: 1.05f).Panel(Gunmetal, 0.7f, 0.1f);
        front.MirrorX().At(1.65f, 2.8f, -0.1f).Lamp(0.36f);
        StainedWindow(front.At(0, 5.6f, 0.2f), 1.3f, 3);
        // This pen ends on top of the ledge, at 10.5 + 0.3 = 10.8, and everything above is
        // measured from there.
        var belfry = tower.Up(Belfry).Block(PaleStone, Tower + 0.6f, 0.3f, Tower + 0.6f).Up(0.3f);
        belfry.Corners(Tower - 0.7f, Tower - 0.7f).Block(Weathered, 0.7f, 3, 0.7f).Up(3.4f).Cone(Slate, 0.5f, 1.8f, 4);
        belfry.Out(1.5f).Mark("belfry").At(0, 2.4f, 1.7f).Lamp(0.4f);
        belfry.Up(3).Block(PaleStone, Tower + 0.4f, 0.4f, Tower + 0.4f).Vary(0.07f)
            .Lathe(Slate, 8, (2.3f, 0.4f), (1.5f, 2.2f), (0.8f, 5), (0.08f, 8.5f));
        // The spire starts at 3 and is 8.5 tall, so its tip is at 11.5. The cross begins 0.1 lower
        // and stays joined to it.
        Cross(belfry.Up(11.4f), Brass, 1.6f);
    }

    private static void Mausoleum(Pen p, int v)
    {
        var colour = Pick(v, Weathered, PaleStone);
        p.Plinth(DarkStone, 5.6f, 0.25f, 7).Block(colour.Shade(0.9f), 5, 0.5f, 6.4f)
            .At(0, 0.5f, 0.6f).Block(colour, 4.2f, 3.2f, 4.4f)
            .Flanks(4.2f).Masonry(DarkStone, 4.4f, 3.2f, 9);
        p.At(0, 0.5f, -2.6f).MirrorX().At(1.5f, 0, 0)
            .Row(2, x: 0.9f).Lathe(colour.Shade(1.1f), 6, (0.3f, 0), (0.22f, 0.25f), (0.19f, 2.95f), (0.3f, 3.2f));
        // The tomb body's front face is at 0.6 - 2.2 = -1.6, so the black arch lies 0.03 before it
        // and reads as an opening, with the bars a little further out.
        p.At(0, 0.5f, -1.63f).Arch(Black, 1.5f, 2.6f).Out(0.04f).Of(Surface.None)
            .Row(5, x: 0.28f).Strut(Verdigris, default, new(0, 2.3f, 0), 0.05f);
        p.At(0, 0.5f, -2.3f).Mark("porch").Up(2.7f).Lamp();
        var roof = p.Up(3.7f).Block(colour.Shade(1.05f), 5, 0.45f, 6.2f).Up(0.45f);
        // Variant 0 gets a gable, the other a drum and dome. Turn(-90) undoes the quarter turn of
        // the gable, so the cross is offset along the building's own axes. The roof mark differs
        // as well: above the ridge at 1.3, or on the flat slab in front of the drum.
        if (v == 0)
            Cross(roof.Turn(90).GableRoof(Slate, colour, 6, 1.3f, 4.8f, 0.25f, 3).Turn(-90).At(0, 1.4f, -2.8f), colour, 1.1f);
        else
            roof.At(0, 0, 0.8f).Cylinder(colour, 1.9f, 0.5f, 10)
                .Up(0.5f).Vary(0.06f).Dome(Verdigris, 1.8f, 10).Cone(Brass, 0.15f, 2.8f, 4);
        (v == 0 ? roof.Up(1.5f) : roof.Out(2.2f)).Mark("roof");
    }

    private static void AbbeyRuin(Pen p, int v)
    {
        const float Bay = 4.4f, Gallery = 6.2f;
        // One outline forms two piers and the pointed arch between them, entering the opening from
        // below. A bay is 4.4 wide, equal to the row spacing, so the three copies join into one
        // wall, and the feet go down by Foundation.
        p.Row(3, x: Bay).Extrude(Weathered, 1.5f, (-2.2f, -Foundation), (-2.2f, Gallery), (2.2f, Gallery),
            (2.2f, -Foundation), (1.4f, -Foundation), (1.4f, 3),
            (0.9f, 4.3f), (0, 5.2f), (-0.9f, 4.3f), (-1.4f, 3), (-1.4f, -Foundation));
        // Offsets add up along the chain: the first mark is at x = 4.4, and stepping back by Bay
        // puts the second at 0. The remaining bay carries the broken upper wall.
        p.Up(Gallery).Block(PaleStone, 3 * Bay + 0.3f, 0.2f, 2.2f)
            .At(Bay, 0.2f, -0.4f).Mark("gallery").At(-Bay, 0, 0).Mark("gallery");
        p.At(-Bay, Gallery, 0.4f).Extrude(Weathered, 0.7f, (-2.2f, 0), (-2.2f, 6.5f), (-1, 7.6f),
            (0.2f, 6.4f), (1.2f, 6), (1.4f, 4.4f), (2.2f, 4), (3.2f, 1), (4, 0),
            (0.9f, 0), (0.9f, 3), (0, 4.4f), (-0.9f, 3), (-0.9f, 0));
        // Four buttresses at the arches' spacing land at ±2.2 and ±6.6, on the piers and not
        // across the openings.
        p.Out(0.75f).Row(4, x: Bay)
            .Profile(Weathered.Shade(0.88f), 0.8f, (0, -1), (0, 5.4f), (-0.6f, 4.4f), (-1.1f, 1.6f), (-1.1f, -1));
        p.At(0, 5, -0.75f).Masonry(DarkStone, 3 * Bay, 1.2f, 14).At(-6, 0, -0.1f).Of(Surface.None)
            .Steps(3, x: 0.3f, y: -1.1f).Scale(1, 1.2f, 0.5f).Blob(Pine, 0.8f);
        p.At(6, 0.2f, -1.8f).Row(3, x: 1.1f, z: -0.4f).Blob(Weathered, 0.55f, 0.3f);
    }

    private static void KeepersHouse(Pen p, int v)
    {
        var colour = OldWood.Mix(Slate, 0.3f);
        p.Plinth(DarkStone, 5.2f, 0.2f, 6.2f).Block(Weathered, 5, 2.9f, 6).Out(3).Masonry(DarkStone, 5, 2.9f, 12)
            .At(-1, 0.2f, 0).Door(DarkWood, Timber).At(2.2f, 1.4f, 0).Window(Timber);
        // The upper floor is 0.6 wider and deeper than the stone one, so it overhangs by 0.3 on
        // every side.
        var upper = p.Up(2.9f).Block(colour.Shade(0.7f), 5.6f, 2.6f, 6.6f);
        upper.Flanks(5.6f).Boards(colour, 6.6f, 2.6f).Up(1.4f).Row(2, x: 3).Window(Timber);
        upper.Out(3.3f).Boards(colour, 5.6f, 2.6f).Door(DarkWood, Timber).Out(0.7f).Deck(OldWood, 4, 1.4f).Mark("balcony")
            .Out(0.6f).Railing(Timber, 3.9f).At(1.9f, 1.3f, 0).Lamp();
        upper.Up(2.6f).Turn(90).GableRoof(Slate, colour, 6.6f, 3.8f, 5.6f, 0.55f, 6)
            .Turn(-90).At(0, 1.3f, -3.3f).Window(Timber, 0.7f, 0.9f);
        upper.At(1.5f, 3.6f, 1).Roll(-4).Chimney(DarkStone, 3.2f);
    }

    private static void IronGate(Pen p, int v)
    {
        var pillar = p.MirrorX().At(2.4f, 0, 0).Plinth(DarkStone, 1.1f, 0.4f, 1.1f).Block(Weathered, 0.85f, 3.2f, 0.85f);
        pillar.Out(0.425f).Masonry(DarkStone, 0.85f, 3.2f, 6, 0.4f);
        pillar.Up(3.2f).Taper(PaleStone, 1.15f, 0.3f, 1.15f, 0.6f, 0.6f).Up(0.55f).Lamp(0.5f);
        var iron = p.Of(Surface.None);
        // The negative sag bows the bars upwards. The lower one rises by 1.1 from 3 to 4.1, which
        // is where the cross stands.
        iron.Cable(Gunmetal, new(-2, 3, 0), new(2, 3, 0), -1.1f, 0.05f)
            .Cable(Gunmetal, new(-2, 3.4f, 0), new(2, 3.4f, 0), -1.2f, 0.05f);
        Cross(iron.Up(4.1f), Gunmetal, 1.2f);
        // The hinge is at 1.95, and the leaf extends towards negative X from it. Mirroring comes
        // before the turn, so both leaves swing open to the same side.
        var leaf = iron.MirrorX().At(1.95f, 0, 0).Turn(-52);
        leaf.At(-0.95f, 0.3f, 0).Steps(3, y: 0.9f).Box(Gunmetal, 1.9f, 0.06f, 0.05f);
        // Bars run from the hinge at 0 to -1.89, the length of the rails, and grow from 2.3 to
        // 2.93 towards the free edge.
        for (var bar = 0; bar < 8; bar++)
            leaf.At(-bar * 0.27f, 0.1f, 0).Strut(Gunmetal, default, new(0, 2.3f + bar * 0.09f, 0), 0.045f);
    }

    private static void Gravestone(Pen p, int v)
    {
        var colour = Pick(v, Weathered, PaleStone, Stone, Weathered.Mix(Moss, 0.2f));
        // The foot is sunk by 0.15 so that a tilted stone leaves no gap at the ground. Roll and
        // pitch use different indexes, 0 and 1, for their random amounts.
        var stone = p.Roll(Some(v, 0, -6, 6)).Pitch(Some(v, 1, -6, 6)).Up(-0.15f).Block(colour.Shade(0.8f), 0.85f, 0.3f, 0.4f);
        // Drawn from p and not from the tilted stone, so the earth stays level.
        p.Of(Surface.None).At(0, -0.05f, -1).Taper(Dirt.Shade(0.6f), 0.85f, 0.2f, 1.6f, 0.5f, 1.3f);
        // Six variants make three shapes: 1 and 4 are crosses, 0 and 3 have the high shoulder, 2
        // and 5 the low one. Four colours run against these, so stones of one shape can differ in
        // colour.
        if (v % 3 == 1)
        {
            Cross(stone.Up(0.3f), colour, 1.35f);
            return;
        }

        var shoulder = v % 3 == 0 ? 1.22f : 1.12f;
        stone.Extrude(colour, 0.18f, (-0.34f, 0), (-0.34f, 1), (-0.2f, shoulder),
            (0, 1.3f), (0.2f, shoulder), (0.34f, 1), (0.34f, 0));
        stone.Of(Surface.None).At(0, 0.8f, -0.1f).Row(3, y: 0.13f).Panel(colour.Shade(0.6f), 0.38f, 0.045f);
    }

    private static void Tomb(Pen p, int v)
    {
        var colour = Pick(v, Weathered, PaleStone);
        p.Plinth(DarkStone, 2.7f, 0.18f, 1.4f).Block(colour.Shade(0.62f), 2.25f, 0.8f, 0.94f);
        // The posts begin on the plinth at 0.18 and are 0.62 high, ending at 0.8 under the lid.
        // Four posts and three arches share a spacing of 0.72, which centres each arch between two
        // posts.
        var side = p.Fronts(0.96f).Of(Surface.None).Up(0.18f);
        side.Row(4, x: 0.72f).Block(colour, 0.16f, 0.62f, 0.12f);
        side.Out(0.01f).Row(3, x: 0.72f).Arch(colour.Shade(0.85f), 0.42f, 0.52f);
        // Variant 1 turns the lid by 7 degrees and variant 0 leaves it straight. The relief and
        // ivy are drawn from this pen and turn with it.
        var lid = p.Up(0.8f).Turn(v * 7).Block(colour.Shade(1.08f), 2.55f, 0.1f, 1.2f)
            .Up(0.1f).Vary(0.07f).Taper(colour, 2.55f, 0.12f, 1.2f, 2.2f, 0.8f).Up(0.12f).Of(Surface.None);
        // The two turns lay the cross flat along the lid. Its foot is at 0.7 and its length 1.4,
        // so it is centred.
        Cross(lid.At(0.7f, 0, 0).Roll(90).Turn(90).Scale(0.7f, 1, 0.4f), colour.Shade(0.75f), 1.4f);
        lid.At(0.95f, -0.08f, -0.45f).Steps(3, x: 0.08f, y: -0.2f, z: -0.04f).Scale(1, 0.6f, 0.6f).Blob(Pine, 0.22f);
    }

    private static void Obelisk(Pen p, int v) =>
        p.Plinth(DarkStone, 1.5f, 0.25f, 1.5f).Block(Weathered, 1, 1.2f, 1, 0.05f).Up(1.2f)
        .Taper(Weathered, 0.7f, 2.8f, 0.7f, 0.42f, 0.42f).Up(2.8f).Taper(Weathered, 0.42f, 0.5f, 0.42f, 0, 0);

    /// <summary>
    /// Adding v to the upper points lengthens only the shaft, by a metre for variant 1. The urn has
    /// to be raised by the same 2.2 + v.
    /// </summary>
    private static void UrnColumn(Pen p, int v) => p.Plinth(DarkStone, 1.1f, 0.3f, 1.1f)
        .Lathe(Weathered, 8, (0.45f, 0.3f), (0.32f, 0.55f), (0.28f, 2 + v), (0.45f, 2.2f + v))
        .Up(2.2f + v).Lathe(Verdigris, 7, (0.2f, 0), (0.08f, 0.14f), (0.34f, 0.5f), (0.18f, 0.72f), (0.26f, 0.8f));

    /// <returns>The pen on its top.</returns>
    private static Pen Pedestal(Pen p)
    {
        p.Plinth(DarkStone, 1.6f, 0.25f, 1.6f).Block(Weathered, 1.1f, 1.25f, 1.1f)
            .At(0, 0.75f, -0.56f).Panel(DarkStone, 0.6f, 0.4f);
        return p.Up(1.25f).Block(PaleStone, 1.4f, 0.15f, 1.4f).Up(0.15f);
    }

    /// <summary>A mourner, a spearman, an angel or a swordsman, of the size and stuff of an enemy in disguise.</summary>
    private static void Statue(Pen p, int v)
    {
        // Odd variants are bronze warriors, even ones marble robed figures. The later checks on v
        // add a spear for 1, wings for 2 and a sword for 3.
        var isWarrior = v % 2 == 1;
        var stuff = isWarrior ? Bronze : Marble;
        var figure = Pedestal(p).Turn(Some(v, 0, -15, 15)).Vary(0.05f);
        // A warrior's tunic starts at 0.62 and the legs drawn below are 0.7 long, so they overlap.
        // A robe reaches the pedestal and needs no legs.
        figure.Scale(1, 1, 0.68f).Lathe(stuff, 8, (isWarrior ? 0.27f : 0.36f, isWarrior ? 0.62f : 0),
            (0.18f, 1.08f), (0.25f, 1.46f), (0.07f, 1.56f));
        figure.Up(1.67f).Scale(0.9f, 1.15f, 1).Ball(stuff, 0.125f, 6).At(0, -0.01f, -0.12f).Box(stuff, 0.04f, 0.06f, 0.05f);
        figure.MirrorX().Tube(stuff, 0.075f, 0.045f, 5, new(0.24f, 1.45f, 0), new(0.3f, 1.15f, -0.06f),
            new(0.04f, isWarrior ? 1.1f : 1.34f, -0.27f));
        if (isWarrior)
        {
            figure.MirrorX().At(0.11f, 0, 0).Frustum(stuff, 0.065f, 0.1f, 0.7f, 5).Out(0.05f).Block(stuff, 0.12f, 0.09f, 0.27f);
            figure.Up(1.76f).Block(stuff.Shade(0.8f), 0.05f, 0.17f, 0.3f);
        }

        if (v == 1)
            figure.Out(0.29f).Cylinder(stuff.Shade(0.8f), 0.02f, 2.1f, 4).Up(2.1f).Cone(stuff, 0.06f, 0.3f, 4);
        if (v == 2)
            figure.MirrorX().At(0.08f, 0, 0.18f).Turn(-20)
                .Extrude(stuff, 0.06f, (0, 1.1f), (0, 1.45f), (0.4f, 2), (0.62f, 1.6f), (0.5f, 0.6f));
        // The cross stands as a sword with its point down: the guard is at 0.7 × 1.25 = 0.875,
        // under the hands at 1.1.
        if (v == 3)
            Cross(figure.Out(0.29f).Scale(0.45f, 1, 0.3f), stuff.Shade(0.8f), 1.25f);
    }

    private static void OpenGrave(Pen p, int v)
    {
        // The pit is only a black tile, raised 0.09 to show above the ground.
        p.Up(0.09f).Tile(Black, 1, 2.1f).At(1.3f, -0.1f, 0).Scale(0.8f, 0.7f, 1.2f).Blob(Dirt.Shade(0.7f), 1);
        p.Of(Surface.None).At(1.3f, 0.5f, 0).Roll(-14).Block(Steel, 0.22f, 0.3f, 0.03f).Cylinder(PaleWood, 0.025f, 1.3f, 4);
        p.Of(Surface.Wood).At(-1.2f, 0, 0)
            .Turn(12).Slab(Timber, 0.42f, (-0.2f, -1), (-0.4f, 0.5f), (-0.22f, 1), (0.22f, 1), (0.4f, 0.5f), (0.2f, -1));
    }

    private static void Candles(Pen p, int v)
    {
        // The candles are 0.14, 0.21, 0.28 and 0.35 high. Each flame starts 0.02 above its wax, so
        // both heights need the same 0.07 step.
        for (var i = 0; i < 4; i++)
            p.Turn(i * 100).At(0.16f, 0, 0).Glow(0.7f).Cylinder(Cream, 0.045f, 0.14f + i * 0.07f, 4)
                .Up(0.16f + i * 0.07f).Glow().Cone(Flame, 0.035f, 0.12f, 3);
        p.Up(2.6f).Mark(Piece.LampMark);
    }
}
