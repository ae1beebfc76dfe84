/*
 * Launches small levels written inside the tests and measures where the camera, the aim and the
 * player's body end up. One test compares a lying pose with the standing pose of the next cover,
 * and the other follows the turn toward an enemy through time. Positions are read after Settle
 * when the final view matters, and straight after the look target appears when the start of the
 * turn does.
 */
using Coverline.Playtest;

namespace Coverline.Tests.Player;

public sealed class PoseTests : PlayTest
{
    /// <summary>The share of the screen's height that the banner and a margin above it take.</summary>
    private const float AboveBanner = 0.12f;

    private static Camera View => CameraManager.Instance.MainCamera;

    [Theory]
    [InlineData("prone")]
    [InlineData("crawl")]
    public void A_lying_player_is_seen_above_the_banner_and_the_next_cover_is_seen_from_the_usual_height(string pose)
    {
        // The two dollar signs make double braces the mark of an inserted value, so the single
        // braces of the level text stay as they are.
        Game.Launch(level: 4, $$"""
            name: Forest1
            texts: { location: Range, area: Range, mission: Practise. }
            place:
              location: militaryBase
              flats: [{ at: [0, 25], size: [80, 100], height: 0, paving: dirt }]
            path:
              - at: [0, -6]
              - at: [0, 0]
                cover: { pose: {{pose}}, enemies: [{ at: [0, 40] }] }
              - at: [8, 0]
                cover: { pose: stand, enemies: [{ at: [8, 40] }] }
            """);
        Settle();
        Assert.InRange(View.WorldToViewport(Game.Player.Transform.Position).Y, AboveBanner, 0.5f);

        // Clearing the cover sends the player on to the standing one, where the camera must be 0.3
        // to 1 above the top of the character again, with nothing left over from the lying pose.
        new Marksman(Game).ClearCover();
        Settle();
        Assert.InRange(View.Transform.Position.Y - Game.Player.CharacterTopPositionPivot.Position.Y, 0.3f, 1);
    }

    [Fact]
    public void In_cover_the_player_turns_upright_to_the_first_enemy_in_half_a_second_and_the_aim_is_on_him_at_once()
    {
        Game.Launch(level: 4, """
            name: Forest1
            texts: { location: Range, area: Range, mission: Practise. }
            place:
              location: farm
              flats: [{ at: [0, 30], size: [120, 120], height: 0 }, { at: [30, 12], size: [8, 8], height: 8 }]
            path:
              - at: [0, -6]
              - at: [0, 0]
                cover: { enemies: [{ at: [30, 12] }, { at: [35, 20] }] }
              - { at: [0, 6], cover: { enemies: [{ at: [0, 45] }] } }
            """);
        Game.SetOff();
        var player = Game.Player;
        // Waiting for just this moment, and not for the end of the walk, lets the checks below
        // measure the turn from its beginning.
        Game.Await(() => player.lookTarget is not null);
        // The first enemy stands on the block of height 8 and the second on the ground beside it,
        // so the height of the target tells which of them was chosen.
        Assert.InRange(player.lookTarget!.Position.Y - player.Transform.Position.Y, 6, 10);
        // Dropping the vertical part leaves a pure turn about the upright axis. For an enemy 30 to
        // the side and 12 ahead that is about 68 degrees.
        var toEnemy = (player.lookTarget.Position - player.Transform.Position).Flat;
        var facing = Quaternion.LookRotation(toEnemy).EulerAngles.Y;
        var aim = CameraManager.Instance.CrossHairLookAt.Transform;
        Assert.Equal(0, Vector3.Angle(aim.Forward, player.lookTarget.Position - aim.Position), tolerance: 0.5f);

        // Half of the half-second turn has passed, so some 27 to 41 of the 68 degrees should be
        // done. The further 0.3 s makes 0.55 s in all, by which time the turn must be complete.
        Host.Run(0.25f);
        Assert.InRange(player.Transform.Rotation.EulerAngles.Y, facing * 0.4f, facing * 0.6f);
        // The target is well above the player, so a body turned straight at it would lean back,
        // and its up direction would leave the vertical.
        Assert.Equal(0, Vector3.Angle(player.Transform.Up, Vector3.Up), tolerance: 0.01f);
        Host.Run(0.3f);
        Assert.Equal(facing, player.Transform.Rotation.EulerAngles.Y, tolerance: 0.01f);
        Assert.Equal(0, Vector3.Angle(player.Transform.Up, Vector3.Up), tolerance: 0.01f);
    }

    /// <summary>
    /// Walks to the next cover and allows half a second more for the view to come to rest before it
    /// is measured.
    /// </summary>
    private void Settle()
    {
        Game.WalkToCover();
        Host.Run(0.5f);
    }
}
