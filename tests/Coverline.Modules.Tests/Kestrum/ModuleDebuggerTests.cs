/*
 * Tests the debug page that ProbeDebugger builds for ProbeModule, and the rows on it. A page needs
 * the panel to be initialized and some host time to pass before its rows appear. The tests then
 * read names through Rows, press buttons through Row and compare what the rows show with the state
 * of the module.
 */
using QuillfortGames.Kestrum;

namespace Coverline.Tests.Framework;

public sealed class ModuleDebuggerTests : EngineTest
{
    /// <summary>
    /// Seconds of host time to let pass before the page is looked at.
    /// </summary>
    private const float SetUpTime = 5.1f;

    /// <summary>
    /// Reads the panel anew at each use, in display order, so it follows rows that are added or
    /// removed.
    /// </summary>
    private static IEnumerable<string> Rows => DebugPanel.Options.Select(option => option.Name);

    [Fact]
    public void A_page_is_built_once_and_follows_its_module()
    {
        ProbeConfig.Provide(new());
        DebugPanel.Initialize();
        ProbeModule.Inject();
        // Asks for the page although it is also built without asking, as the optional-group test
        // shows. The exact list below would reveal rows that were built twice.
        ProbeDebugger.Instance.Initialize();
        Host.Run(SetUpTime);

        Assert.Equal(
            ["Enabled", "Ready", "State", "FailureReason", "Initialize", "InitializationDuration", "ExpandOptions"], Rows);
        Assert.All(DebugPanel.Options, option => Assert.Equal(nameof(ProbeModule), option.Category));

        // The button starts the module, and only then is there a Report to call.
        Row<DebugButton>("Initialize").Press();
        ProbeModule.Instance.Report!(InitializationResult.Initialized);
        // The rows show the new state without the page being built again.
        Assert.Equal(("Initialized", "True"), (Row<DebugValue>("State").Text, Row<DebugValue>("Ready").Text));
    }

    [Fact]
    public void A_page_needs_the_panel_and_can_be_asked_for_again()
    {
        ProbeConfig.Provide(new() { AutoInitialize = true });
        ProbeModule.Inject();
        Host.Run(SetUpTime);
        // The time has passed but there was no panel, so no page was built; it has to be asked for
        // again below.
        Assert.Empty(Rows);

        DebugPanel.Initialize();
        ProbeDebugger.Instance.Initialize();
        Host.Run(SetUpTime);
        Assert.Contains("State", Rows);
        // A module that starts by itself gets no button for it.
        Assert.DoesNotContain("Initialize", Rows);
    }

    [Fact]
    public void The_optional_group_unfolds_and_is_rebuilt_folded()
    {
        DebugPanel.Initialize();
        ProbeModule.Inject();
        Host.Run(SetUpTime);

        Row<DebugButton>("ExpandOptions").Press();
        // Skips the six fixed rows, from Enabled to InitializationDuration, to leave the optional
        // group.
        Assert.Equal(["CollapseOptions", "first"], Rows.Skip(6));

        ProbeDebugger.Instance.Rows.Add("second");
        // The group was unfolded; the refresh folds it, and the added row shows only after the
        // next press.
        ProbeDebugger.Instance.RefreshOptionalContainer();
        Assert.Equal(["ExpandOptions"], Rows.Skip(6));

        Row<DebugButton>("ExpandOptions").Press();
        Assert.Equal(["CollapseOptions", "first", "second"], Rows.Skip(6));
    }

    [Fact]
    public void A_value_takes_only_text_of_its_own_type()
    {
        var speed = 1f;
        var row = new DebugValue<float>("Speed", () => speed, value => speed = value, "Test");

        Assert.True(row.TrySetText("2.5"));
        Assert.False(row.TrySetText("fast"));
        // Without a setter the row is read-only, so even a valid number is refused.
        Assert.False(new DebugValue<float>("Speed", () => speed, null, "Test").TrySetText("3"));
        // Neither refused text has changed the value.
        Assert.Equal("2.5", row.Text);
    }

    /// <summary>
    /// Fails if the name is missing or occurs twice, and also if the row is of another kind than T.
    /// </summary>
    private static T Row<T>(string name) where T : DebugOption => (T)DebugPanel.Options.Single(option => option.Name == name);
}
