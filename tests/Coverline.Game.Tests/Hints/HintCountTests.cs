/*
 * Checks the hint counts against the saved preferences, where a count lies under "Hint_" followed
 * by the name of its type. Preferences are filled before the manager is spawned, so that it starts
 * from them.
 */
namespace Coverline.Game.Tests.Hints;

public sealed class HintCountTests : EngineTest
{
    [Fact]
    public void A_fresh_profile_owns_no_hint()
    {
        var counts = Spawn<HintCountManager>();

        Assert.False(counts.AnyHint());
        Assert.Equal(HintType.None, counts.GetAnyHintGreaterThanZero());
    }

    [Fact]
    public void The_first_owned_hint_is_found_in_table_order_past_overspent_ones()
    {
        Preferences.SetInt("Hint_Cap", -1);
        Preferences.SetInt("Hint_Drone", 2);
        // Outline has the larger count but comes later in the table, so Drone wins. Cap, at -1, is
        // passed over.
        Preferences.SetInt("Hint_Outline", 5);

        Assert.Equal(HintType.Drone, Spawn<HintCountManager>().GetAnyHintGreaterThanZero());
    }

    [Fact]
    public void Acquiring_and_spending_are_saved_at_once()
    {
        var counts = Spawn<HintCountManager>();
        var hints = Template.Create("Hints").Add<HintManager>();

        hints.HintBoughtEvent(HintType.Radar, 5, HintFirebaseAcquiredMethod.BattlePass);
        counts.SpendHint(HintType.Radar, 1);
        // A negative amount is spent by its size: 5 - 1 - 2 leaves 2, not 6.
        counts.SpendHint(HintType.Radar, -2);

        Assert.Equal(2, counts.GetHintCount(HintType.Radar));
        Assert.Equal(2, Preferences.GetInt("Hint_Radar"));
        // This type was neither bought nor spent, yet it has a saved entry too.
        Assert.True(Preferences.Has("Hint_ThermalCamera"));
    }
}
