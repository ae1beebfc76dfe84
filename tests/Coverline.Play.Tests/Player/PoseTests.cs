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

        new Marksman(Game).ClearCover();
        Settle();
        Assert.InRange(View.Transform.Position.Y - Game.Player.CharacterTopPositionPivot.Position.Y, 0.3f, 1);
    }

    private void Settle()
    {
        Game.WalkToCover();
        Host.Run(0.5f);
    }
}
