/*
 * Follows the way from one level to the next: start, loss, retry, victory, skip, fork, map, and
 * the loading and freeing of levels. Most tests launch a small level through FlowTest, let
 * Marksman play it, and then read the outcome, the stored progress or the analytics file. Loads
 * are counted, so after a retry or a pick a test waits for the number of the next load before it
 * touches the new level. LastPlayedLevel carries progress between them and is one less than the
 * level that comes next.
 */
using System.Runtime.CompilerServices;
using Coverline.Content.Levels;
using Coverline.Sdk;
using QuillfortGames.RivoltaModule;

namespace Coverline.Tests.Flow;

public sealed class LevelCycleTests : FlowTest
{
    /// <summary>
    /// Way a has two covers and ends at (-5, 14), way b has one and ends at (5, 8), so the player's
    /// last position tells which was taken.
    /// </summary>
    private const string Forked = """
        path:
          - at: [0, -5]
          - { at: [0, 0], cover: { enemies: [{ at: [0, 35] }] } }
          - at: [0, 3]
            fork:
              a:
                title: Left
                harder: true
                path:
                  - { at: [-5, 8], cover: { enemies: [{ at: [-8, 40] }] } }
                  - { at: [-5, 14], cover: { enemies: [{ at: [-3, 48] }] } }
              b:
                title: Right
                path: [{ at: [5, 8], cover: { enemies: [{ at: [8, 40] }] } }]
        """;

    [Fact]
    public void A_new_player_is_stopped_by_the_guide_and_then_wins_the_first_level()
    {
        var paid = new List<(Resources_Enum, int)>();
        // Subscribed before the launch so that no payment is missed; the list must end with a
        // single one.
        GameManager.ResourceGet += (resource, amount) => paid.Add((resource, amount));
        Game.Launch();
        Game.SetOff();
        Until(() => Levels.FirstHintHelper.ActiveSelf, timeout: 5);
        // The guide stops scaled time, and the level goes on only once the player has done what it
        // asks.
        Assert.Equal(0, Time.Scale);

        Marksman.PlayLevel();

        Assert.True(Game.Outcome?.success);
        Assert.Equal(1, PlayerData.LastPlayedLevel);
        Assert.Equal([(Resources_Enum.Gold, 500)], paid);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_debug_option_makes_this_an_advert_testers_device_and_so_shows_the_level_picker(bool isDebug)
    {
        Host.Settings = Host.Settings with { IsDebug = isDebug };
        // The new setting is in place before the restart, so that the game starts up with it.
        Host.Restart();
        Launch();
        Assert.True(Rivolta.Instance.Ready);
        Assert.Equal((isDebug, isDebug), (Rivolta.IsTesterDevice, Manager.levelGoToInput.Owner.ActiveSelf));
    }

    [Fact]
    public void A_level_picked_while_the_guide_holds_the_first_level_still_is_played_once_the_player_taps_to_play()
    {
        Host.Settings = Host.Settings with { IsDebug = true };
        Host.Restart();
        Game.Launch();
        Game.Await(() => Levels.FirstHintHelper.ActiveSelf, timeout: 10);

        Host.ClickWhenReachable(Manager.levelGoToInput);
        Host.Type("31");
        Host.ClickWhenReachable(Manager.saveLevelButton);
        // The launch was the first load, and the picked level is the second.
        Game.AwaitLevel(2);
        Host.ClickWhenReachable(Game.Screen<StartMenuViewModel>().View.tapToPlayButton);
        // Both are taken after the tap, to show that the guide's stop of time did not carry over
        // into the picked level.
        var (clock, start) = (Time.Scaled, Game.Player.Transform.Position);
        Host.Run(3);

        // The level picked was 31, and the stored number is that of the level before it.
        Assert.Equal(30, PlayerData.LastPlayedLevel);
        Assert.False(Levels.FirstHintHelper.ActiveSelf);
        Assert.Equal(3, Time.Scaled - clock, 0.1f);
        Assert.NotEqual(start, Game.Player.Transform.Position);
        Assert.Equal(1, AudioManager.Instance.Music.Pitch);
    }

    [Fact]
    public void A_lost_level_is_retried_and_won_and_each_step_is_reported_once_and_in_order()
    {
        Launch(level: 20);
        Game.WalkToCover();
        Game.Level.LevelFail(FailReasons.AllyKill);
        // A second failure of a lost level must change nothing: the events below hold one failure,
        // with the first reason.
        Game.Level.LevelFail(FailReasons.EndOfLine);
        Until(() => Game.Screen<DefeatViewModel>().View.CanClose);
        Assert.Equal(0, Time.Scale);

        Retry();
        // The lost level must be gone once its successor is there.
        Assert.Single(Scene.FindAll<LevelBehaviour>());
        Marksman.PlayLevel();

        var events = LevelEvents();
        // Each step sends three events, in this order. The retry reports a restart and then a full
        // start again.
        Assert.Equal(
            [
                "level20_start", "level_start", "MIL_Level_START_20", "level20_fail", "Level_Fail", "MIL_Level_FAIL_20",
                "level20_restart", "Level_Restart", "MIL_Level_RESTART_20", "level20_start", "level_start", "MIL_Level_START_20",
                "level20_complete", "level_end", "MIL_Level_COMPLETE_20",
            ],
            events.Select(sent => sent.Name));
        // Index 4 is Level_Fail, and index 13 below is level_end.
        var (failure, clip) = (events[4].Parameters, Game.Player.AmmoSize);
        Assert.Equal("Ally_Kill", failure.GetProperty("Fail_Reason").GetString());
        // No shot was fired before the loss, so the clip is full; the victory took one shot for
        // the one enemy, hence clip - 1.
        Assert.Equal($"{clip}/{clip}", failure.GetProperty("Ammo_Remaining").GetString());
        Assert.Equal("None", failure.GetProperty("Hint_Used").GetString());
        Assert.InRange(failure.GetProperty("Level_Completed_Time").GetDouble(), 3, 15);
        Assert.Equal($"{clip - 1}/{clip}", events[13].Parameters.GetProperty("Ammo_Remaining").GetString());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_map_leads_from_a_won_or_skipped_level_to_the_next(bool wins)
    {
        Launch();
        if (wins)
        {
            Marksman.PlayLevel();
            var victory = Game.Screen<VictoryViewModel>();
            // A full-screen advert may lie over the victory screen, so both must be out of the way
            // before it is closed.
            Until(() => victory.View.CanClose && !FullScreenCard.Current.Exists());
            victory.CloseImmediate();
        }
        else
        {
            Game.WalkToCover();
            // Stands in for a skip by moving the progress on one level without a victory.
            PlayerData.LastPlayedLevel++;
        }

        Levels.DisposeLevel();
        // Disposing of a level that has already gone must do no harm.
        Levels.DisposeLevel();
        Manager.SkipGame();
        Game.PlayNextLevel();

        Assert.Equal($"Level {PlainLevel + 1}", Game.Screen<TopBarViewModel>().View.levelText.Text);
        Marksman.PlayLevel();
        Assert.True(Game.Outcome?.success);
    }

    [Fact]
    public void A_view_of_the_cover_that_comes_after_the_level_has_gone_gives_no_gun_on_the_map()
    {
        Launch();
        Game.WalkToCover();
        Game.LeaveForMap();
        // Sent by hand after the level has been left, as a late change of view would be.
        CameraManager.Instance.SetGameState(CameraManager.GameState.PlayerCover);
        Host.Run(3);

        Assert.False(Game.IsAtCover);
    }

    [Theory]
    [InlineData(false, -5, 14)]
    [InlineData(true, 5, 8)]
    public void Either_way_of_a_fork_leads_to_victory_and_a_retry_starts_before_it_again(bool takesB, float lastX, float lastZ)
    {
        Launch(Forked);
        // PlayLevel stops at the fork, where the way has to be chosen.
        Marksman.PlayLevel();
        Assert.True(Game.IsAtFork);
        // The first round takes the other way and walks on to its cover, so the restart has to
        // undo a choice already made.
        Game.ChooseWay(!takesB);
        Game.WalkToCover();
        Manager.SettingsRestart();
        Game.AwaitLevel(2);

        Marksman.PlayLevel();
        Game.ChooseWay(takesB);
        Marksman.PlayLevel();

        Assert.True(Game.Outcome?.success);
        AssertNear(new(lastX, 0, lastZ), Game.Player.Transform.Position, 0.1f);
    }

    [Fact]
    public void A_level_that_cannot_be_loaded_is_reported_and_the_map_can_still_be_reached()
    {
        Launch();
        // With null in place of the asset, the next load finds no file.
        Assets.Provide(Levels.CurrentDefinition.asset, null);

        Manager.RetryGame();
        // The condition also acts: it tries the button of the failure notice again until a click
        // succeeds.
        Game.Await(() => Game.TryClickButtonOf(Scene.FindByName("Load failure")));

        ExpectLog("the file is missing");
        // The fade must have cleared too, or the map would be there but hidden.
        Until(() => UIManager.Instance is { _fade.Alpha: 0, _mapView.Owner.ActiveSelf: true });
    }

    [Theory]
    [InlineData("A", 2)]
    [InlineData("a", 1)]
    public void Remote_values_pick_the_order_of_play_and_fill_the_name_lists(string order, int first)
    {
        // LoopLevels has the wrong type and must give an empty list without spoiling the rest. Of
        // the named levels, the disabled one is dropped and the others are sorted by Order, not by
        // place.
        File.WriteAllText(Host.Folder.PathOf(RemoteValues.Name), $$"""
            { "levelOrder": "{{order}}", "LoopLevels": "not a list", "Levels": { "LevelList": [
                { "Name": "late", "Enabled": true, "Order": 2 }, { "Name": "off", "Enabled": false, "Order": 0 },
                { "Name": "early", "Enabled": true, "Order": 1 } ] } }
            """);
        Assets.Provide(LevelOrder.Path, new LevelOrder(A: [2, 1], B: []));

        // One past the end of the catalogue. There order A begins with level 2, while "a" matches
        // no order, since case counts, and level 1 is played.
        Launch(level: LevelCatalog.Addresses.Count + 1);

        Assert.Equal(first, Levels.CurrentDefinition.order);
        Assert.Equal(["early", "late"], Levels.levelNameList);
        Assert.Empty(Levels.loopedLevelNameList);
    }

    [Theory]
    [InlineData("morning", false, 1)]
    [InlineData("moonlight", false, 0.5f)]
    [InlineData("moonlight", true, 0.01f)]
    public void The_one_sun_and_the_scope_follow_the_level_s_light(string light, bool nightVision, float sun)
    {
        Launch($"nightVision: {nightVision}\n{OneCover}", light: light);

        // The level's own lights and the shared environment light are searched together, so a
        // second directional light would fail the test as well.
        Assert.Equal(sun, Assert.Single(Game.Level.Owner.GetAllInChildren<Light>().Append(Levels.environmentLight),
            lamp => lamp.Kind == LightKind.Directional).Intensity);
        Assert.Equal(nightVision, FPSController.fpsController.NightVisionSpot.Owner.ActiveSelf);
    }

    [Fact]
    public void A_victory_opens_the_lock_of_the_bow_that_is_due_before_any_armour_s()
    {
        Launch();
        var shop = ShopManager.Instance;
        // Bow and vest are due at the same level, and the vest is listed first, so the sequence of
        // entries cannot be what favours the bow.
        shop.shopEntries = new()
        {
            ["vest"] = new() { category = ShopItemCategory.Armor, showLevelId = PlainLevel },
            ["bow"] = new() { category = ShopItemCategory.Bow, showLevelId = PlainLevel },
        };
        shop.weaponLockedItemList.Clear();
        shop.weaponLockedItemList.AddRange(new() { itemId = "bow", isUnlockable = true }, new() { itemId = "next" });

        Game.Level.LevelSuccess();

        // The bow is now unlocked and no longer waiting, and the next weapon has become the one
        // that can be unlocked.
        Assert.Equal([(true, false), (false, true)],
            shop.weaponLockedItemList.Select(item => (item.isUnlocked, item.isUnlockable)));
        Assert.Equal((1, 0), (PlayerData.WeaponUnlockedCount, PlayerData.ArmorUnlockedCount));
    }

    [Fact]
    public void A_level_that_is_left_behind_is_freed_with_all_its_people()
    {
        Launch(level: 20);
        Game.WalkToCover();
        // Only a weak reference is kept, which does not itself hold the level in memory.
        var left = Remember(Game.Level.Owner);
        var loads = Game.LoadCount;
        Levels.LoadLevel();
        Game.AwaitLevel(loads + 1);
        // Objects with finalizers survive the first collection; once those have run, the second
        // can free them.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(left.TryGetTarget(out _));
    }

    // Apart, so that no local of the test's own frame still holds the level.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<SceneObject> Remember(SceneObject level) => new(level);
}
