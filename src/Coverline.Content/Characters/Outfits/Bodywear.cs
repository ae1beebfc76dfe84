/*
 * Makes the clothes and kit that go over the body from the neck down. Each member returns a Gear,
 * a delegate that keeps its colours and draws only when it is called with a tailor, so one piece
 * can serve many outfits. Pieces for the trunk use the hips, spine or chest pen, and those for the
 * limbs use Both, with heights from the joint. The sizes are fitted by hand to the rings in
 * BodyModel: a piece must stay a little larger than the body there, or the body shows through.
 */
using Coverline.Content.Modelling;

namespace Coverline.Content.Characters;

/// <summary>What is worn on the body. On the trunk, heights count from the ground.</summary>
public static class Bodywear
{
    public static Gear Belt(Color colour, bool hasPouches = true) => tailor =>
    {
        // Covers the seam between trousers and top at 1.01. The body is about 0.335 wide at 0.98,
        // so a belt of 0.352 stands out by some 0.008 on each side.
        tailor.Hips.BoxLoft(colour, 0.6f, new(0.98f, 0.352f, 0.243f), new(1.035f, 0.345f, 0.236f));
        tailor.Hips.At(0, 1.007f, 0.12f).Box(Palette.Brass, 0.055f, 0.042f, 0.014f);
        if (hasPouches)
            tailor.Hips.MirrorX().At(0.13f, 0.975f, -0.125f).Turn(-25).Box(colour.Shade(1.15f), 0.1f, 0.11f, 0.06f);
    };

    /// <summary>A load-bearing vest with magazine pouches.</summary>
    public static Gear Vest(Color colour) => tailor =>
    {
        var spine = tailor.Spine;
        // The change to the chest bone at 1.32 follows the trunk's own at 1.31, so the vest bends
        // with the body beneath it.
        spine.BoxLoft(colour, 0.5f,
            new(1.09f, 0.345f, 0.255f), new(1.2f, 0.365f, 0.275f, Z: 0.005f),
            new(1.32f, 0.385f, 0.295f, Z: 0.008f, Bone: (int)Bone.Chest), new(1.43f, 0.29f, 0.268f));
        // The points are pairs of depth and height, from the back at -0.13 over the shoulder to
        // the front at 0.132.
        tailor.Chest.MirrorX().At(0.115f, 0, 0)
            .Profile(colour.Shade(0.85f), 0.065f, (-0.13f, 1.41f), (-0.075f, 1.515f), (0.05f, 1.515f), (0.132f, 1.41f));
        var pouches = spine.At(0, 1.12f, 0.155f).Row(3, x: 0.088f);
        // The flap is larger than its pouch, 0.08 by 0.058 against 0.076 by 0.05, so it overhangs
        // instead of sharing its faces.
        pouches.Block(colour.Shade(1.18f), 0.076f, 0.11f, 0.05f).Up(0.085f).Block(colour.Shade(0.8f), 0.08f, 0.04f, 0.058f);
    };

    /// <summary>A badge on the chest and a panel on the back, to be seen from afar.</summary>
    public static Gear Patch(Color colour) => tailor =>
    {
        // Placed for a wearer with a vest, whose front is at about 0.15 here: the badge reaches
        // 0.15 + 0.02 / 2 = 0.16. Without a vest the chest lies further back.
        tailor.Chest.At(0, 1.345f, 0.15f).Box(colour, 0.17f, 0.055f, 0.02f);
        tailor.Chest.At(0, 1.33f, -0.136f).Box(colour, 0.2f, 0.09f, 0.02f);
    };

    public static Gear Pockets(Color colour) => tailor =>
    {
        tailor.Chest.MirrorX().At(0.075f, 1.325f, 0.13f).Box(colour, 0.08f, 0.085f, 0.022f);
        tailor.Both(Bone.LeftHip, thigh => thigh.At(0.085f, -0.2f, 0).Box(colour, 0.04f, 0.13f, 0.11f));
    };

    public static Gear Backpack(Color colour, Color bedroll) => tailor =>
    {
        var back = tailor.Chest.At(0, 1.27f, -0.2f);
        back.Box(colour, 0.3f, 0.38f, 0.18f, bevel: 0.04f).At(0, -0.06f, -0.1f).Box(colour.Shade(0.85f), 0.2f, 0.16f, 0.05f);
        // The cylinder grows from its pen, so it starts at -0.21 and runs 0.42 along X to end
        // centred at +0.21.
        back.At(-0.21f, 0.245f, -0.01f).AlongX().Cylinder(bedroll, 0.068f, 0.42f);
        tailor.Chest.MirrorX().At(0.11f, 0, 0).Profile(colour.Shade(0.7f), 0.045f, (-0.12f, 1.42f), (-0.07f, 1.51f),
            (0.05f, 1.51f), (0.128f, 1.42f), (0.142f, 1.29f), (0.1f, 1.18f));
    };

    public static Gear Holster(Color colour) => tailor =>
        tailor.Pen.At(0.215f, 0.75f, 0.035f).Taper(colour, 0.04f, 0.17f, 0.05f, 0.05f, 0.1f, -0.015f);

    public static Gear Radio => tailor =>
        tailor.Chest.At(0, 1.3f, -0.19f).Box(Palette.Gunmetal, 0.2f, 0.27f, 0.11f, bevel: 0.015f)
        .Rod(Palette.Black, new(-0.07f, 0.12f, 0), new(-0.1f, 0.72f, -0.06f), 0.009f, sides: 4, endRadius: 0.004f);

    public static Gear Scarf(Color colour) => tailor =>
    {
        tailor.Chest.Vary(0.07f).Loft(colour, 8, new(1.455f, 0.25f, 0.25f, Z: 0.012f), new(1.51f, 0.245f, 0.24f),
            new(1.565f, 0.17f, 0.18f, Z: -0.008f));
        tailor.Chest.At(0, 0, 0.142f).Extrude(colour.Shade(0.9f), 0.03f, (-0.085f, 1.47f), (0.085f, 1.47f), (0.01f, 1.33f));
    };

    public static Gear Armbands(Color colour) => tailor =>
        tailor.Both(Bone.LeftShoulder, arm => arm.Loft(colour, 8, new(-0.06f, 0.146f, 0.156f), new(-0.145f, 0.14f, 0.148f)));

    public static Gear Cuffs(Color colour) => tailor =>
        tailor.Both(Bone.LeftElbow, arm => arm.Loft(colour, 8, new(-0.19f, 0.102f, 0.104f), new(-0.25f, 0.094f, 0.098f)));

    public static Gear KneePads(Color colour) => tailor =>
        tailor.Both(Bone.LeftKnee, knee => knee.At(0, -0.02f, 0.045f).AlongZ().Taper(colour, 0.12f, 0.05f, 0.16f, 0.075f, 0.1f));

    public static Gear Pauldrons(Color colour) => tailor => tailor.Both(Bone.LeftShoulder, shoulder =>
        shoulder.At(0.005f, -0.075f, 0).Roll(-18)
            .Loft(colour, 8, new(0, 0.17f, 0.19f), new(0.075f, 0.165f, 0.18f), new(0.125f, 0.08f, 0.1f)));

    /// <summary>Plates on the forearms and shins.</summary>
    public static Gear Guards(Color colour) => tailor =>
    {
        tailor.Both(Bone.LeftElbow, arm => arm.Loft(colour, 6, new(-0.07f, 0.132f, 0.132f), new(-0.225f, 0.105f, 0.108f)));
        tailor.Both(Bone.LeftKnee, shin => shin.At(0, -0.33f, 0.05f).Taper(colour, 0.08f, 0.23f, 0.045f, 0.11f, 0.065f));
    };

    /// <summary>The skirts of a coat or a dress, down to a height. Each half swings with its thigh.</summary>
    public static Gear Skirts(Color colour, float hem) => tailor =>
    {
        // A longer skirt is wider at the hem: 0.23 + (0.9 - 0.5) * 0.16 = 0.294 for a hem at 0.5,
        // but 0.249 for one at 0.78.
        var flare = 0.23f + (0.9f - hem) * 0.16f;
        // This part stays with the hips and covers the place where the two swinging halves begin.
        tailor.Hips.Of(Surface.Cloth).BoxLoft(colour, 0.6f, new(0.84f, 0.405f, 0.275f, Z: -0.005f), new(1.02f, 0.34f, 0.228f));
        // The hem is given from the ground but the thigh's pen starts at the hip joint, so the
        // joint's resting height is taken off. The hem must lie below that joint, or the rings
        // change order.
        tailor.Both(Bone.LeftHip, thigh => thigh.Of(Surface.Cloth).BoxLoft(
            colour, 0.55f, new(-0.03f, 0.195f, 0.24f),
            new(hem - Skeleton.RestOf(Bone.LeftHip).Y, flare * 0.85f, flare, X: 0.018f)));
    };

    /// <summary>A band from the left shoulder to the right hip; with cartridges it is a bandolier.</summary>
    public static Gear Sash(Color colour, bool hasCartridges = false) => tailor =>
    {
        // Height and width are measured in the tilted frame from here on, so a flat band of 0.51
        // by 0.076 becomes the diagonal.
        var slant = tailor.Chest.Up(1.29f).Roll(-52);
        slant.BoxLoft(colour, 0.55f, new(-0.038f, 0.51f, 0.275f), new(0.038f, 0.51f, 0.275f));
        if (hasCartridges)
            slant.At(0, 0, 0.142f).Row(7, x: 0.04f).Box(Palette.Brass, 0.02f, 0.085f, 0.016f);
    };

    public static Gear ShirtAndTie(Color tie) => tailor =>
    {
        // The three layers share one plane, leaning back with the chest. The tie shows over the
        // shirt only because it is thicker, 0.022 against 0.012.
        var breast = tailor.Chest.At(0, 1.3f, 0.131f).Pitch(-7);
        breast.Extrude(Palette.White, 0.012f, (-0.062f, 0.18f), (0.062f, 0.18f), (0, -0.1f));
        breast.Extrude(tie, 0.022f, (-0.012f, 0.18f), (0.012f, 0.18f), (0.028f, -0.05f), (0, -0.09f), (-0.028f, -0.05f));
        breast.MirrorX().Extrude(tailor.Outfit.Top.Shade(0.75f), 0.02f, (0.058f, 0.18f), (0.11f, 0.1f), (0.01f, -0.12f));
    };

    public static Gear Buttons(Color colour) => tailor =>
        tailor.Chest.At(0, 1.28f, 0.13f).MirrorX().At(0.05f, 0, 0).Row(3, y: 0.085f).Box(colour, 0.02f, 0.02f, 0.02f);

    /// <summary>Strips of sacking that break up the outline, in two colours.</summary>
    public static Gear Ghillie(Color one, Color other) => tailor =>
    {
        void Fringe(Pen pen, int strips, float radius, float length)
        {
            for (var i = 0; i < strips; i++)
            {
                // The face count grows as strips are added, so each strip gets a different sample.
                // It also ties the fringe to what was drawn before: another hat, or another order
                // of gear, changes how the strips fall.
                var stray = Noise.At(pen.Model.FaceCount, i, seed: 3);
                // A pitch beyond 90 degrees makes the strips hang down and outwards. A stray of
                // 0.5 turns a strip by 6 degrees and makes it 15% longer.
                pen.Turn(360f * i / strips + 12 * stray).At(0, 0.025f * stray, radius).Pitch(152 + 14 * stray).Vary(0.12f)
                    .Cone(i % 2 == 0 ? one : other, 0.045f, length * (1 + 0.3f * stray), sides: 3);
            }
        }

        Fringe(tailor.Head.At(0, 0.045f, -0.045f).Scale(1.25f, 1, 0.75f), 9, 0.05f, 0.2f);
        // The scale turns the circle of strips into an oval that fits the trunk: at 1.36 the
        // radius of 0.1 becomes 0.15 sideways and stays 0.1 in front and behind.
        foreach (var (height, width) in new[] { (1.49f, 1.25f), (1.36f, 1.5f), (1.22f, 1.35f) })
            Fringe(tailor.Chest.Up(height).Scale(width, 1, 1), 13, 0.1f, 0.2f);
        Fringe(tailor.Hips.Up(1.04f).Scale(1.45f, 1, 1), 13, 0.1f, 0.24f);
        tailor.Both(Bone.LeftShoulder, arm => Fringe(arm.Up(0.04f), 7, 0.045f, 0.2f));
        tailor.Both(Bone.LeftElbow, arm => Fringe(arm.Up(0.02f), 5, 0.03f, 0.15f));
        tailor.Both(Bone.LeftHip, leg => Fringe(leg.Up(-0.17f), 7, 0.075f, 0.2f));
        tailor.Both(Bone.LeftKnee, leg => Fringe(leg.Up(-0.04f), 6, 0.05f, 0.18f));
    };
}
