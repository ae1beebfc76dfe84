/*
 * Plays short levels written as inline text and checks the set pieces in them: a tripwire, the
 * last round in the clip, a car that escapes and a concert that replaces the music. A test
 * launches its text, drives the player through the inherited Game, Marksman and Host helpers, lets
 * game time pass and then reads the outcome or the scene. Launch comes first because the player,
 * the car and the concert exist only with a level.
 */
namespace Coverline.Tests.Flow;

public sealed class SetPieceTests : FlowTest
{
    private const string Wired = $"tripwires: [{{ from: [-2, -1.5], to: [2, -1.5] }}]\n{OneCover}";

    private const string Escaping = $$"""
        props: [{ kind: car, id: jeep, at: [8, 40] }]
        escape: { car: jeep, route: [[8, 40], [8, 60], [-20, 62]], speed: 8, wait: 6 }
        {{OneCover}}
        """;

    [Fact]
    public void Walking_into_a_tripwire_loses_the_level_once()
    {
        Launch(Wired);
        Game.SetOff();

        AssertLost(FailReasons.MineExploded);
        // Two further seconds leave room for a second defeat, so a count of 1 shows that the loss
        // is not repeated.
        Host.Run(2);

        Assert.Equal(1, Manager._defeatCount);
        Assert.True(Game.Player.Transform.Position.Z < -0.5f);
    }

    [Fact]
    public void Delayed_defeats_go_with_their_level()
    {
        Launch(Wired);
        Game.SetOff();
        Until(() => CameraManager.Instance.currentGameState == CameraManager.GameState.MineExplosionCam);
        Levels.ControlLevelFailStateForEmptyAmmo();

        Retry();
        // With the path paused the player cannot reach the wire again, so an outcome within these
        // four seconds could come only from a defeat left pending before the retry.
        Game.Player.playerPath.Pause();
        Host.Run(4);

        Assert.Null(Game.Outcome);
    }

    [Fact]
    public void An_empty_clip_with_an_enemy_left_loses_the_level()
    {
        Launch();
        Game.WalkToCover();
        Gun.gun.Clip = 1;

        // The last round goes to a fixed point instead of an enemy, which empties the clip with an
        // enemy still alive.
        Marksman.Shoot(() => new(-12, 0, 30));

        AssertLost(FailReasons.BulletClipEmpty);
    }

    [Fact]
    public void A_car_that_gets_away_loses_the_level()
    {
        Launch(Escaping);
        Game.WalkToCover();

        AssertLost(FailReasons.EndOfLine);
        ExpectLog("ESCAPED");
    }

    [Fact]
    public void Clearing_the_cover_in_time_keeps_the_car_from_leaving()
    {
        Launch(Escaping);

        Marksman.PlayLevel();
        // The route is about 20 + 28 = 48 long, 6 seconds at speed 8, and the wait adds 6 more,
        // hence 12.
        Host.Run(12);

        Assert.True(Game.Outcome?.success);
        Assert.False(Scene.Find<CarCameraLine>()!.triggered);
    }

    [Fact]
    public void A_concert_takes_over_the_music_and_brings_in_its_drummer()
    {
        Launch($"concert: {{ drummer: [5, 30] }}\n{OneCover}");

        var (concert, sound) = (Scene.Find<ConcertMusicPlayer>()!, AudioManager.Instance);

        Assert.True(concert.audioSource is { IsPlaying: true, Loop: true });
        Assert.True(concert.drummerAnimator is { Enabled: true, CurrentState.Name: "Drumming" });
        Host.Run(5);
        Assert.False(sound.Music.IsPlaying);

        sound.ChangeMusic(mixTime: 1, isAlertMusic: true);
        Assert.False(sound.Music.IsPlaying);

        sound.MusicMuted = true;
        Assert.True(concert.audioSource.Mute);

        Game.LeaveForMap();
        Host.Run(5);
        Assert.False(sound.Music.IsPlaying);
    }
}
