/*
 * Plays a small level that holds one unit, written as text and added to a fixed level file. One
 * test follows an aircraft round its route, the other waits for a unit's own kind of round to come
 * near its target. Both go through Build, which launches the level and gets past the start menu,
 * and then let the game run until their condition holds.
 */
using Aerwyn;

namespace Coverline.Tests.Machines;

public sealed class UnitTests : PlayTest
{
    /// <summary>
    /// Ends in an open "units:" key, to which Build adds a bracketed list on the same line, so this
    /// must stay the last key.
    /// </summary>
    private const string Level = """
        name: Forest1
        texts: { location: Base, area: Apron, mission: Watch. }
        place: { location: militaryBase, seed: 3 }
        path:
          - at: [0, -10]
          - { at: [0, 0], cover: { enemies: [{ at: [-12, 30], carries: nothing }] } }
        units:
        """;

    [Theory]
    [InlineData("jet", 120, 50)]
    [InlineData("transport", 150, 60)]
    [InlineData("helicopter", 25, 25)]
    public void An_aircraft_keeps_lapping_a_route_of_the_stage_s_size(string kind, int reach, int height)
    {
        // For the jet, with reach 120 and height 50, the route is (120, 50, 100), (0, 50, 280),
        // (-120, 50, 100), as 100 + 120 * 1.5 is 280.
        Build($"{{ kind: {kind}, at: [0, {height}, 90], turn: 90, "
            + $"route: [[{reach}, {height}, 100], [0, {height}, {100 + reach * 1.5}], [-{reach}, {height}, 100]] }}");
        var craft = Scene.Find<AERWYN>()!;
        var (legs, heading) = (0, 0);
        // Runs at each step, so a single dip or climb out of the band fails the test: the jet at
        // 50 must stay between 32 and 80.
        Host.Stepped += () =>
        {
            Assert.InRange(craft.Transform.Position.Y, height - 18, height + 30);
            (legs, heading) = (legs + (heading == craft.Waypoint.currentWaypoint ? 0 : 1), craft.Waypoint.currentWaypoint);
        };

        // A leg is counted whenever the waypoint changes. The route has three points, so seven
        // changes mean the craft has come round again.
        Until(() => legs == 7, timeout: 120);
    }

    [Theory]
    [InlineData("{ kind: jet, at: [0, 110, -200], attacks: [0, 40] }", "Missile")]
    [InlineData("{ kind: helicopter, at: [0, 25, 130], turn: 180, attacks: [10, 70] }", "Bullet")]
    [InlineData("{ kind: tank, at: [0, 60], route: [[9, 60], [0, 60]], attacks: [-10, 12, 100] }", "Shell")]
    [InlineData("{ kind: turret, at: [0, 60], attacks: [20, 30, 100] }", "Bullet")]
    [InlineData("{ kind: launcher, at: [0, 60], attacks: [20, 30, 100] }", "Seeker")]
    public void A_unit_s_fire_reaches_what_it_attacks(string unit, string round)
    {
        Build(unit);
        var target = Scene.FindByName("Target")!.Transform.Position;

        // Tests the name as well as the distance, so another unit's fire cannot pass for this
        // one's.
        Until(() => Scene.FindAllByTag("Bullet")
            .Any(shot => shot.Name == $"{round}(Clone)" && Vector3.Distance(shot.Transform.Position, target) < 8));
    }

    private void Build(string unit)
    {
        Game.Launch(level: 3, levelFile: $"{Level} [{unit}]");
        // Retried until the click lands, because the start button may not be reachable right after
        // the launch.
        Until(() => Game.TryClickButtonOf(Game.Screen<StartMenuViewModel>().View.Owner));
    }
}
