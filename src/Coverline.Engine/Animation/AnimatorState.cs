namespace Coverline.Engine;

/// <summary>One state of an <see cref="AnimatorGraph"/>: a clip, or a row of clips mixed by a float parameter.</summary>
public sealed record AnimatorState(string Name, params AnimationClip[] Clips)
{
    public string Tag { get; init; } = "";
    public float Speed { get; init; } = 1;

    /// <summary>
    /// The float parameter that picks from <see cref="Clips"/>: 0 is the first, 1 the second. The first gives the events.
    /// </summary>
    public string? BlendParameter { get; init; }

    /// <summary>The state that follows when the clip has played through. Without one, a clip holds its last pose.</summary>
    public string? Next { get; init; }

    /// <summary>When the clip has played through, the looping state that it interrupted goes on.</summary>
    public bool Resumes { get; init; }

    /// <summary>
    /// The clip keeps pace with the speed at which something else moves the character, so its feet do not slide.
    /// </summary>
    public bool MatchesGroundSpeed { get; init; }

    /// <summary>Makes the state's script; each animator gets its own.</summary>
    public Func<StateScript>? Script { get; init; }

    public AnimationClip? Clip => Clips.Length > 0 ? Clips[0] : null;
}

/// <summary>The state an animator is in, and how many passes of its clip have been played.</summary>
public readonly record struct StateInfo(string Name, string Tag, float NormalizedTime, float Length)
{
    public bool IsName(string name) => Name == name;

    public bool IsTag(string tag) => Tag == tag;
}
