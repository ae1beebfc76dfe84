namespace Coverline.Engine;

/// <summary>Plays clips from its object. Sound runs on real time: the time scale neither slows nor stops it.</summary>
public sealed class AudioSource : Component
{
    /// <summary>Even a sound at the listener's very side is heard a little in the other ear.</summary>
    private const float WidestPan = 0.7f;

    [Transient]
    private Voice? voice;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the clip before.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                voice?.Stop();
            field = value;
        }
    }

    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The speed of playback; at 0 the sound holds its place in silence.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Whether the clip starts whenever the source is enabled.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>0 sounds the same everywhere; 1 comes from the object and fades with distance.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>
    /// A placed sound is at full volume within this distance, and fades evenly to nothing at <see cref="MaxDistance"/>.
    /// </summary>
    public float MinDistance { get; set; } = 1;

    public float MaxDistance { get; set; } = 500;

    /// <summary>Whether the clip or any one-shot is still sounding.</summary>
    public bool IsPlaying => !IsPaused && Audio.IsSounding(this);

    internal bool IsPaused { get; private set; }

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        voice?.Stop();
        IsPaused = false;
        voice = Start(Clip, 1, isOneShot: false);
    }

    /// <summary>Plays a clip once, over whatever else the source is playing.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1) => Start(clip, volume, isOneShot: true);

    public void Stop()
    {
        IsPaused = false;
        Audio.Silence(this);
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>How loud the source is in the left and the right ear.</summary>
    internal Vector2 GainFor(AudioListener? listener)
    {
        if (Mute || IsPaused || Pitch <= 0)
            return Vector2.Zero;
        if (SpatialBlend <= 0 || listener is null)
            return new Vector2(Volume);

        var offset = Transform.Position - listener.Transform.Position;
        var distance = offset.Length();
        var nearness = Math.Clamp((MaxDistance - distance) / MathF.Max(MaxDistance - MinDistance, 0.001f), 0, 1);
        var pan = WidestPan * Vector3.Dot(offset, listener.Transform.Right) / MathF.Max(distance, 1);
        var placed = Vector2.Min(Vector2.One, new Vector2(1 - pan, 1 + pan)) * nearness;
        return Vector2.Lerp(Vector2.One, placed, MathF.Min(SpatialBlend, 1)) * Volume;
    }

    protected override void OnEnable()
    {
        Clip?.Prepare();
        if (PlayOnAwake)
            Play();
    }

    protected override void OnDisable() => Stop();

    private Voice? Start(AudioClip? clip, float volume, bool isOneShot) =>
        clip is not null && Enabled && !IsDestroyed && Owner.ActiveInHierarchy
            ? Audio.Start(new Voice(this, clip, volume, isOneShot))
            : null;
}
