namespace Coverline.Engine;

/// <summary>Poses the bones under one object from clips, and fades out of whatever pose it showed last.</summary>
internal sealed class PoseMixer(Transform root)
{
    private const int Unbound = -1;

    private readonly Dictionary<AnimationClip, int[]> slotsByClip = [];
    private readonly Dictionary<string, int> slotsByName = [];
    private Slot[] slots = [];
    private float fadeLength;
    private float fadeTime;

    [Flags]
    private enum Channels { None = 0, Position = 1, Rotation = 2, Scale = 4 }

    /// <summary>Starts a fade from the pose now shown, so that a fade may itself be interrupted without a jump.</summary>
    public void BeginFade(float seconds)
    {
        (fadeLength, fadeTime) = (seconds, 0);
        foreach (ref var slot in slots.AsSpan())
            slot.FadeFrom = slot.Shown;
    }

    /// <summary>Shows <paramref name="clip"/> at a phase, mixed with <paramref name="other"/> at the same phase.</summary>
    public void Show(AnimationClip? clip, float phase, float elapsed, AnimationClip? other = null, float otherWeight = 0)
    {
        foreach (ref var slot in slots.AsSpan())
            slot.Shown = slot.Rest;
        if (other is not null)
        {
            Sample(other, phase);
            foreach (ref var slot in slots.AsSpan())
                (slot.Other, slot.Shown) = (slot.Shown, slot.Rest);
        }

        if (clip is not null)
            Sample(clip, phase);

        fadeTime += elapsed;
        var faded = fadeTime < fadeLength ? Maths.SmoothStep(0, 1, fadeTime / fadeLength) : 1;
        foreach (ref var slot in slots.AsSpan())
        {
            if (other is not null)
                slot.Shown = BonePose.Lerp(slot.Shown, slot.Other, otherWeight);
            if (faded < 1)
                slot.Shown = BonePose.Lerp(slot.FadeFrom, slot.Shown, faded);
            slot.Write(slot.Shown);
        }
    }

    /// <summary>Puts every bone back at rest and forgets them, so that they are looked up afresh.</summary>
    public void Release()
    {
        foreach (var slot in slots)
            slot.Write(slot.Rest);
        slots = [];
        slotsByClip.Clear();
        slotsByName.Clear();
        fadeLength = 0;
    }

    private void Sample(AnimationClip clip, float phase)
    {
        var tracks = clip.Tracks;
        if (!slotsByClip.TryGetValue(clip, out var bound))
            slotsByClip[clip] = bound = Array.ConvertAll(tracks, Bind);

        for (var i = 0; i < tracks.Length; i++)
        {
            if (bound[i] != Unbound)
                tracks[i].Sample(phase, ref slots[bound[i]].Shown);
        }
    }

    private int Bind(Track track)
    {
        if (!slotsByName.TryGetValue(track.Bone, out var index))
            slotsByName[track.Bone] = index = AddSlot(track.Bone == Track.Self ? root : root.FindDeep(track.Bone));
        if (index == Unbound)
            return Unbound;

        slots[index].Driven |= (track.Positions.Length > 0 ? Channels.Position : Channels.None)
            | (track.Rotations.Length > 0 ? Channels.Rotation : Channels.None)
            | (track.Scales.Length > 0 ? Channels.Scale : Channels.None);
        return index;
    }

    private int AddSlot(Transform? bone)
    {
        if (bone is null)
            return Unbound;

        var rest = new BonePose(bone.LocalPosition, bone.LocalRotation, bone.LocalScale);
        slots = [.. slots, new Slot { Bone = bone, Rest = rest, FadeFrom = rest, Other = rest, Shown = rest }];
        return slots.Length - 1;
    }

    private struct Slot
    {
        public Transform Bone;
        public Channels Driven;
        public BonePose Rest, FadeFrom, Other, Shown;

        // Channels that no clip drives stay free for game code to set.
        public readonly void Write(in BonePose pose)
        {
            if ((Driven & Channels.Position) != 0)
                Bone.LocalPosition = pose.Position;
            if ((Driven & Channels.Rotation) != 0)
                Bone.LocalRotation = pose.Rotation;
            if ((Driven & Channels.Scale) != 0)
                Bone.LocalScale = pose.Scale;
        }
    }
}
