/*
 * Checks playback timing without a device and the samples that the mixer produces with one. Tests
 * that listen assign their own Mixer to Audio.Mixer, directly or through Playing, then call Hear
 * to step the host and read a block of frames. Clips are a few constant or computed samples, so
 * the expected output can be worked out by hand.
 */
namespace Coverline.Engine.Tests.Sound;

public sealed class SoundTests : EngineTest
{
    private readonly Mixer mixer = new();

    [Fact]
    public void Without_a_device_clips_keep_real_time_and_are_never_made()
    {
        // The recipe throws, so playback has to be timed from the stated length of 1 s alone.
        var clip = new AudioClip("silent", 1, () => throw new InvalidOperationException());
        var (once, slow) = (Spawn<AudioSource>(source => source.Clip = clip), Spawn<AudioSource>(source => source.Pitch = 0.5f));
        var looping = Spawn<AudioSource>(source => (source.Clip, source.Loop) = (clip, true));
        // At half pitch the clip lasts 2 s: still playing at 1.1 s and over at 2.1 s. The zero
        // time scale below must not hold it up.
        slow.PlayOneShot(clip);
        Time.Scale = 0;

        Host.Run(1.1f);
        Assert.Equal((false, true, true), (once.IsPlaying, slow.IsPlaying, looping.IsPlaying));
        Host.Run(1);
        Assert.Equal((false, true), (slow.IsPlaying, looping.IsPlaying));
        looping.SetActive(false);
        Assert.False(looping.IsPlaying);
    }

    [Fact]
    public void A_slow_recipe_stalls_no_frame_and_is_heard_once_it_is_done()
    {
        Audio.Mixer = mixer;
        using var gate = new ManualResetEventSlim();
        // The recipe blocks until the gate opens, or gives up after five seconds with no samples,
        // so a frame that waited for it would stall visibly.
        var clip = new AudioClip("slow", 60, () => gate.Wait(5000) ? [0.5f] : []);
        Spawn<AudioSource>(source => (source.Clip, source.Loop) = (clip, true));
        Assert.Equal(Vector2.Zero, Hear()[^1]);

        gate.Set();
        UntilWorkerDone(() => clip.IsReady);
        Assert.Equal(new Vector2(0.5f), Hear()[^1]);
    }

    [Theory]
    [InlineData(0, 0, 0.4f, 0.4f)]
    [InlineData(0, 40, 0.2f, 0.2f)]
    [InlineData(40, 0, 0.06f, 0.2f)]
    [InlineData(0, 90, 0, 0)]
    public void A_placed_sound_fades_evenly_and_comes_from_its_side(float x, float z, float left, float right)
    {
        Spawn<AudioListener>();
        // Sample 0.8 at volume 0.5 gives 0.4 at the listener. With a range of 0 to 80, distance 40
        // halves that to 0.2 and distance 90 is silent; from the side the far ear gets only 0.06.
        var source = Playing([0.8f]);
        (source.Volume, source.SpatialBlend, source.MinDistance, source.MaxDistance) = (0.5f, 1, 0, 80);
        source.Transform.Position = new Vector3(x, 0, z);
        AssertNear(new Vector3(left, right, 0), Hear()[^1].WithZ());
    }

    [Fact]
    public void Pitch_resamples_and_a_loop_has_no_seam()
    {
        Playing([0, 0.2f, 0.4f]).Pitch = 0.5f;
        // Half pitch puts a blended value between neighbours. The 0.2 after 0.4 lies between the
        // last sample and the first, so the loop blends across its end.
        Assert.Equal([0, 0.1f, 0.2f, 0.3f, 0.4f, 0.2f, 0, 0.1f], Hear()[..8].Select(frame => MathF.Round(frame.X, 3)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Muting_and_stopping_fade_out_without_a_click(bool mute)
    {
        var source = Playing([0.9f]);
        Hear();
        source.Mute = mute;
        if (!mute)
            source.Owner.Destroy();

        var heard = Hear();
        // The block starts at the old level and ends in silence, so the fade fits within 1024
        // frames. The earlier Hear brings the source to full level first.
        Assert.Equal(0.9f, heard[0].X, 0.01f);
        Assert.Equal(Vector2.Zero, heard[^1]);
    }

    [Fact]
    public void A_pile_of_one_shots_is_limited_and_does_not_clip()
    {
        var source = Playing([.. Enumerable.Range(0, 2000).Select(i => MathF.Sin(i / 10f))]);
        for (var i = 0; i < 100; i++)
            source.PlayOneShot(source.Clip);

        var peaks = Hear().Select(frame => MathF.Abs(frame.X)).ToList();
        Assert.InRange(peaks.Max(), 0.9f, 1);
        // A sine's mean magnitude is about 0.64 of its peak. Cutting off the summed voices would
        // flatten the wave and push the mean towards 1.
        Assert.InRange(peaks.Average(), 0.5f, 0.7f);
    }

    private AudioSource Playing(float[] samples)
    {
        Audio.Mixer = mixer;
        var clip = new AudioClip("test", 1, () => samples);
        // Reading Samples makes the clip now, so the first Hear already has sound to play.
        Assert.NotEmpty(clip.Samples);
        return Spawn<AudioSource>(source => (source.Clip, source.Loop) = (clip, true));
    }

    private Vector2[] Hear()
    {
        // The step comes before the read so that changes to the sources reach the mixer.
        Host.Step();
        var frames = new Vector2[1024];
        mixer.Read(frames);
        return frames;
    }
}
