namespace Coverline.Engine;

/// <summary>A piece of keyframed motion and the events raised along it. Its tracks are made when it is first played.</summary>
public sealed class AnimationClip : Asset
{
    private readonly Lazy<Track[]> tracks;

    public AnimationClip(string name, float length, Func<IEnumerable<Track>> makeTracks)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        tracks = new(() => [.. makeTracks()]);
    }

    public AnimationClip(string name, float length, params Track[] tracks) : this(name, length, () => tracks)
    {
    }

    public string Name { get; }

    /// <summary>Seconds for one pass.</summary>
    public float Length { get; }

    public bool Loops { get; init; }

    /// <summary>The events, in the order in which they fire.</summary>
    public ClipEvent[] Events { get; init => field = [.. value.OrderBy(e => e.Phase)]; } = [];

    /// <summary>The ground that the motion covers in a second, in the character's own space.</summary>
    public Vector3 RootVelocity { get; init; }

    /// <summary>The degrees that the motion turns to the right in a second.</summary>
    public float RootTurn { get; init; }

    public Track[] Tracks => tracks.Value;

    /// <summary>Where in the clip (0 to 1) a play of so many passes stands.</summary>
    internal float PhaseAt(double passes) => (float)(Loops ? passes - Math.Floor(passes) : Math.Clamp(passes, 0, 1));
}

/// <summary>A call, by name, to the animated object's components when a clip passes <paramref name="Phase"/> (0 to 1).</summary>
public sealed record ClipEvent(float Phase, string Method, object? Argument = null)
{
    /// <summary>The event fires even when its clip is cut short, because something waits for it.</summary>
    public bool IsGuaranteed { get; init; }
}
