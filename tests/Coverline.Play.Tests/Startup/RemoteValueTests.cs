/*
 * Checks how remote values reach the fields of a registered config and how they are cached between
 * launches, then how a minimum version leads to the update popup. The constructor gets the consent
 * layer accepted, so later launches go on without it. The config tests write the remote file, call
 * LaunchTuned and read the tuning field, which then holds a new object. A value that is seen after
 * the file has been emptied must therefore come from the cache.
 */
using System.Text.Json;
using QuillfortGames.CofferlyModule;
using QuillfortGames.OlvaneModule;
using QuillfortGames.OlvaneModule.Attributes;
using QuillfortGames.WardexModule;

namespace Coverline.Tests.Startup;

public sealed class RemoteValueTests : StartupTest
{
    private Tuning tuning = new();

    public RemoteValueTests() => LaunchAndAccept();

    [Theory]
    [InlineData("FirebaseRemoteConfigService")]
    [InlineData("AdmostRemoteConfigService")]
    public void An_override_changes_its_field_and_is_cached_until_the_version_changes(string provider)
    {
        // Day 5 is read as the enum's number, which is Friday. The file has no "lives", so that
        // field keeps its own 3.
        SetRemoteValues("""{ "day": 5, "speed": 1.5, "names": ["a", "b"] }""");
        LaunchTuned(provider);
        Assert.Equal((DayOfWeek.Friday, 1.5f, 3), (tuning.Day, tuning.Speed, tuning.Lives));
        Assert.Equal(["a", "b"], tuning.Names);

        SetRemoteValues("{}");
        LaunchTuned(provider);
        Assert.Equal((DayOfWeek.Friday, 1.5f), (tuning.Day, tuning.Speed));

        // With the file still empty, a new version leaves neither a fetched nor a cached value,
        // and the fields show their defaults.
        LaunchTuned(provider, version: "9.0");
        Assert.Equal((DayOfWeek.Monday, 1f), (tuning.Day, tuning.Speed));
    }

    [Fact]
    public void A_malformed_file_is_a_failed_fetch_that_keeps_the_cached_values()
    {
        SetRemoteValues("""{ "day": 5 }""");
        LaunchTuned();
        // The closing brace is missing. Had the 6 been used, the day would be Saturday; Friday is
        // the cached 5.
        SetRemoteValues("""{ "day": 6""");
        LaunchTuned();

        ExpectLog("remote-config.json is not a readable JSON object");
        ExpectLog("Olvane-Firebase: Initialization failed with reason: ThirdParty");
        Assert.Equal(DayOfWeek.Friday, tuning.Day);
    }

    [Fact]
    public void A_value_of_the_wrong_kind_spoils_only_its_own_setting()
    {
        SetRemoteValues("""{ "lives": "many", "speed": 2 }""");
        LaunchTuned();

        ExpectLog("Couldn't update cache");
        ExpectLog("FormatException");
        Assert.Equal((3, 2f), (tuning.Lives, tuning.Speed));
    }

    /// <summary>
    /// A cached value that the cache never keeps for its field is damage: it is the previous save's where that fits (else the
    /// field's own), with a warning and the damaged text kept aside; the rest is kept, and the next launch reads no damage.
    /// </summary>
    [Fact]
    public void A_cached_value_of_the_wrong_type_is_read_as_damage_and_mended()
    {
        SetRemoteValues("""{ "speed": 1.5, "lives": 9, "shown": false }""");
        LaunchTuned();
        // Written out before the restart, so that the good values are the previous save when the
        // damaged ones are saved over them.
        Preferences.FlushAndWait();
        Host.Restart();
        var cache = Cofferly.PlayerPrefs(nameof(Olvane));
        cache.Set("lives", "x");
        cache.Set("shown", "yes");
        cache.Save();
        Preferences.FlushAndWait();
        // The raw text is taken before the launch mends it, to be compared with the copy that is
        // kept aside.
        var damaged = Preferences.GetString(nameof(Olvane));

        // An empty file keeps fetched values from hiding the repair. 9 and false also differ from
        // the defaults 3 and true, which shows that they come from the previous save and not from
        // the fields.
        SetRemoteValues("{}");
        LaunchTuned();
        Assert.Equal((9, false, 1.5f), (tuning.Lives, tuning.Shown, tuning.Speed));
        ExpectLog("Cofferly> Olvane: \"lives\" holds String in place of Int32, and was taken from the previous save.");
        ExpectLog("Cofferly> Olvane: \"shown\" holds String in place of Boolean, and was taken from the previous save.");
        Assert.Equal(damaged, Preferences.GetString(nameof(Olvane) + ".unreadable"));
        // LaunchTuned restarts the host, so the mended cache is written out first; the next launch
        // must read it without a warning.
        Preferences.FlushAndWait();

        LaunchTuned();
        Assert.Equal((9, false, 1.5f), (tuning.Lives, tuning.Shown, tuning.Speed));
        Assert.DoesNotContain(Host.Logged, entry => entry.Severity >= LogSeverity.Warning && entry.Message.Contains("Olvane"));
    }

    /// <summary>
    /// 4294967305 is 2^32 + 9, so its low 32 bits are 9. Firebase's path throws on it and leaves
    /// the default 3, which also tells the test below that the two complaints are due.
    /// </summary>
    [Theory]
    [InlineData("FirebaseRemoteConfigService", 3)]
    [InlineData("AdmostRemoteConfigService", 9)]
    public void A_number_too_large_for_its_field_is_refused_by_firebase_and_cut_to_its_low_bits_by_admost(
        string provider, int lives)
    {
        SetRemoteValues("""{ "lives": 4294967305 }""");
        LaunchTuned(provider);

        Assert.Equal(lives, tuning.Lives);
        if (lives != 3)
            return;

        ExpectLog("Couldn't update cache");
        ExpectLog("OverflowException");
    }

    [Fact]
    public void What_a_late_start_fetches_waits_for_the_next_launch()
    {
        SetRemoteValues("""{ "lives": 9 }""");
        LaunchTuned(offline: true);
        GoOnline();
        ExpectOfflineComplaints();
        Assert.Equal(3, tuning.Lives);

        // With the file emptied, the 9 can only be what the late fetch put in the cache.
        SetRemoteValues("{}");
        LaunchTuned();
        Assert.Equal(9, tuning.Lives);
    }

    [Fact]
    public void A_forced_update_stops_at_its_popup()
    {
        SetRemoteValues("""{ "minimumVersion": "99.0", "forceUpdate": true }""");
        Relaunch();
        var popup = Shown<UpdateRequiredPopup>();
        Wardex.Config.playStoreLink = "https://example.com/store";
        popup.OnValidate();
        Host.Click(popup.updateButton);
        Host.TapKey(Key.Escape);
        // A minute's wait after the click and the Escape key shows that neither of them lets the
        // player through.
        Host.Run(60);

        Assert.False(IsInGame);
        Assert.False(popup.skipVersionButton.Owner.ActiveSelf || popup.updateSoftButton.Owner.ActiveSelf);
        Assert.Equal([new Uri("https://example.com/store")], Host.OpenedUrls);
        Assert.DoesNotContain(Host.Logged, entry => entry.Message.Contains("is null"));
    }

    [Fact]
    public void A_soft_update_is_offered_at_every_launch_and_can_be_skipped()
    {
        // The added ".0" makes the minimum newer than the installed version by the smallest step.
        SetRemoteValues($$"""{ "minimumVersion": "{{Application.Version}}.0" }""");
        Relaunch();
        Host.Click(Shown<UpdateRequiredPopup>().skipVersionButton);
        AwaitGame();

        Relaunch();
        Shown<UpdateRequiredPopup>();
        Host.TapKey(Key.Escape);
        AwaitGame();

        // A minimum equal to the installed version asks for nothing, even with forceUpdate set.
        SetRemoteValues($$"""{ "minimumVersion": "{{Application.Version}}", "forceUpdate": true }""");
        Relaunch();
        AwaitGame();
    }

    /// <summary>
    /// Parts compare as numbers, so 1.10 is newer than 1.9.3, and a missing part ranks below zero,
    /// so 1.2.0 is newer than 1.2. A minimum needs two to four parts made of digits alone, each
    /// small enough for an int; spaces, signs and line breaks disqualify it. An installed version
    /// that can't be read asks for nothing either.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.2.0", true)]
    [InlineData("1.9.3", "1.10", true)]
    [InlineData("1.2.0", "1.2.0", false)]
    [InlineData("1.2", "9", false)]
    [InlineData("1.2", "9.0.0.0.0", false)]
    [InlineData("1.2", " 9.0", false)]
    [InlineData("1.2", "+9.0", false)]
    [InlineData("1.2", "9.0\n", false)]
    [InlineData("1.2", "9.99999999999", false)]
    [InlineData("unknown", "9.0", false)]
    public void Only_a_well_formed_newer_minimum_asks_for_an_update(string installed, string minimum, bool asks)
    {
        // The serializer escapes the line break in one of the cases, so the file stays valid JSON
        // and only the version is malformed.
        SetRemoteValues(JsonSerializer.Serialize(new { minimumVersion = minimum }));
        Host.Restart();
        Application.Version = installed;
        Launch();

        if (asks)
            Shown<UpdateRequiredPopup>();
        else
            AwaitGame();
        Assert.Equal(asks, Scene.Find<UpdateRequiredPopup>() is not null);
    }

    /// <summary>
    /// Restarts and launches with a new Tuning, so that no value lingers in the object from the
    /// launch before. The config and the provider of each key are registered between the restart
    /// and the launch, ahead of the fetch. The keys repeat those on Tuning's fields.
    /// </summary>
    private void LaunchTuned(string provider = "FirebaseRemoteConfigService", string? version = null, bool offline = false)
    {
        Host.Restart();
        (Application.Version, Application.IsReachable) = (version ?? Application.Version, !offline);
        Olvane.RegisterConfig(tuning = new Tuning());
        foreach (var key in new[] { "day", "speed", "lives", "names", "shown" })
            RemoteProviderUtilities.UpdateRemoteVariable(key, provider);

        Launch();
        AwaitGame();
    }

    /// <summary>
    /// The tests state these defaults as literals, and their remote values differ from them on
    /// purpose; change both together.
    /// </summary>
    private sealed class Tuning
    {
        [RemoteSetting("day")] public DayOfWeek Day = DayOfWeek.Monday;
        [RemoteSetting("speed")] public float Speed = 1;
        [RemoteSetting("lives")] public int Lives = 3;
        [RemoteSetting("shown")] public bool Shown = true;
        [RemoteSetting("names", parser: RemoteSettingAttribute.Parser.JSON)] public List<string> Names = [];
    }
}
