namespace Coverline.Engine;

/// <summary>
/// What a clip does to one bone, in the space of the bone's parent. The keys of each channel are spread evenly over the clip:
/// a single key holds still, and a channel without keys leaves the bone at rest.
/// </summary>
public sealed record Track(string Bone)
{
    /// <summary>The bone name that stands for the animated object itself.</summary>
    public const string Self = "";

    public Vector3[] Positions { get; init; } = [];
    public Quaternion[] Rotations { get; init; } = [];
    public Vector3[] Scales { get; init; } = [];

    public static Track Move(string bone, params Vector3[] positions) => new(bone) { Positions = positions };

    /// <summary>Turns a bone through Euler angles; neighbouring keys must be less than half a turn apart.</summary>
    public static Track Turn(string bone, params Vector3[] angles) =>
        new(bone) { Rotations = Array.ConvertAll(angles, a => Quaternion.Euler(a)) };

    public static Track Scale(string bone, params float[] sizes) =>
        new(bone) { Scales = Array.ConvertAll(sizes, size => new Vector3(size)) };

    internal void Sample(float phase, ref BonePose pose)
    {
        if (Positions.Length > 0)
        {
            var (from, to, blend) = KeysAround(phase, Positions.Length);
            pose.Position = Vector3.Lerp(Positions[from], Positions[to], blend);
        }

        if (Rotations.Length > 0)
        {
            var (from, to, blend) = KeysAround(phase, Rotations.Length);
            pose.Rotation = from == to ? Rotations[from] : Quaternion.Lerp(Rotations[from], Rotations[to], blend);
        }

        if (Scales.Length > 0)
        {
            var (from, to, blend) = KeysAround(phase, Scales.Length);
            pose.Scale = Vector3.Lerp(Scales[from], Scales[to], blend);
        }
    }

    private static (int From, int To, float Blend) KeysAround(float phase, int count)
    {
        var at = phase * (count - 1);
        var from = (int)at;
        return (from, Math.Min(from + 1, count - 1), at - from);
    }
}

/// <summary>Where a bone stands in the space of its parent.</summary>
internal record struct BonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static BonePose Lerp(in BonePose from, in BonePose to, float blend) => new(
        Vector3.Lerp(from.Position, to.Position, blend),
        Quaternion.Lerp(from.Rotation, to.Rotation, blend),
        Vector3.Lerp(from.Scale, to.Scale, blend));
}
