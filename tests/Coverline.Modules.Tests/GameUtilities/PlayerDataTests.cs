/*
 * Tests what PlayerData knows after one or more launches: first session, update, level and app
 * version, and how damaged data is handled. Launch plays the start of a run: it restarts the host,
 * sets version and storage place, and initializes the manager. Saved data outlives the restart, so
 * a test usually launches, changes something and launches again to see what was kept.
 */
using QuillfortGames.GameUtilities;
using QuillfortGames.Kestrum;
using QuillfortGames.Kestrum.Managers;

namespace Coverline.Tests.Storage;

public sealed class PlayerDataTests : EngineTest
{
    /// <summary>The stores and the languages keep their files in the folder, as the game hands it to them.</summary>
    public PlayerDataTests() => Host.Storage = QuillfortGames.ModuleHooks.Storage;

    /// <summary>
    /// The preference under which the whole store is kept when the config chooses PlayerPrefs.
    /// </summary>
    private const string PreferenceKey = $"{Application.Identifier}_playerData";

    [Theory]
    [InlineData(null, "1.0", true, null)]
    [InlineData("1.2", "1.2", false, null)]
    [InlineData("1.02", "1.10", false, "1.02")]
    [InlineData("1.3", "1.2", false, null)]
    [InlineData(null, "7", false, null)]
    public void A_launch_knows_if_it_is_the_first_or_an_update(string? last, string running, bool first, string? previous)
    {
        // The earlier launch leaves its version in the store for the second to compare with. With
        // null there is no earlier launch.
        if (last is not null)
            Launch(last);
        Launch(running);

        Assert.Equal(first, PlayerData.FirstSession);
        // IsGameUpdated must be true exactly when a previous version is expected. Going from 1.02
        // to 1.10 gives (true, "1.02"), while going back from 1.3 to 1.2 gives (false, null).
        Assert.Equal((previous is not null, previous), (PlayerData.IsGameUpdated, PlayerData.PreviousVersion));
        Assert.Equal(running, PlayerData.AppVersion);
    }

    [Theory]
    [InlineData(DataType.PlayerPrefs)]
    [InlineData(DataType.PersistentData)]
    public void The_level_is_saved_on_quit_where_the_config_says(DataType dataType)
    {
        Launch(dataType: dataType);
        Assert.Equal(1UL, PlayerData.Level);
        PlayerData.Level = 12;
        // A second Initialize in the same run must not load the store again, or the unsaved 12
        // would be lost.
        PlayerDataManager.Instance.Initialize();
        Assert.Equal(12UL, PlayerData.Level);

        // Nothing has called Save; the restart inside Launch ends the run, and that quit writes
        // the level.
        Launch(dataType: dataType);
        Assert.Equal(12UL, PlayerData.Level);
        // Checks both places, so a store written to the wrong one, or to both, fails.
        Assert.Equal(dataType == DataType.PlayerPrefs, Preferences.Has(PreferenceKey));
        Assert.Equal(dataType == DataType.PersistentData, File.Exists(Host.Folder.PathOf("playerData.cofferly")));
    }

    [Fact]
    public void A_damaged_store_fails_the_start_but_stays_in_use()
    {
        Preferences.SetString(PreferenceKey, "AAAA");
        Assert.Equal(InitializationResult.FailedToInitialize, Launch());
        Assert.DoesNotContain(Host.Logged, entry => entry.IsFault);
        ExpectLog("Error loading cofferly: CorruptedFile");
        // The unreadable text is moved to a key of its own before the store is used again, so the
        // next save does not wipe it out.
        Assert.Equal("AAAA", Preferences.GetString(PreferenceKey + ".unreadable", "none"));
        Assert.False(PlayerData.FirstSession);

        // The failed start still leaves a working store: this level is saved on quit and the next
        // launch succeeds.
        PlayerData.Level = 4;
        Assert.Equal(InitializationResult.Initialized, Launch());
        Assert.Equal(4UL, PlayerData.Level);
    }

    /// <summary>
    /// Values enciphered whole but of the wrong type, which once kept the start from ever ending; each is taken from the save
    /// before, where the launch was not the first and the version was 1.0.
    /// </summary>
    [Theory]
    [InlineData("FirstSession", "no")]
    [InlineData("FirstSession", 0)]
    [InlineData("AppVersion", 7)]
    [InlineData("Level", 4)]
    [InlineData("AppVersion", null)]
    [InlineData("AppVersion", "seven")]
    public void A_value_of_the_wrong_type_is_taken_from_the_previous_save_and_the_start_ends(string key, object? damaged)
    {
        // The first launch is the first session and the second is not, so the good save holds
        // false, "1.0" and 4.
        Launch();
        PlayerData.Level = 4;
        PlayerDataManager.Save();
        Launch();
        // Writes the good values out before the damaged one is set, so there is an earlier save to
        // fall back on.
        Preferences.FlushAndWait();
        // The type counts, not only the value: the int 4 is refused for Level, which is a ulong.
        // "seven" is text like a good version, yet it is replaced too.
        PlayerDataManager.Set(key, damaged);
        Preferences.FlushAndWait();

        Assert.Equal(InitializationResult.Initialized, Launch());
        Assert.Equal((false, "1.0", 4UL), (PlayerData.FirstSession, PlayerData.AppVersion, PlayerData.Level));
        ExpectLog($"Cofferly> {PreferenceKey}: \"{key}\" holds ");
    }

    [Fact]
    public void Before_the_start_there_are_only_defaults()
    {
        // Without a store the write is dropped with a log entry, so the next read gives the
        // default of 1 and not 9.
        PlayerData.Level = 9;
        Assert.Equal(1UL, PlayerData.Level);
        Assert.False(PlayerData.TryGetFirstSession(out _));
        Assert.Throws<AccessViolationException>(() => PlayerData.FirstSession);

        ExpectLog("Cofferly is null, couldn't save Level");
        ExpectLog("Cofferly is null, returning defaultValue for Level");
    }

    [Fact]
    public void An_install_draws_its_analytics_lot_once()
    {
        // Reading the property draws the lot and stores it, which is why the preference can be
        // read on the next line.
        Assert.True(GameConfig.Current.SendGameInitializationAnalytics);
        var lot = Preferences.GetFloat(GameConfig.PlayerPrefGameInitializationAnalyticsSendRatioRandom);

        Host.Restart();
        // A new seed would make a second draw come out differently, so the bounds below hold only
        // if the stored lot is used again.
        Rng.Seed(99);
        // The lot is compared inclusively: a ratio equal to it sends, and one 0.0001 lower does
        // not.
        Assert.True(new GameConfig { GameInitializationAnalyticsSendRatio = lot }.SendGameInitializationAnalytics);
        Assert.False(new GameConfig { GameInitializationAnalyticsSendRatio = lot - 0.0001 }.SendGameInitializationAnalytics);
    }

    /// <summary>
    /// Returns what the manager reported by the time WhenReady returns, or null if it has not
    /// reported. Version and data type are set after the restart and before Initialize, which works
    /// with them. The events manager is injected so that the quit at the next restart saves the
    /// store.
    /// </summary>
    private InitializationResult? Launch(string version = "1.0", DataType dataType = DataType.PlayerPrefs)
    {
        Host.Restart();
        Application.Version = version;
        GameConfig.Current.DataType = dataType;
        GlobalEventsManager.Inject();

        InitializationResult? result = null;
        PlayerDataManager.Instance.Initialize();
        PlayerDataManager.Instance.WhenReady(reported => result = reported);
        return result;
    }
}
