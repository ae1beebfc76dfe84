/*
 * Gives the tool tests a common level, shortcuts to the game's managers and a way to hand out
 * tools and currency. Arrive launches the level, walks to the cover and waits for the tool
 * buttons, and the other helpers then act on or read the running level. The shortcuts look their
 * manager up on each use, so they follow the current state.
 */
using Coverline.Playtest;
using Coverline.Sdk;

namespace Coverline.Tests.Hints;

/// <summary>A test at the first of two covers, which faces three enemies in the open.</summary>
public abstract class HintTest : PlayTest
{
    protected static HintManager Hints => HintManager.Instance;
    protected static List<SceneObject> Enemies => EnemyManager.Instance.enemyList;
    protected static int OutlinedCount => Enemies.Count(enemy => enemy.Require<Outline>().Enabled);
    protected string Analytics => File.ReadAllText(Host.Folder.PathOf(AnalyticsFile.Name));

    protected Marksman Marksman => field ??= new(Game);

    protected static int CountOf(HintType type) => HintCountManager.Instance.GetHintCount(type);

    /// <summary>
    /// Goes through the purchase event with a battle pass as the source, so nothing has to be paid.
    /// </summary>
    protected static void Grant(HintType type, int count = 3) =>
        Hints.HintBoughtEvent(type, count, HintFirebaseAcquiredMethod.BattlePass);

    protected static void Give(Resources_Enum resource, int count) => ResourcesManager.Instance.SetResource(resource, count);

    protected static Vector3 ChestOf(SceneObject enemy) => enemy.Transform.Position + Vector3.Up;

    /// <summary>
    /// Tests rely on the enemies' order and places: straight ahead at 30, to the left at 40 and to
    /// the right at 60. The text in more stands at the top level, so it must be a complete entry.
    /// </summary>
    protected static string Field(string more = "", string pose = "lowWall") => $$"""
        name: Forest1
        texts: { location: Field, area: Field, mission: Search }
        place: { location: farm, flats: [{ at: [0, 30], size: [60, 90], height: 0 }] }
        {{more}}
        path:
          - at: [0, -6]
          - at: [0, 0]
            cover:
              pose: {{pose}}
              enemies: [{ at: [0, 30], animal: true }, { at: [-11, 40] }, { at: [12, 60] }]
          - { at: [0, 6], cover: { enemies: [{ at: [0, 45] }] } }
        """;

    protected void Arrive(int level = 16, string? file = null)
    {
        Game.Launch(level, file ?? Field());
        Game.WalkToCover();
        // The tool buttons may show later than the cover is reached, and a test that pressed them
        // earlier would miss.
        Game.Await(() => Game.Screen<TopBarViewModel>().View.hintToolParent.ActiveSelf);
    }
}
