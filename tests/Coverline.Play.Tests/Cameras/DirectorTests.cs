/*
 * Drives the camera director through real play and checks which states it shows, in what order,
 * and where the view stands meanwhile. Tests of order call Record, which collects every reported
 * state in a list, and compare the whole list at the end. The others wait for a state with
 * UntilShowing or let the host run for a set time, then look at the view, the player or the clock.
 */
using Coverline.Tests.Player;
using static Managers.CameraManager;

namespace Coverline.Tests.Cameras;

public sealed class DirectorTests : RangeTest
{
    /// <summary>
    /// Stays empty until Record subscribes. xUnit builds a new instance for each test, so no states
    /// carry over from one to the next.
    /// </summary>
    private readonly List<GameState> shown = [];

    [Fact]
    public void A_cleared_cover_is_shown_as_bullet_then_death_and_the_walk_leads_to_the_next()
    {
        TakeCover();
        Record();
        Marksman.ClearCover();
        Game.WalkToCover();

        Assert.Equal(
            [GameState.PlayerFPS, GameState.BulletFollow1, GameState.EnemyDie, GameState.PlayerTPS, GameState.PlayerCover],
            shown);
        Assert.Equal(1, Time.Scale);
        AssertNear(new(8, 0, 0), Player.Transform.Position, 0.2f);
        // The player must already face the first enemy of the next cover on arrival, so two unit
        // vectors are compared.
        AssertNear((Enemies[0].Transform.Position - Player.Transform.Position).Normalized, Player.Transform.Forward, 0.02f);

        Marksman.PlayLevel();
        Assert.True(Game.Outcome?.success);
    }

    [Fact]
    public void The_last_bullet_is_seen_to_fly_while_its_mark_still_stands()
    {
        TakeCover();
        Marksman.Shoot(HeadOf(Enemies[0]));
        // Looked up again because the first shot changes the list: one enemy is left, and the next
        // hit empties it.
        var head = HeadOf(Enemies[0]);
        var mark = head.Bounds.Center;
        // The lambda reads the head's centre afresh each time it is called, whereas mark keeps the
        // place from before the shot for the later comparison.
        Marksman.AimAt(() => head.Bounds.Center);
        Marksman.Fire();
        UntilShowing(GameState.BulletFollow1);
        Assert.InRange(Vector3.Distance(View.Position, Player.Transform.Position), 2, 12);

        Host.Run(1.2f);

        Assert.InRange(Vector3.Distance(View.Position, mark), 1, 6);
        AssertNear(mark, head.Bounds.Center, 0.1f);
        // The head has not moved 1.2 seconds into the follow view, and the list must be empty 0.3
        // seconds later, so the death falls between 1.2 and 1.5 seconds.
        Until(() => Enemies.Count == 0, timeout: 0.3f);
    }

    [Fact]
    public void Requests_wait_their_turn_and_one_for_the_current_state_holds_up_nothing()
    {
        TakeCover();
        Record();
        Director.PairOf(GameState.PlayerWalk).close = 0.5f;
        Director.SetGameState(GameState.PlayerWalk);
        UntilShowing(GameState.PlayerWalk, timeout: 2);
        Director.SetGameState(GameState.PlayerWalk, () => Assert.Fail("A dropped request ran its action."));
        Director.PairOf(GameState.Main).close = 0.5f;
        Director.SetGameState(GameState.Main);
        Host.Step(3);

        Director.SetGameState(GameState.Main, takeit: true);
        Director.SetGameState(GameState.EnemySpawn);
        Director.SetGameState(GameState.PlayerShoot);
        Director.SetGameState(GameState.EnemySpawn);
        Host.Run(2);

        // Seven requests leave four entries. The repeated PlayerWalk and Main add none, and the
        // second EnemySpawn has not been shown when the two seconds are over.
        Assert.Equal([GameState.PlayerWalk, GameState.Main, GameState.EnemySpawn, GameState.PlayerShoot], shown);
    }

    [Fact]
    public void A_cover_reached_before_its_enemies_are_listed_is_taken_once_they_are()
    {
        TakeCover();
        Marksman.Shoot(HeadOf(Enemies[0]));
        Marksman.Shoot(HeadOf(Enemies[0]));
        UntilShowing(GameState.PlayerTPS, timeout: 10);
        // Copied before Clear, which empties the very list that is filled again below.
        var late = Enemies.ToArray();
        Enemies.Clear();
        Until(() => Player.playerState == PlayerState.Idle);
        Host.Run(2);
        Assert.False(Player.isGunControl);

        Enemies.AddRange(late);

        UntilShowing(GameState.PlayerCover);
        Assert.True(Player.isGunControl);
    }

    [Fact]
    public void The_scope_opens_again_after_the_view_of_a_blast()
    {
        TakeCover();
        Marksman.RaiseScope();
        Director.SetGameState(GameState.Explosion);
        UntilShowing(GameState.Explosion);
        Director.OpenCam(GameState.PlayerCover, 0.5f, canOpen: false, [GameState.PlayerFPS]);
        UntilShowing(GameState.PlayerCover);

        Marksman.RaiseScope();

        Assert.Equal(ShotState.ShotisReady, Player.shotState);
    }

    [Fact]
    public void A_shake_ends_on_the_camera_that_was_shaken_and_a_stuck_event_view_gives_way()
    {
        TakeCover();
        // Taken before the event view is requested, since activeCamera may be another camera by
        // the time the shake is over.
        var noise = Director.activeCamera!.Require<CameraNoise>();
        Director.ShakeCamera(duration: 1, amplitude: 1, frequency: 1);
        Director.SetGameState(GameState.BazookaHitCam);
        Host.Run(14);
        Assert.Equal((0, GameState.BazookaHitCam), (noise.AmplitudeGain, Director.currentGameState));

        // The event view still holds after 14 seconds and must give way within 1.5 more.
        UntilShowing(GameState.PlayerCover, timeout: 1.5f);
    }

    [Fact]
    public void A_wall_behind_the_cover_brings_the_camera_in_front_of_it()
    {
        TakeCover();
        // Centred on z -3 and one metre deep, the wall reaches from -3.5 to -2.5. A view between
        // -2.4 and -2 is therefore just in front of it, while the unhindered camera stands beyond
        // -4.
        var wall = new SceneObject("Wall") { Transform = { Position = new(0, 2, -3) } };
        wall.Add(new BoxCollider { Size = new(10, 6, 1) });
        Host.Step();
        Assert.InRange(View.Position.Z, -2.4f, -2);

        wall.Destroy();
        Host.Run(3);
        Assert.True(View.Position.Z < -4);
    }

    [Fact]
    public void Slow_motion_waits_out_a_pause_and_ends_at_normal_speed()
    {
        TakeCover();
        SlowMotionManager.Instance.DoSlowMotion(true);
        Assert.Equal(0.3f, Time.Scale);

        GameManager.Instance.Paused.Value = true;
        Host.Run(5);
        Assert.Equal(0, Time.Scale);

        GameManager.Instance.Paused.Value = false;
        Until(() => !SlowMotionManager.Instance.slowMotionState, timeout: 5);
        // The fixed step is checked along with the scale, because physics would keep running at
        // the wrong pace if only one of them were restored.
        Assert.Equal((1, 0.02f), (Time.Scale, Time.FixedDelta));
    }

    /// <summary>
    /// Call it after TakeCover, or the states shown on the way into cover end up in the list too.
    /// </summary>
    private void Record() => Director.OnGameStateChangeAfter += shown.Add;
}
