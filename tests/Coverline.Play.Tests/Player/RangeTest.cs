/*
 * Supplies the firing range, the marksman and short ways to the player, camera and enemies for the
 * tests that derive from it. The level is launched by TakeCover and not by the constructor, so a
 * test calls that before it uses the live objects, which are looked up again at each use.
 */
using Coverline.Playtest;

namespace Coverline.Tests.Player;

/// <summary>A test on a firing range: two covers, the first with one enemy at 40 m and another at 100 m.</summary>
public abstract class RangeTest : PlayTest
{
    private const string Range = """
        name: Forest1
        texts: { location: Range, area: Range, mission: Practise. }
        place:
          location: militaryBase
          flats: [{ at: [0, 45], size: [120, 160], height: 0, paving: dirt }]
        path:
          - at: [0, -6]
          - at: [0, 0]
            cover:
              look: [0, 1.65, 40]
              enemies:
                - at: [-6, 40]
                - at: [12, 100]
          - at: [8, 0]
            cover:
              pose: cornerLeft
              enemies:
                - at: [0, 50]
        """;

    protected RangeTest() => Marksman = new Marksman(Game);

    protected Marksman Marksman { get; }

    protected static PlayerController Player => PlayerController.Instance;

    protected static CameraManager Director => CameraManager.Instance;

    protected static Transform View => Director.MainCamera.Transform;

    protected static List<SceneObject> Enemies => EnemyManager.Instance.enemyList;

    protected static Collider HeadOf(SceneObject enemy) => enemy.GetInChildren<Hit_Head>()!.Require<Collider>();

    /// <summary>
    /// The control scheme is set after the launch, on the player of the new level, and the zoom
    /// slider is then checked against it before the walk begins.
    /// </summary>
    protected void TakeCover(FPSControllerType scheme = FPSControllerType.ZadAvo)
    {
        Game.Launch(level: 4, Range);
        Player.controllerType = scheme;
        Player.CheckZoomSliderView();
        Game.WalkToCover();
        Host.Run(0.5f);
    }

    /// <summary>
    /// The state alone is not enough, since the camera may still be blending toward the new view
    /// when it changes.
    /// </summary>
    protected void UntilShowing(CameraManager.GameState state, float timeout = 5) => Until(
        () => Director.currentGameState == state && !Director.MainCamera.Require<CameraBrain>().IsBlending,
        timeout, $"{state} is shown");
}
