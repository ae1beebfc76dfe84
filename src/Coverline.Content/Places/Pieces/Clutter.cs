/*
 * Builds small props for any location from a table that ties names to surfaces and build methods.
 * Crate, Cask, Drum and Log take a pen and their own settings instead of a variant number, so
 * other kits can call them too. A pen that stands for several places, such as one from Around(3),
 * makes a single call draw a group, which is how one cask becomes three. Catalogue reads the table
 * and finds the pieces by name.
 */
using static Coverline.Content.Modelling.Palette;
using static Coverline.Content.Places.Parts;

namespace Coverline.Content.Places;

/// <summary>Small things that any location may have lying about. None is red: that colour is for what explodes.</summary>
internal static class Clutter
{
    /// <summary>
    /// The number after a build method is its count of variants, and the methods take v to start at
    /// zero: tyres are stacked 2 + v high, so three variants give 2, 3 and 4. Keep the count in
    /// step with the choices listed in Pick.
    /// </summary>
    public static Piece[] All =>
    [
        new("crate", Surface.Wood, (p, v) => Crate(p, Pick(v, PaleWood, Olive, OldWood), 1).Up(1).Mark("top"), 3),
        new("cask", Surface.Wood, (p, v) => Cask(p)),
        new("casks", Surface.Wood, (p, v) => Cask(p.Around(3).At(0.48f, 0, 0))),
        new("drum", Surface.Metal, (p, v) => Drum(p, Pick(v, SteelBlue, Olive, Steel)), 3),
        new("drums", Surface.Metal, (p, v) => Drum(p.Around(3).At(0.4f, 0, 0), Pick(v, SteelBlue, Olive, Steel)), 3),
        new("sacks", Surface.Cloth, Sacks),
        new("pallets", Surface.Wood, Pallets, 3),
        new("tyres", Surface.Cloth, (p, v) =>
            p.Up(0.13f).Steps(2 + v, y: 0.25f, x: 0.03f).Torus(Rubber.Shade(1.3f), 0.34f, 0.17f, 9), 3),
        new("traffic-cone", Surface.None, TrafficCone),
        new("bench", Surface.Wood, Bench),
        new("cart", Surface.Wood, Cart, 2),
        new("signpost", Surface.None, Signpost),
        new("lantern-post", Surface.None, LanternPost),
        new("street-lamp", Surface.None, StreetLamp),
        new("floodlight", Surface.None, Floodlight),
        new("power-pole", Surface.Wood, PowerPole) { Footing = Footing.Following, Pitch = 18 },
        new("flagpole", Surface.None, (p, v) => p.Frustum(Silver, 0.08f, 0.04f, 8, 5)
            .Up(7.9f).Flag(Pick(v, Mustard, Navy, Black), 2.2f, 1.3f), 3),
        new("campfire", Surface.None, Campfire),
        new("tent", Surface.Cloth, Tent, 3) { Footing = Footing.Levelled },
        new("well", Surface.Stone, Well),
        new("rowboat", Surface.Wood, Rowboat, 3) { Footing = Footing.Afloat },
        new("platform", Surface.Wood, Platform, 3),
    ];

    /// <summary>
    /// Returns the pen as it was passed in, without the scale. A caller that wants the lid must
    /// move up by size itself, as the table does with Up(1) for a crate of size 1.
    /// </summary>
    public static Pen Crate(Pen p, Color colour, float size)
    {
        var crate = p.Scale(size).Block(colour.Shade(0.5f), 0.95f, 0.98f, 0.95f);
        var side = crate.Of(Surface.None).Faces(0.95f).Up(0.5f);
        // The slats are 0.185 high at a spacing of 0.2, so the dark core shows through the gaps.
        // The layers on a side stand out by different amounts, slats 0.008, brace 0.016, uprights
        // 0.022 and rails 0.025, so that no two share a plane and flicker.
        side.Vary(0.08f).Out(0.008f).Row(4, y: 0.2f).Panel(colour.Shade(0.8f), 0.8f, 0.185f);
        side.Out(0.025f).Row(2, y: 0.87f).Panel(colour.Shade(1.12f), 1, 0.13f);
        side.Out(0.022f).Row(2, x: 0.87f).Panel(colour.Shade(1.08f), 0.13f, 1);
        side.Out(0.016f).Roll(45).Panel(colour.Shade(1.02f), 0.12f, 1.15f);
        // The core's face is at 0.475 and the rails reach 0.5, so the nails at 0.505 lie just in
        // front of them. They are drawn on the front side only.
        crate.Of(Surface.None).At(0, 0.5f, -0.505f).Row(2, x: 0.87f).Row(2, y: 0.87f).Panel(Iron, 0.03f, 0.03f);
        crate.Of(Surface.None).Up(1).Vary(0.08f).Row(4, x: 0.252f).Tile(colour, 0.24f, 1);
        return p;
    }

    public static void Cask(Pen p)
    {
        // Each pair is a radius and a height. The lid is 0.01 above the top ring so that it does
        // not share its plane.
        p.Vary(0.09f).Lathe(Wood, 9, (0.32f, 0), (0.41f, 0.3f), (0.41f, 0.68f), (0.32f, 0.98f)).Up(0.99f).Disc(Timber, 0.28f, 9);
        p.Of(Surface.None).Up(0.26f).Steps(2, y: 0.4f).Cylinder(Iron, 0.42f, 0.06f, 9);
    }

    public static void Drum(Pen p, Color colour)
    {
        p.Cylinder(colour, 0.31f, 0.92f, 9).Up(0.93f).Disc(colour.Shade(0.75f), 0.27f, 9);
        // Each rib narrows from 0.33 to 0.315, staying outside the drum's radius of 0.31; a
        // smaller ring would vanish into the wall.
        p.Of(Surface.None).Up(0.28f).Steps(2, y: 0.32f).Shell(colour.Shade(0.75f), Pen.Ellipse(default, 0.33f, 0.33f, 9),
            Pen.Ellipse(new(0, 0.05f, 0), 0.315f, 0.315f, 9));
    }

    /// <summary>A log along X, centred here, with pale sawn ends.</summary>
    public static void Log(Pen p, float radius, float length, Color? colour = null)
    {
        // After AlongX, up means along the log, so going back by half the length centres it.
        p.AlongX().Up(-length / 2).Vary(0.09f).Cylinder(colour ?? Bark.Shade(1.15f), radius, length, 7);
        p.Of(Surface.None).MirrorX().AlongX().Up(length / 2 + 0.01f).Disc(PaleWood, radius * 0.84f, 7);
    }

    private static void Sacks(Pen p, int v) => p.Around(3).At(0.36f, 0, 0).Roll(8).Jitter(0.025f)
        .Lathe(Palette.Canvas.Shade(0.9f), 6, (0.27f, -0.05f), (0.34f, 0.25f), (0.27f, 0.6f), (0.07f, 0.72f), (0.15f, 0.84f));

    private static void Pallets(Pen p, int v)
    {
        // Gives 2, 4 or 6 pallets. The rise of 0.17 is the 0.12 base plus the 0.05 top, so change
        // all three together or the stack gains gaps.
        for (var i = 0; i < 2 + v * 2; i++)
            p.Up(i * 0.17f).Turn(Some(v, i, -7, 7)).Block(Timber, 1.1f, 0.12f, 1).Up(0.12f).Block(PaleWood, 1.25f, 0.05f, 1.1f);
    }

    /// <summary>
    /// The cone narrows by 0.14 over 0.7, or 0.2 per metre, so at 0.32 its radius is 0.106 and at
    /// 0.46 it is 0.078. The white band is 0.009 wider at both heights, which keeps it just outside
    /// the orange.
    /// </summary>
    private static void TrafficCone(Pen p, int v) => p.Block(Rubber, 0.42f, 0.05f, 0.42f).Frustum(Orange, 0.17f, 0.03f, 0.7f, 6)
        .Up(0.32f).Frustum(White, 0.115f, 0.087f, 0.14f, 6);

    private static void Bench(Pen p, int v)
    {
        p.Up(0.45f).Row(3, z: 0.16f).Box(Wood, 1.8f, 0.05f, 0.14f);
        p.At(0, 0.76f, 0.28f).Pitch(10).Row(2, y: 0.19f).Box(Wood, 1.8f, 0.15f, 0.05f);
        p.MirrorX().At(0.75f, 0, 0)
            .Profile(Iron, 0.06f, (-0.22f, 0), (-0.22f, 0.43f), (0.27f, 0.43f), (0.34f, 0.95f), (0.38f, 0.95f),
            (0.3f, 0), (0.22f, 0.35f), (-0.14f, 0.35f));
    }

    private static void Cart(Pen p, int v)
    {
        // Whatever is drawn from bed shares its tilt. The shafts and wheels come from p instead,
        // and the wheels' centre height equals their radius of 0.62, so they touch the ground.
        var bed = p.Up(0.75f).Roll(-5);
        bed.Box(Timber, 2.6f, 0.12f, 1.4f).Up(0.06f).Mark("bed");
        bed.Up(0.3f).Row(2, y: 0.25f).MirrorZ().At(0, 0, 0.7f).Vary(0.08f).Box(Wood, 2.6f, 0.2f, 0.06f);
        bed.MirrorZ().At(0, 0, 0.75f).Row(3, x: 1.2f).Block(Timber, 0.08f, 0.62f, 0.06f);
        p.MirrorZ().Beam(Wood, new(1.1f, 0.62f, 0.45f), new(3, 0.05f, 0.35f), 0.08f)
            .At(-0.2f, 0.62f, 0.88f).AlongZ().Wheel(PaleWood, 0.62f);
        // Variant 1 carries a heap of hay; variant 0 is empty.
        if (v == 1)
            bed.Of(Surface.Cloth).Up(0.55f).Scale(1.3f, 0.65f, 0.72f).Vary(0.08f).Blob(Hay, 1, fine: true);
    }

    private static void Signpost(Pen p, int v)
    {
        p.Up(-0.3f).Block(Timber, 0.12f, 2.6f, 0.12f);
        p.At(0, 1.95f, -0.08f).Roll(4)
            .Extrude(PaleWood, 0.04f, (-0.3f, -0.12f), (-0.3f, 0.12f), (0.6f, 0.12f), (0.78f, 0), (0.6f, -0.12f));
        // A roll of 174 points the board the other way, 6 degrees short of a half turn, and keeps
        // its face to the front. The outline is the same above and below its middle, so being
        // upside down does not show.
        p.At(0, 1.6f, -0.08f).Roll(174)
            .Extrude(Wood, 0.04f, (-0.3f, -0.12f), (-0.3f, 0.12f), (0.5f, 0.12f), (0.68f, 0), (0.5f, -0.12f));
    }

    /// <summary>
    /// The post starts 0.3 below ground; moving back up by 0.3 makes the arm and lamp heights count
    /// from the ground.
    /// </summary>
    private static void LanternPost(Pen p, int v) => p.Up(-0.3f).Block(Timber, 0.14f, 3.1f, 0.14f).Up(0.3f)
        .Beam(Timber, new(0, 2.65f, 0), new(0.75f, 2.65f, 0), 0.1f).Beam(Timber, new(0, 2.15f, 0), new(0.45f, 2.62f, 0), 0.06f)
        .At(0.62f, 2.3f, 0).Lamp();

    private static void StreetLamp(Pen p, int v) =>
        p.Lathe(Iron, 6, (0.2f, -0.2f), (0.16f, 0.7f), (0.07f, 0.9f), (0.05f, 3.3f), (0.14f, 3.42f)).Up(3.64f).Lamp(0.44f);

    private static void Floodlight(Pen p, int v)
    {
        p.Plinth(Concrete, 0.7f, 0.3f, 0.7f).Frustum(Steel, 0.15f, 0.08f, 9, 6).Up(8.7f).Box(Steel, 2.2f, 0.1f, 0.1f);
        p.At(0, 9, -0.1f).Row(3, x: 0.8f).Pitch(-25).Box(Iron, 0.65f, 0.5f, 0.3f).Out(0.16f).Glow().Panel(White, 0.55f, 0.4f);
        p.At(0, 3, -3).Mark(Piece.LampMark);
    }

    private static void PowerPole(Pen p, int v)
    {
        // The pole stands at one end and the cables run on to the other, from -9 to 9. That span
        // equals the piece's pitch of 18, so the next pole in a row meets the cable ends; change
        // both together.
        var pole = p.At(-9, 0, 0);
        pole.Up(-0.5f).Frustum(Timber, 0.16f, 0.11f, 8.5f, 5).Up(7.9f).Box(Timber, 0.1f, 0.12f, 2)
            .Row(3, z: 0.85f).Block(White, 0.08f, 0.22f, 0.08f);
        p.Row(3, z: 0.85f).Cable(Gunmetal, new(-9, 7.6f, 0), new(9, 7.6f, 0), 0.7f, 0.02f);
    }

    private static void Campfire(Pen p, int v)
    {
        p.Around(8).At(0.62f, 0.06f, 0).Blob(DarkStone, 0.19f);
        p.Turn(20).Around(4).Rod(DarkWood, new(0.45f, 0, 0), new(0.05f, 0.42f, 0), 0.07f, 4);
        p.Glow().Around(3).At(0.14f, 0.1f, 0).Jitter(0.04f).Lathe(Flame, 4, (0.08f, 0), (0.17f, 0.2f), (0, 0.62f));
        p.Glow().Lathe(Lantern, 4, (0.1f, 0.1f), (0.17f, 0.35f), (0, 0.95f)).Up(1.2f).Mark(Piece.LampMark);
    }

    private static void Tent(Pen p, int v)
    {
        var colour = Pick(v, Palette.Canvas, Olive, Mustard);
        p.Row(3, z: 1.1f).Jitter(0.03f)
            .Extrude(colour, 1.1f, (-1.6f, -0.1f), (-1.4f, 0.55f), (0, 2.1f), (1.4f, 0.55f), (1.6f, -0.1f));
        // The three cloth sections are 1.1 deep and 1.1 apart, ending at 1.65, so the dark doorway
        // at 1.7 lies just in front.
        p.Out(1.7f).Face(DarkWood.Shade(0.6f), new(-0.65f, 0, 0), new(0, 1.85f, 0), new(0.65f, 0, 0))
            .MirrorX().Sheet(colour.Shade(1.1f), new(0, 1.9f, -0.02f), new(0.95f, 0.1f, -0.1f), new(0.6f, 0.5f, -0.25f));
        p.MirrorZ().At(0, 0, 1.72f).Cylinder(Timber, 0.04f, 2.35f, 4)
            .MirrorX().Cable(Rope, new(1.4f, 0.55f, 0), new(2.2f, 0, 0.4f), 0, 0.015f);
    }

    private static void Well(Pen p, int v)
    {
        // The dark disc lies 0.01 above the rim, not down inside: the shaft is painted on, with no
        // hole behind it.
        p.Vary(0.1f).Lathe(Stone, 9, (1, -0.4f), (1, 0.3f), (0.98f, 0.55f), (1, 0.8f), (1.08f, 0.8f), (1.08f, 0.95f))
            .Up(0.96f).Disc(Navy.Shade(0.6f), 0.75f, 9);
        var frame = p.Of(Surface.Wood);
        frame.MirrorX().At(0.9f, 0.9f, 0).Block(Timber, 0.14f, 1.5f, 0.14f);
        frame.Rod(Wood, new(-1.1f, 1.8f, 0), new(1.1f, 1.8f, 0), 0.08f)
            .Up(2.35f).GableRoof(Terracotta, Timber, 1.9f, 0.6f, 1.4f, 0.25f, 3);
        frame.Cable(Rope, new(0, 1.8f, 0), new(0, 1.4f, 0), 0).Up(1.15f).Frustum(Wood, 0.12f, 0.16f, 0.26f, 6);
    }

    private static void Rowboat(Pen p, int v)
    {
        // Scales the outline in X and Z, then sets the height outright, so size never alters y.
        // The loops share seven points in one order, which lets Shell join them point to point.
        Vector3[] Rim(float y, float size) =>
            [.. new Vector3[] { new(-1.8f, 0, -0.5f), new(-1.8f, 0, 0.5f), new(0, 0, 0.75f), new(1.3f, 0, 0.52f),
                new(2.1f, 0, 0), new(1.3f, 0, -0.52f), new(0, 0, -0.75f) }
                .Select(point => (point * size) with { Y = y })];
        // The second shell turns over the rim and down to the floor at 0.08, which the face then
        // closes.
        p.Shell(Pick(v, Wood, Teal, White), Rim(-0.15f, 0.7f), Rim(0.42f, 1))
            .Shell(PaleWood, Rim(0.42f, 1), Rim(0.44f, 0.92f), Rim(0.08f, 0.72f))
            .Face(Wood, Rim(0.08f, 0.72f));
        p.At(-0.2f, 0.33f, 0).Row(3, x: 1.1f).Box(Wood, 0.3f, 0.05f, 1.05f);
        p.Rod(PaleWood, new(-1.4f, 0.45f, 0.2f), new(1, 0.5f, -0.9f), 0.035f, 4).At(0.35f, 0.08f, 0).Mark("deck");
    }

    private static void Platform(Pen p, int v)
    {
        // Heights are 1.5, 3 and 4.5. The frame starts 1 below ground and ends 0.2 under the deck,
        // with one more section for each step up.
        var height = 1.5f + v * 1.5f;
        p.Up(-1).Lattice(Timber, 3.4f, 3.4f, height + 0.8f, 1 + v, 0.22f);
        p.Up(height).Deck(Wood, 4, 4).Mark("deck").At(0, 0, 1.9f).Railing(Timber, 3.8f, 0.09f);
        p.Turn(90).Out(2).Ladder(PaleWood, height + 0.6f);
    }
}
