/*
 * Draws trees, bushes and ground plants, and lists them as pieces with their variant counts and,
 * for some trees, a simpler model for use at a distance. Variation comes from v: Pick chooses a
 * colour by it, and Some turns v and a slot number into a value within a range. Tall trees build
 * on Crown or on stacked shells, while low plants share Tuft and Fronds. A near and a distant
 * model must agree on colour and rough size, so they share Needles or Foliage, and the two pines
 * repeat the same height draw.
 */
using static Coverline.Content.Modelling.Palette;
using static Coverline.Content.Places.Parts;

namespace Coverline.Content.Places;

/// <summary>Trees, bushes and what grows underfoot.</summary>
internal static class Plants
{
    /// <summary>
    /// Built anew at each read. Birch borrows the oak's distant model, and bush and scrub differ
    /// only in scale and colours.
    /// </summary>
    public static Piece[] All =>
    [
        new("pine", Surface.Leaves, PineTree, 6) { Distant = DistantPine },
        new("oak", Surface.Leaves, Oak, 6) { Distant = DistantOak },
        new("birch", Surface.Leaves, Birch, 4) { Distant = DistantOak },
        new("apple-tree", Surface.Leaves, AppleTree, 3),
        new("cypress", Surface.Leaves, Cypress, 3),
        new("palm", Surface.Wood, Palm, 5),
        new("dead-tree", Surface.Wood, DeadTree, 5),
        new("cactus", Surface.Leaves, Saguaro, 4),
        new("bush", Surface.None, (p, v) => Bush(p, Pick(v, Leaf, Moss, Pine.Mix(Leaf, 0.5f))), 6),
        new("scrub", Surface.None, (p, v) => Bush(p.Scale(0.7f), Pick(v, Olive.Shade(1.25f), Khaki.Shade(0.85f))), 4),
        new("hedge", Surface.Leaves, (p, v) =>
            p.Jitter(0.07f).Vary(0.1f).Row(3, x: 1).Block(Leaf.Shade(0.8f), 1.2f, 1.05f, 0.9f, 0.2f), 3)
            { Footing = Footing.Following, Pitch = 3 },
        new("grass", Surface.None, (p, v) => Tuft(p, v, Pick(v, Lime, Moss.Shade(1.2f), Leaf.Shade(1.15f)), 0.42f), 6),
        new("dry-grass", Surface.None, (p, v) => Tuft(p, v, Pick(v, Hay, Khaki), 0.48f), 4),
        new("wheat", Surface.None, WheatClump, 4),
        new("reeds", Surface.None, Reeds, 3) { Footing = Footing.Afloat },
        new("fern", Surface.None, (p, v) => Fronds(p.Up(0.05f), v, Pick(v, Leaf, Moss), 6, 0.9f, -50), 4),
        new("flowers", Surface.None, Flowers, 4),
        new("sunflower", Surface.None, Sunflower, 3),
        new("fallen-leaves", Surface.None, FallenLeaves, 3),
        new("stump", Surface.Wood, Stump, 2),
    ];

    /// <summary>
    /// Shared by the near and distant pine so that the colour does not change when one replaces the
    /// other.
    /// </summary>
    private static Color Needles(int v) => Pick(v, Pine, Pine.Mix(Moss, 0.35f), Pine.Shade(0.88f));

    /// <summary>
    /// Six colours for the oak's six variants; DistantOak asks with the same v and so matches its
    /// near tree.
    /// </summary>
    private static Color Foliage(int v) =>
        Pick(v, Leaf, Moss, Leaf.Mix(Lime, 0.5f), Leaf.Shade(0.85f), Lime, Moss.Mix(Autumn, 0.6f));

    private static void PineTree(Pen p, int v)
    {
        const int Tiers = 5, Points = 10;
        var height = Some(v, 0, 9, 12.5f);
        // The trunk stops at about half the tree's height, hidden inside the boughs.
        p.Of(Surface.Wood).Up(-0.6f).Frustum(Bark, 0.36f, 0.16f, height * 0.5f, 5);
        for (var tier = 0; tier < Tiers; tier++)
        {
            // The 1f keeps the division fractional, so the radius shrinks evenly from 0.25 of the
            // height to 0.085. For a tree 10 tall that is 2.5 down to 0.85.
            var radius = height * float.Lerp(0.25f, 0.085f, tier / (Tiers - 1f));
            var rise = height * (0.3f - tier * 0.014f);
            var hem = Pen.Ellipse(default, radius, radius, Points);
            // Pulls every other point inward and lifts it, which leaves five long tips hanging at
            // the hem. The shell and the underside both read the array afterwards, so this has to
            // come first.
            for (var i = 0; i < Points; i += 2)
                hem[i] = hem[i] * 0.72f + new Vector3(0, rise * 0.1f, 0);
            // Tiers start every 0.148 of the height but rise at least 0.24, so each hides the foot
            // of the next. The last ends at about 1.006 of the height.
            var bough = p.Up(height * (0.17f + tier * 0.148f)).Turn(Some(v, tier, 0, 90)).Roll(Some(v, tier + 9, -4, 4));
            bough.Vary(0.07f).Shaded(rise, 0, 0.22f)
                .Shell(Needles(v).Shade(1.05f + tier * 0.07f), hem, Pen.Ellipse(new(0, rise, 0), 0, 0, Points));
            // Uses only the five long tips, which all lie at one level. They are listed backwards,
            // so the face is wound the other way, as an underside.
            bough.Of(Surface.None).Face(Pine.Shade(0.6f), hem[9], hem[7], hem[5], hem[3], hem[1]);
        }
    }

    /// <summary>
    /// Three five-sided cones stand in for the five tiers. The height comes from the same draw as
    /// in PineTree and the top cone ends at 1.01 of it, so both trees are equally tall; change the
    /// draws together. The lowest cone starts at 0.03, which leaves no trunk to draw.
    /// </summary>
    private static void DistantPine(Pen p, int v)
    {
        var height = Some(v, 0, 9, 12.5f);
        for (var tier = 0; tier < 3; tier++)
        {
            var radius = height * (0.25f - tier * 0.062f);
            p.Up(height * (0.03f + tier * 0.29f)).Turn(tier * 36).Shell(Needles(v).Shade(0.9f + tier * 0.12f),
                Pen.Ellipse(default, radius, radius, 5), Pen.Ellipse(new(0, height * (0.52f - tier * 0.06f), 0), 0, 0, 5));
        }
    }

    private static void Oak(Pen p, int v)
    {
        // The trunk ends at this point and the limbs and main crown start from it, so moving it
        // carries the whole top along.
        var fork = new Vector3(Some(v, 0, -0.3f, 0.3f), Some(v, 1, 2.6f, 3.4f), 0);
        p.Of(Surface.Wood).Tube(Bark, 0.48f, 0.26f, 5, new(0, -0.6f, 0), new(0.08f, 1, 0), fork);
        Crown(p.At(fork).Up(3), Foliage(v).Shade(1.1f), 2.3f, fine: true);
        for (var i = 0; i < 5; i++)
        {
            // Limbs are 72 degrees apart and stray up to 20 either way, so two neighbours stay at
            // least 32 apart. The added 5, 10 and 15 give height, reach and crown size slots of
            // their own.
            var limb = p.At(fork).Turn(i * 72 + Some(v, i, -20, 20));
            var end = new Vector3(0, Some(v, i + 5, 1, 2.4f), Some(v, i + 10, 1.7f, 2.3f));
            limb.Of(Surface.None).Rod(Bark, new(0, -0.3f, 0), end, 0.17f, 3, 0);
            Crown(limb.At(end), Foliage(v), Some(v, i + 15, 1.35f, 1.85f));
        }
    }

    /// <summary>
    /// Shape is fixed and only the colour follows v. The stem ends at 4.5, inside the upper crown,
    /// and MirrorX makes two side crowns from one call.
    /// </summary>
    private static void DistantOak(Pen p, int v)
    {
        p.Up(-0.5f).Cone(Bark, 0.45f, 5, 3);
        Crown(p.Up(5.4f), Foliage(v).Shade(1.08f), 2.4f);
        Crown(p.MirrorX().At(1.6f, 3.9f, 0), Foliage(v), 2);
    }

    /// <summary>
    /// The pen is the crown's centre. Height is flattened to 0.85, so a radius of 2 reaches 1.7 up
    /// and down.
    /// </summary>
    private static void Crown(Pen p, Color colour, float radius, bool fine = false) =>
        p.Scale(1, 0.85f, 1).Vary(0.07f).Shaded(-radius, radius * 0.6f).Blob(colour, radius, fine: fine);

    private static void Birch(Pen p, int v)
    {
        var trunk = p.Roll(Some(v, 0, -4, 4));
        trunk.Of(Surface.Wood).Up(-0.5f).Frustum(White, 0.2f, 0.08f, 7, 5);
        for (var i = 0; i < 5; i++)
        {
            // Turning by 144, two sides of the five-sided trunk, keeps each bark mark square to a
            // flat side, and the shrinking distance follows the trunk's taper.
            trunk.Up(0.5f + i * 0.7f).Turn(i * 144).Out(0.155f - i * 0.01f).Panel(DarkWood, 0.17f, 0.09f);
            // Crowns wind upward and inward, from 0.9 out at 4.3 to 0.1 out at 7.7, getting
            // smaller as they go.
            Crown(trunk.Turn(i * 140).At(0.9f - i * 0.2f, 4.3f + i * 0.85f, 0).Scale(1, 1.3f, 1),
                Pick(v, Lime, Lime.Mix(Autumn, 0.7f), Lime.Mix(Leaf, 0.4f)), 1.45f - i * 0.1f);
        }
    }

    private static void AppleTree(Pen p, int v)
    {
        Oak(p.Scale(0.55f), v);
        // Only the oak is scaled; the fruit is placed in full-size units from p. Steps of 83
        // degrees give the nine apples different bearings.
        for (var i = 0; i < 9; i++)
            p.Of(Surface.None).Turn(i * 83).At(0, Some(v, i, 2, 3.3f), 1.85f).Box(Orange, 0.17f, 0.17f, 0.17f);
    }

    /// <summary>
    /// The trunk is drawn before the stretch and always ends at 0.8. The leaves start between 0.37
    /// and 0.68 once stretched, so there is no gap at either end of the range.
    /// </summary>
    private static void Cypress(Pen p, int v) => p.Up(-0.4f).Cylinder(Bark, 0.2f, 1.2f, 4).Scale(1, Some(v, 0, 0.85f, 1.2f), 1)
        .Jitter(0.14f).Vary(0.09f).Lathe(Needles(v), 6, (0.5f, 0.9f), (1.05f, 2.2f), (1, 4.2f), (0.65f, 6.6f), (0, 9.2f));

    private static void Palm(Pen p, int v)
    {
        const int Joints = 7;
        var (height, lean) = (Some(v, 0, 6.5f, 9.5f), Some(v, 1, 0.8f, 2.6f));
        // Sideways drift grows with the square of i, so the stem curves: halfway up it has only a
        // quarter of the lean. A fractional i is allowed because each joint runs 0.05 into the
        // next.
        Vector3 Joint(float i) => new(lean * i * i / (Joints * Joints), height * i / Joints - 0.4f, 0);
        // Each joint is wider at its top than the next is at its foot, 0.29 against 0.216 for the
        // first pair, which gives the ringed stem.
        for (var i = 0; i < Joints; i++)
            p.Rod(i % 2 == 0 ? Wood : Wood.Mix(Khaki, 0.4f), Joint(i), Joint(i + 1.05f),
                0.23f - i * 0.014f, 5, 0.29f - i * 0.016f);

        var top = p.At(Joint(Joints)).Of(Surface.None);
        top.Around(2).At(0.24f, -0.25f, 0).Blob(Bark, 0.2f);
        Fronds(top, v, Leaf.Shade(0.92f), 7, 3.5f, -12);
        // v + 1 draws other angles, so the lower leaves do not line up with the upper ones.
        Fronds(top.Turn(25), v + 1, Lime.Mix(Leaf, 0.4f), 5, 2.9f, -48);
    }

    /// <summary>A rosette of arching, folded leaves.</summary>
    private static void Fronds(Pen p, int v, Color colour, int count, float length, float pitch)
    {
        // Half a leaf of length 1, scaled to length later. The middle line is higher than the
        // edge, which makes the fold, and the tip droops below the root.
        Vector3 bend = new(0, 0.1f, 0.5f), edge = new(0.15f, 0.02f, 0.48f), tip = new(0, -0.2f, 1);
        for (var i = 0; i < count; i++)
        {
            p.Turn(360f * i / count + Some(v, i, -14, 14)).Pitch(pitch + Some(v, i + 20, -10, 14)).Scale(length).Vary(0.09f)
                .MirrorX()
                .Sheet(colour.Shade(0.9f), default, bend, edge).Sheet(colour, bend, tip, edge);
        }
    }

    private static void DeadTree(Pen p, int v)
    {
        var colour = DarkWood.Mix(OldWood, 0.35f);
        Vector3[] trunk =
            [new(0, -0.5f, 0), new(0.25f, 1.6f, 0), new(-0.3f, 3.4f, 0.2f), new(0.35f, 5.2f, 0), new(-0.2f, 7.6f, 0)];
        p.Tube(colour, 0.52f, 0, 5, trunk);
        for (var i = 0; i < 5; i++)
        {
            // Limbs climb the trunk in pairs: i / 2 picks the section, and the remainder picks 0.4
            // or 0.8 along it. The fifth uses the last section; a seventh would read past the end
            // of trunk.
            var limb = p.Of(Surface.None).At(Vector3.Lerp(trunk[1 + i / 2], trunk[2 + i / 2], 0.4f + i % 2 * 0.4f))
                .Turn(i * 150 + Some(v, i, -40, 40)).Scale(Some(v, i + 7, 0.85f, 1.3f) - i * 0.1f);
            // The twigs start at the second and third points of the limb's own path; move those
            // points together with them.
            limb.Tube(colour, 0.19f, 0, 3, default, new(1.1f, 0.4f, 0), new(1.8f, 1.4f, 0.3f), new(2.9f, 1.8f, 0))
                .Rod(colour, new(1.1f, 0.4f, 0), new(2.3f, 0.1f, -0.6f), 0.08f, 3, 0)
                .Rod(colour, new(1.8f, 1.4f, 0.3f), new(1.6f, 2.6f, 0.5f), 0.06f, 3, 0);
        }
    }

    private static void Saguaro(Pen p, int v)
    {
        var height = Some(v, 0, 3, 4.8f);
        // The upper rings are set back from the top by fixed amounts, so the rounded head looks
        // alike at 3 and at 4.8.
        p.Vary(0.1f).Lathe(Cactus, 7, (0.3f, -0.3f), (0.34f, height - 0.4f), (0.24f, height - 0.1f), (0, height));
        for (var i = 0; i < 2 + v % 2; i++)
        {
            p.Turn(i * 165).Up(height * Some(v, i + 1, 0.28f, 0.55f)).Vary(0.1f)
                .Tube(Cactus, 0.21f, 0.16f, 5, default, new(0.65f, 0.05f, 0), new(0.9f, 0.35f, 0), new(0.92f, 1.4f, 0));
        }
    }

    private static void Bush(Pen p, Color colour)
    {
        Crown(p.Up(0.45f), colour.Shade(1.12f), 0.75f);
        Crown(p.At(0.65f, 0.25f, -0.15f), colour, 0.55f);
        Crown(p.At(-0.55f, 0.22f, -0.3f), colour, 0.48f);
    }

    /// <summary>Blades that lean outward; those on the far side show their inner faces, so one side of each is enough.</summary>
    private static void Tuft(Pen p, int v, Color colour, float height)
    {
        for (var i = 0; i < 7; i++)
        {
            var tip = new Vector3(Some(v, i + 8, -0.1f, 0.1f), height * Some(v, i, 0.6f, 1.2f),
                height * Some(v, i + 16, 0.2f, 0.6f));
            // Steps of 137 degrees spread seven blades without any two coming closer than 35. The
            // roots start 0.03 below ground.
            p.Turn(i * 137).At(0, -0.03f, 0.07f).Vary(0.1f).Face(colour, new(-0.045f, 0, 0), tip, new(0.045f, 0, 0));
        }
    }

    private static void WheatClump(Pen p, int v)
    {
        for (var i = 0; i < 6; i++)
        {
            p.Turn(i * 137).At(0, 0, Some(v, i, 0.1f, 0.45f)).Pitch(Some(v, i + 6, 3, 14)).Scale(Some(v, i + 12, 0.85f, 1.1f))
                .Vary(0.08f).Face(Wheat.Shade(1.12f), default, new(-0.06f, 0.8f, 0.05f),
                new(0, 1.05f, 0.14f), new(0.06f, 0.8f, 0.05f));
        }
    }

    private static void Reeds(Pen p, int v)
    {
        // The stretched pen makes the blades up to 1.56 tall, a little below the 1.7 stalks.
        Tuft(p.Scale(1.6f, 2.6f, 1.6f), v, Moss.Shade(1.15f), 0.5f);
        p.Turn(v * 50).Around(3).At(0.15f, 0, 0).Roll(-7).Cone(Moss, 0.025f, 1.7f, 3).Up(1.25f).Cylinder(Bark, 0.045f, 0.25f, 3);
    }

    private static void Flowers(Pen p, int v)
    {
        Tuft(p, v, Leaf, 0.3f);
        for (var i = 0; i < 4; i++)
        {
            p.Turn(i * 97).At(0, Some(v, i, 0.24f, 0.38f), 0.16f).Pitch(20)
                .Disc(Pick(v, White, WarningYellow, Violet.Mix(White, 0.45f), White), 0.055f, 5);
        }
    }

    private static void Sunflower(Pen p, int v)
    {
        var height = Some(v, 0, 1.3f, 1.8f);
        p.Cone(Leaf, 0.04f, height + 0.1f, 3)
            .At(0, height, -0.05f).Pitch(-65).Disc(WarningYellow, 0.25f, 8).Cone(Bark, 0.13f, 0.05f, 5);
        // A pitch of 115 is -65 turned by 180, so this disc covers the flower's back. The 0.01
        // between them keeps the two apart.
        p.At(0, height, -0.04f).Pitch(115).Disc(Moss, 0.25f, 8);
        Fronds(p.Up(height * 0.55f), v, Leaf, 2, 0.5f, -20);
    }

    private static void FallenLeaves(Pen p, int v)
    {
        for (var i = 0; i < 4; i++)
        {
            // Colour follows v + i, so one patch mixes several colours.
            p.Turn(i * 100).At(Some(v, i, 0.1f, 0.5f), 0.07f, 0).Turn(i * 70).Roll(12)
                .Face(Pick(v + i, Autumn, Rust, Mustard), new(0, 0, -0.07f),
                new(-0.04f, 0, 0), new(0, 0, 0.08f), new(0.04f, 0, 0));
        }
    }

    /// <summary>
    /// v raises the rim and the cut face by the same 0.2, which keeps the face 0.04 above the rim.
    /// </summary>
    private static void Stump(Pen p, int v) =>
        p.Jitter(0.03f).Lathe(Bark, 7, (0.62f, -0.2f), (0.42f, 0.18f), (0.38f, 0.5f + v * 0.2f))
        .Up(0.54f + v * 0.2f).Disc(PaleWood, 0.33f, 7);
}
