using Managers;

namespace Coverline.Tests.Flow;

public sealed class MusicTests : PlayTest
{
    private static AudioManager Sound => AudioManager.Instance;

    private static bool IsHeard => Sound.Owner.GetAll<AudioSource>().Any(source => source is { Loop: true, IsPlaying: true, Mute: false, Volume: > 0 });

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
        Assert.NotSame(calm, Sound.Music.Clip);
        Assert.Equal(isHeard, IsHeard);

        Game.LeaveForMap();
        Host.Run(1);
        Assert.Equal(isHeard, IsHeard);
    }
}
