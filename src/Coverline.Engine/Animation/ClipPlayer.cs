namespace Coverline.Engine;

/// <summary>Plays one clip at a time, by name, for things too simple to need a graph.</summary>
public sealed class ClipPlayer : Component
{
    public List<AnimationClip> Clips = [];

    /// <summary>Starts the first clip by itself.</summary>
    public bool PlayOnStart;

    [Transient] private readonly Queue<string> queued = [];
    [Transient] private PoseMixer? mixer;
    [Transient] private Playhead playhead;

    private PoseMixer Mixer => mixer ??= new PoseMixer(Transform);

    public bool Has(string name) => Find(name) is not null;

    public bool IsPlaying(string name) => playhead.Clip?.Name == name && !HasEnded;

    /// <summary>The passes played of the named clip; 0 unless it is the one played last.</summary>
    public float NormalizedTime(string name) => playhead.Clip?.Name == name ? (float)playhead.Passes : 0;

    private bool HasEnded => playhead.Clip is not { } clip || (!clip.Loops && playhead.Passes >= 1);

    public void Play(string name) => CrossFade(name, 0);

    /// <summary>Fades to a clip. One that is playing already, or that the player lacks, changes nothing.</summary>
    public void CrossFade(string name, float seconds = 0.3f)
    {
        if (IsPlaying(name) || Find(name) is not { } clip)
            return;

        playhead = new Playhead(clip);
        Mixer.BeginFade(seconds);
    }

    /// <summary>Plays a clip once those before it have ended.</summary>
    public void Queue(string name) => queued.Enqueue(name);

    public void Stop()
    {
        playhead = default;
        queued.Clear();
    }

    protected override void OnStart()
    {
        if (PlayOnStart && playhead.Clip is null && Clips.Count > 0)
            Play(Clips[0].Name);
    }

    private protected override void OnAnimate()
    {
        if (HasEnded && queued.TryDequeue(out var next))
            Play(next);
        if (HasEnded)
            return;

        playhead.Advance(Time.Delta);
        Mixer.Show(playhead.Clip, playhead.Phase, Time.Delta);
        while (this.Exists() && playhead.TakeDueEvent() is { } due)
            Owner.Call(due.Method, due.Argument);
    }

    private AnimationClip? Find(string name)
    {
        foreach (var clip in Clips)
        {
            if (clip.Name == name)
                return clip;
        }

        return null;
    }
}
