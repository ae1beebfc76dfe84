/*
 * Checks that the music obeys the player's switches and falls silent under a popup, and that a
 * scream's cool-down ends with its level. IsHeard judges by the state of the audio sources, so
 * nothing has to be listened to.
 */
using Managers;

namespace Coverline.Tests.Flow;

public sealed class MusicTests : PlayTest
{
    private static AudioManager Sound => AudioManager.Instance;

    /// <summary>
    /// Only looping sources under the AudioManager count, which leaves out short effects and the
    /// level's own ambience.
    /// </summary>
    private static bool IsHeard =>
        Sound.Owner.GetAll<AudioSource>().Any(source => source is { Loop: true, IsPlaying: true, Mute: false, Volume: > 0 });

    /// <summary>
    /// Music needs both switches: with sound off it stays silent even when music is on.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void No_alarm_pause_or_menu_brings_back_music_that_is_switched_off(bool hasSound, bool hasMusic, bool isHeard)
    {
        (PlayerData.SoundEnabled, PlayerData.MusicEnabled) = (hasSound, hasMusic);
        Game.Launch(level: 2);
        Game.WalkToCover();
        Assert.Equal(isHeard, IsHeard);

        var calm = Sound.Music.Clip;
        Sound.ChangeMusic(mixTime: 0.5f, isAlertMusic: true);
        Host.Run(1);
        // The clip changes even while nothing is heard, so it is the silence that must be kept,
        // not the old clip.
        Assert.NotSame(calm, Sound.Music.Clip);
        Assert.Equal(isHeard, IsHeard);

        Game.LeaveForMap();
        Host.Run(1);
        Assert.Equal(isHeard, IsHeard);
    }

    [Fact]
    public void A_popup_silences_the_music_and_the_level_until_it_closes()
    {
        Game.Launch(level: 2);
        Host.Run(5);

        UIManager.Instance.ShowRateUsPopup();
        Host.Run(2);
        // The ambience belongs to the level and is muted separately from the music.
        Assert.Equal((false, true), (IsHeard, Game.Level.ambientAudioSource!.Mute));

        Host.ClickWhenReachable(Game.Screen<RateUsViewModel>().View._closeButton);
        Host.Run(2);
        Assert.Equal((true, false), (IsHeard, Game.Level.ambientAudioSource.Mute));
    }

    [Fact]
    public void A_scream_s_cool_down_does_not_outlast_its_level()
    {
        Game.LaunchFile(10);
        // Starts the cool-down in the first level; the call after the retry must not be held back
        // by it.
        LevelManager.Instance.PlayRandomScreamSound();
        GameManager.Instance.RetryGame();
        Game.AwaitLevel(2);

        LevelManager.Instance.PlayRandomScreamSound();

        Assert.True(Game.Level.screamAudioSource!.IsPlaying);
    }
}
