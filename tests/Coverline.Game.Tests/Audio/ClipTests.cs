using Coverline.Content.Sound;

namespace Coverline.Tests.Hearing;

public sealed class ClipTests
{
    [Fact]
    public void Every_hit_button_and_theme_has_a_clip()
    {
        Assert.Equal(Enum.GetValues<HitObjectType>(), Impacts.ByType.Keys.Order());
        Assert.Equal(Enum.GetValues<AudioManager.ButtonType>(), Clicks.ByType.Keys.Order());
        Assert.Equal(Enum.GetValues<AudioManager.LevelMusic>(), Music.Alert.Keys.Order());
    }

    /// <summary>
    /// The step from the last sample round to the first is no greater than steps within the clip, so neither a loop nor an end
    /// clicks.
    /// </summary>
    [Fact]
    public void No_clip_is_silent_clips_or_jumps_at_its_seam() => Parallel.ForEach(SoundSetup.AllClips, clip =>
    {
        var samples = clip.Samples;
        var steepest = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(b - a)).Max();
        Assert.True(samples.Max(Math.Abs) is > 0.05f and < 0.99f, $"{clip.Name} is silent or clips");
        Assert.True(Math.Abs(samples[0] - samples[^1]) <= steepest || samples[^1] == 0, $"{clip.Name} jumps at its seam");
        Assert.Equal(clip.Length, samples.Length / (float)clip.SampleRate, tolerance: 0.001);
    });
}
