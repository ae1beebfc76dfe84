using Coverline.Content.Modelling;

namespace Coverline.Content.Characters;

/// <summary>Hands out pens that are tied to the parts of a body at rest.</summary>
public readonly record struct Tailor(Pen Pen, Outfit Outfit)
{
    /// <summary>From the head's joint to the middle of the skull, level with the eyes.</summary>
    public static Vector3 Skull => new(0, 0.115f, 0.005f);

    /// <summary>How far the face lies before the middle of the skull.</summary>
    public const float FaceDepth = 0.105f;

    public Pen Head => At(Bone.Head).At(Skull);

    /// <summary>On the face, between the eyes.</summary>
    public Pen Face => Head.At(0, 0, FaceDepth);

    /// <summary>Tied to the chest, with heights counted from the ground. So is <see cref="Hips"/>.</summary>
    public Pen Chest => Pen.Bone((int)Bone.Chest);

    public Pen Hips => Pen.Bone((int)Bone.Hips);

    /// <summary>At a bone's joint. On the left side it is mirrored, so that +X always points away from the body.</summary>
    public Pen At(Bone bone) => Pen.Bone((int)bone).At(Skeleton.RestOf(bone)).Scale(Skeleton.RestOf(bone).X < 0 ? -1 : 1, 1, 1);

    /// <summary>Draws at a bone of the left side and at its twin on the right.</summary>
    public void Both(Bone left, Action<Pen> draw)
    {
        const int BonesInLimb = 3;
        draw(At(left));
        draw(At(left + BonesInLimb));
    }
}
