namespace Coverline.Engine;

/// <summary>One playing of a clip, timed by the game's clock so that it behaves the same with and without a device.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volume, bool isOneShot)
{
    private float played;
    private bool hasBegun;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public float Volume => volume;
    public bool Loops => !isOneShot && source.Loop;
    public float Speed => source.IsPaused ? 0 : MathF.Max(source.Pitch, 0);
    public bool IsStopped { get; private set; }
    public bool IsOver => IsStopped || played >= clip.Length;

    /// <summary>The mixer's side of this voice, once it can be heard.</summary>
    public MixerChannel? Channel { get; set; }

    public void Stop() => IsStopped = true;

    public void Advance(float seconds)
    {
        if (hasBegun)
            played += seconds * Speed;
        hasBegun = true;
        if (Loops && clip.Length > 0)
            played %= clip.Length;
    }
}
