using Coverline.Content.Modelling;

namespace Coverline.Content.Characters;

/// <summary>Hands out pens that are tied to the parts of a body at rest.</summary>
public readonly record struct Tailor(Pen Pen, Outfit Outfit)
{
    /// <summary>From the head's joint to the middle of the skull, level with the eyes.</summary>
    public static Vector3 Skull => new(0, 0.1f, 0.012f);

    /// <summary>How far the face lies before the middle of the skull.</summary>
    public const float FaceDepth = 0.105f;

    /// <summary>Heads are a little larger than life, so that a face reads through the scope.</summary>
    public const float HeadScale = 1.1f;

    public Pen Head => Pen.Bone((int)Bone.Head).At(Skeleton.RestOf(Bone.Head) + Skull).Scale(HeadScale);

    /// <summary>On the face, between the eyes.</summary>
    public Pen Face => Head.At(0, 0, FaceDepth);

    /// <summary>
    /// Tied to the chest, with heights counted from the ground. So are <see cref="Spine"/> and <see cref="Hips"/>.
    /// </summary>
    public Pen Chest => Trunk.Bone((int)Bone.Chest);

    public Pen Spine => Trunk.Bone((int)Bone.Spine);

    public Pen Hips => Trunk.Bone((int)Bone.Hips);

    private Pen Trunk => Pen.Scale(MathF.Sqrt(Outfit.Girth), 1, Outfit.Girth);

    /// <summary>At a joint of a limb. On the left side it is mirrored, so that +X always points away from the body.</summary>
    public Pen At(Bone bone) => Pen.Bone((int)bone).At(Skeleton.RestOf(bone))
        .Scale(MathF.CopySign(Outfit.Girth, Skeleton.RestOf(bone).X), 1, Outfit.Girth);

    /// <summary>Draws at a bone of the left side and at its twin on the right.</summary>
    public void Both(Bone left, Action<Pen> draw)
    {
        const int BonesInLimb = 3;
        draw(At(left));
        draw(At(left + BonesInLimb));
    }
}
