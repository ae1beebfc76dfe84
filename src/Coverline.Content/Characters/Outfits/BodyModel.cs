/*
 * Builds the mesh of a person's body from an outfit, without the gear worn over it. Draw hands the
 * tailor's pens to a method for each part: trunk, head and face are drawn once, while the limb
 * parts go through Both, which takes the left joint and serves both sides. Trunk heights count
 * from the ground, but limb heights count from the joint and run negative towards the hand or
 * foot. The outfit's flags choose between cloth and bare skin, and the limb methods keep their
 * pieces overlapping in either case.
 */
using Coverline.Content.Modelling;

namespace Coverline.Content.Characters;

/// <summary>
/// The body that all outfits share. Each half of a limb has round ends that overlap, so joints bend without pinching.
/// </summary>
internal static class BodyModel
{
    private static readonly Color EyeWhite = Color.Hex(0xF4F0E8), Pupil = Color.Hex(0x241C18), Lips = Color.Hex(0x7C3A32);

    public static void Draw(Tailor tailor)
    {
        var outfit = tailor.Outfit;
        Trunk(tailor);
        Head(tailor);
        Face(tailor.Face.Vary(0), outfit);
        tailor.Both(Bone.LeftShoulder, pen => UpperArm(pen, outfit));
        tailor.Both(Bone.LeftElbow, pen => Forearm(pen, outfit));
        tailor.Both(Bone.LeftWrist, pen => Hand(pen, outfit));
        tailor.Both(Bone.LeftHip, pen => Thigh(pen, outfit));
        tailor.Both(Bone.LeftKnee, pen => Shin(pen, outfit));
        tailor.Both(Bone.LeftAnkle, pen => Foot(pen.Scale(1, 1, 0.9f), outfit));
    }

    private static void Trunk(Tailor tailor)
    {
        var outfit = tailor.Outfit;
        // The rings rise from the crotch to the neck, and a Colour or Bone given on one ring holds
        // for those after it. So the trousers give way to the top at 1.01, and the body passes
        // from hips to spine at 1.12 and to chest at 1.31. Gear across these heights must change
        // bones at about the same place, or the body will poke through it when it bends.
        tailor.Hips.Of(Surface.Cloth).BoxLoft(outfit.Trousers, 0.6f,
            new(0.83f, 0.2f, 0.15f), new(0.9f, 0.35f, 0.235f, Z: -0.008f), new(1.01f, 0.33f, 0.22f, Colour: outfit.Top),
            new(1.12f, 0.32f, 0.215f, Bone: (int)Bone.Spine), new(1.2f, 0.34f, 0.23f, Z: 0.004f),
            new(1.31f, 0.375f, 0.25f, Z: 0.008f, Bone: (int)Bone.Chest), new(1.42f, 0.4f, 0.235f),
            new(1.475f, 0.39f, 0.18f, Z: -0.008f), new(1.53f, 0.17f, 0.13f, Z: -0.01f));
        tailor.Chest.Of(Surface.Cloth)
            .Loft(outfit.Top.Shade(0.85f), 8, new(1.48f, 0.2f, 0.19f), new(1.545f, 0.155f, 0.155f, Z: -0.008f));
        // The neck starts at 1.5, inside the collar that ends at 1.545. Its upper ring belongs to
        // the head, so it stretches between the two bones when the head turns.
        tailor.Chest.Loft(outfit.Skin.Shade(0.88f), 6, new(1.5f, 0.12f, 0.12f), new(1.63f, 0.11f, 0.11f, Bone: (int)Bone.Head));
    }

    private static void Head(Tailor tailor)
    {
        var skin = tailor.Outfit.Skin;
        tailor.Head.Vary(0.015f).BoxLoft(skin, 0.45f,
            new(-0.135f, 0.085f, 0.08f, Z: 0.055f), new(-0.095f, 0.145f, 0.165f, Z: 0.0225f), new(-0.03f, 0.176f, 0.21f),
            new(0.05f, 0.18f, 0.21f), new(0.1f, 0.15f, 0.175f, Z: -0.003f), new(0.122f, 0.08f, 0.1f, Z: -0.005f));
        tailor.Head.MirrorX().At(0.092f, -0.042f, -0.005f).Roll(-10)
            .Taper(skin.Shade(0.93f), 0.012f, 0.052f, 0.022f, 0.018f, 0.036f, -0.006f);
        tailor.Face.At(0, -0.045f, 0.004f).Taper(skin.Shade(0.96f), 0.036f, 0.058f, 0.044f, 0.014f, 0.006f, -0.002f);
    }

    private static void Face(Pen face, Outfit outfit)
    {
        // A carved figure gets one darker shade of its own skin for eyes, brows and mouth, so that
        // no painted colour shows on it.
        Color Tone(Color colour) => outfit.IsCarved ? outfit.Skin.Shade(0.75f) : colour;
        // Afraid has no case of its own and takes the last one, as would any expression added
        // later.
        var (browTilt, eyeHeight, mouthWidth, mouthHeight) = outfit.Expression switch
        {
            Expression.Stern => (14f, 0.013f, 0.042f, 0.006f),
            Expression.Calm => (-3f, 0.016f, 0.046f, 0.008f),
            _ => (-18f, 0.022f, 0.03f, 0.02f),
        };
        var eye = face.MirrorX().At(0.034f, 0, 0.001f);
        // After the half turn, negative Z points out of the face, so -0.001 puts the pupil just in
        // front of the white and not in the same plane.
        eye.Turn(180).Panel(Tone(EyeWhite), 0.03f, eyeHeight).At(0.001f, 0, -0.001f).Panel(Tone(Pupil), 0.014f, eyeHeight);
        // The brow rides on the eye's height: 0.011 + 0.013 / 2 = 0.0175 above its middle when
        // stern, and 0.022 for the widest eye.
        eye.Up(0.011f + eyeHeight / 2).Roll(browTilt).Box(Tone(outfit.Hair), 0.04f, 0.01f, 0.012f);
        face.At(0, -0.076f, 0.001f).Turn(180).Panel(Tone(outfit.Skin.Mix(Lips, 0.75f)), mouthWidth, mouthHeight);
    }

    private static void UpperArm(Pen pen, Outfit outfit)
    {
        pen.Of(Surface.Cloth).Loft(outfit.Top, 8,
            new(0.04f, 0.08f, 0.1f, X: -0.025f), new(0, 0.135f, 0.14f, X: -0.008f), new(-0.07f, 0.135f, 0.145f),
            new(-0.17f, 0.125f, 0.132f));
        // This lower piece tucks into the sleeve above, whose last ring is 0.125 wide. In cloth it
        // starts at 0.113 * 1.1 = 0.124, almost flush; bare, it starts at 0.098 * 1.1 = 0.108, and
        // the step shows as a hem.
        var (colour, surface, girth) =
            outfit.HasShortSleeves ? (outfit.Skin, Surface.None, 0.098f) : (outfit.Top, Surface.Cloth, 0.113f);
        pen.Of(surface).Loft(colour, 8, new(-0.16f, girth * 1.1f, girth * 1.16f), new(-0.295f, girth * 0.92f, girth),
            new(-0.335f, 0.05f, 0.05f));
    }

    private static void Forearm(Pen pen, Outfit outfit)
    {
        var (colour, surface, girth) =
            outfit.HasShortSleeves ? (outfit.Skin, Surface.None, 0.092f) : (outfit.Top, Surface.Cloth, 0.108f);
        pen.Of(surface).Loft(colour, 8,
            new(0.04f, 0.05f, 0.05f), new(0, girth * 0.93f, girth), new(-0.09f, girth, girth),
            new(-0.245f, girth * 0.72f, girth * 0.76f));
    }

    /// <summary>A loose fist with its palm to the thigh and its thumb forward.</summary>
    private static void Hand(Pen pen, Outfit outfit)
    {
        var glove = outfit.Gloves ?? outfit.Skin;
        pen.BoxLoft(glove, 0.5f, new(0.04f, 0.052f, 0.058f), new(0, 0.05f, 0.06f), new(-0.03f, 0.05f, 0.088f, X: 0.008f),
            new(-0.075f, 0.046f, 0.094f, X: 0.014f));
        pen.Row(3, z: 0.031f).Extrude(glove.Mix(outfit.Skin, 0.25f).Shade(0.95f), 0.028f, (0.036f, -0.07f), (0.026f, -0.108f),
            (-0.026f, -0.112f), (-0.034f, -0.07f));
        pen.Beam(glove, new(-0.005f, -0.02f, 0.03f), new(-0.03f, -0.068f, 0.058f), 0.026f);
    }

    private static void Thigh(Pen pen, Outfit outfit)
    {
        pen.Of(Surface.Cloth).Loft(outfit.Trousers, 8,
            new(0.06f, 0.1f, 0.12f), new(0, 0.175f, 0.205f), new(-0.13f, 0.185f, 0.21f, X: 0.004f),
            new(-0.27f, 0.168f, 0.185f, X: 0.003f));
        // The same tuck as in UpperArm: cloth starts at 0.142 * 1.18 = 0.168, level with the leg
        // above, and bare skin at 0.139, inside it.
        var (colour, surface, girth) =
            outfit.HasShorts ? (outfit.Skin, Surface.None, 0.118f) : (outfit.Trousers, Surface.Cloth, 0.142f);
        pen.Of(surface).Loft(colour, 8, new(-0.26f, girth * 1.18f, girth * 1.3f),
            new(-0.435f, girth, girth * 1.05f), new(-0.49f, 0.07f, 0.07f));
    }

    private static void Shin(Pen pen, Outfit outfit)
    {
        var (colour, surface, girth) =
            outfit.HasShorts ? (outfit.Skin, Surface.None, 0.112f) : (outfit.Trousers, Surface.Cloth, 0.136f);
        // With shoes the leg runs down to -0.39. Otherwise it stops at -0.26, just past the boot's
        // top at -0.25, so that no gap opens between them.
        var (hem, hemGirth) = outfit.HasShoes ? (-0.39f, girth * 0.74f) : (-0.26f, girth * 0.95f);
        pen.Of(surface).Loft(colour, 8,
            new(0.055f, 0.07f, 0.07f), new(0, girth, girth * 1.05f), new(-0.13f, girth, girth * 1.14f, Z: -0.01f),
            new(hem, hemGirth, hemGirth * 1.05f));
        if (!outfit.HasShoes)
            pen.Loft(outfit.Boots, 8, new(-0.25f, 0.118f, 0.128f), new(-0.38f, 0.1f, 0.112f), new(-0.44f, 0.09f, 0.1f));
    }

    private static void Foot(Pen pen, Outfit outfit)
    {
        const float Sole = 0.022f;
        // Moves the origin from the ankle to the ground, so the sole's heights start at 0.
        var ground = pen.Up(-Skeleton.AnkleHeight);
        ground.BoxLoft(outfit.Boots.Shade(0.6f), 0.5f,
            new(0, 0.112f, 0.275f, Z: 0.062f), new(Sole, 0.116f, 0.28f, Z: 0.062f, Colour: outfit.Boots),
            new(0.06f, 0.108f, 0.255f, Z: 0.055f),
            new(0.095f, 0.1f, 0.15f, Z: 0.01f), new(0.125f, 0.09f, 0.105f));
    }
}
