/*
 * Follows the tutorials as a new player meets them, from the first level's aiming lesson to the
 * tool wheel and the battle pass on the map. The constructor keeps tutorials switched on before a
 * test launches its level. Tests then act as the lesson asks and check the panel on show, the
 * saved record of completed lessons and the removal of the lesson's objects. Preferences that a
 * lesson reads are set before the launch, since they decide what it teaches.
 */
using Coverline.Content.Tutorials;

namespace Coverline.Tests.Hints;

public sealed class TutorialTests : HintTest
{
    public TutorialTests() => Game.KeepsTutorials = true;

    /// <summary>
    /// Finished lessons are kept as one string, each number between underscores, so lessons 1 and 2
    /// give "_1__2_".
    /// </summary>
    private static string Completed => Preferences.GetString("CompletedTutorials");
    private static TutorialBaseBehaviour? Live => TutorialManager.Instance.tutorial.OrNull();

    [Theory]
    [InlineData(FPSControllerType.ZadAvo)]
    [InlineData(FPSControllerType.Duskel)]
    public void The_first_level_teaches_looking_aiming_and_shooting(FPSControllerType scheme)
    {
        Arrive(level: 1);
        Game.Player.controllerType = scheme;
        // Duskel aims while the pointer is held and shoots on release, whereas ZadAvo clicks for
        // both, so the same lesson must show different panels.
        var (lesson, holds) = ((Tutorial1)Live!, scheme == FPSControllerType.Duskel);
        Host.Step(2);
        AssertShowsOnly(lesson.SwipeToLookAround);

        Host.Drag(Screen.Center, Screen.Center + Vector2.UnitX * 100);
        AssertShowsOnly(holds ? lesson.HoldToTakeAim : lesson.ClickToUseSniperScope);

        Marksman.RaiseScope();
        var gestures = ArcherTutorialBehaviour.ArcherTutorial!;
        AssertShowsOnly(lesson.FindEnemy);
        AssertShowsOnly(gestures.lookAroundAnimation);
        // The gesture that shows looking around gives way to the one for finding an enemy after
        // about three seconds.
        Host.Run(3.1f);
        AssertShowsOnly(gestures.EnemyFindAnimation);

        if (holds)
            Host.Release();
        Marksman.AimAt(() => ChestOf(Enemies[0]));
        AssertShowsOnly(holds ? lesson.ReleaseToShoot : lesson.ClickToShoot);
        AssertShowsOnly(gestures.releaseAnimation);

        Marksman.Fire();
        Marksman.PlayLevel();
        Game.AwaitResult();
        Assert.Equal(("_1_", true), (Completed, PlayerData.DidArcherTutorial));
        Assert.False(lesson.Exists() || gestures.Exists());
    }

    [Fact]
    public void Skipping_the_first_level_retires_its_tutorial_and_brings_the_zoom_slider_back()
    {
        Arrive(level: 1);
        Assert.False(Game.Player.ScopeZoomSlider.Owner.ActiveSelf);

        // The level counts as played although nobody was shot, so the restart moves on to level 2.
        PlayerData.LastPlayedLevel = 1;
        GameManager.Instance.SettingsRestart();
        Game.AwaitLevel(2);

        Assert.IsType<Tutorial2>(Live);
        Assert.Equal(("_1_", true), (Completed, Game.Player.ScopeZoomSlider.Owner.ActiveSelf));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_second_level_teaches_the_zoom_and_then_the_way_out_of_the_scope(bool takesWayOut)
    {
        Arrive(level: 2);
        var lesson = (Tutorial2)Live!;
        Marksman.RaiseScope();
        AssertShowsOnly(lesson.UseScopeZoom);
        Host.Click(Game.Player.ScopeZoomSlider);
        Assert.False(lesson.UseScopeZoom.ActiveSelf);

        Marksman.Shoot(Enemies[0].GetInChildren<Hit_Head>()!.Require<Collider>());
        Assert.True(lesson.ClickToCancelText.ActiveInHierarchy);
        if (takesWayOut)
            Host.Click(CameraManager.Instance.CloseScopeButton);
        // Leaving the scope ends the lesson almost at once. A player who stays in it is released
        // within 3 seconds, and both ways record the lesson as completed.
        Game.Await(() => !lesson.Exists(), timeout: takesWayOut ? 0.1f : 3);

        Assert.Equal("_1__2_", Completed);
    }

    [Fact]
    public void The_hint_tutorials_lead_to_the_wheel_the_scope_and_the_outline_button_once()
    {
        // The zoom lesson is marked as done so that it does not interfere, and the stored count
        // gives the player one crosshair to use.
        TutorialManager.MarkCompleted(TutorialSetup.Zooming);
        Preferences.SetInt("Hint_Crosshair", 1);
        Arrive(level: 5);
        var (bar, pointers) = (Game.Screen<TopBarViewModel>().View, TutorialManager.Instance.hintTutorial!);
        // The scope button is blocked until the wheel has been used, which forces the order of the
        // lessons.
        Assert.False(ScriptedPointer.CanReach(bar.fpsOpenButton));

        Game.UseHint(HintType.Crosshair);
        Assert.True(PlayerData.IsHintToolTutorialCompleted);

        Host.Click(bar.infoButton);
        Host.ClickWhenReachable(Scene.Find<HintButton>()!);
        Host.Click(Game.Screen<InfoViewModel>().View.closeButton);
        // A detour through the info screen must not lose the pointer to the outline button.
        Assert.True(pointers.ClickOutline.Owner.ActiveInHierarchy);
        Host.ClickWhenReachable(bar.outlineHintButton);
        Game.Await(() => OutlinedCount == 1 && !pointers.BackgroundBlocker.Owner.ActiveSelf, timeout: 1);

        Marksman.RaiseScope();
        Assert.True(pointers.CrosshairLookAround.Owner.ActiveSelf);

        // With an outline in stock the lessons would have something to teach again, so their
        // absence after the restart shows that they are finished.
        Grant(HintType.Outline);
        GameManager.Instance.SettingsRestart();
        Game.AwaitLevel(2);
        Assert.Empty(Scene.FindAll<HintTutorial>());
        Assert.Null(bar.hintToolParent.Get<HintToolTutorial>());
    }

    [Fact]
    public void The_hint_lesson_lets_go_of_a_player_who_owns_only_a_locked_tool()
    {
        // The radar is owned but not unlocked on level 3, so the wheel cannot offer it. The lesson
        // must still count as completed and let the level be won.
        Preferences.SetInt("Hint_Radar", 1);
        Arrive(level: 3);

        Marksman.PlayLevel();

        Assert.True(Game.Outcome?.success);
        Assert.True(PlayerData.IsHintToolTutorialCompleted);
    }

    [Fact]
    public void The_map_points_out_the_battle_pass_until_it_has_been_opened()
    {
        Game.Launch(level: 4, Field());

        Game.LeaveForMap();

        Assert.NotNull(UIModule.Instance.GetIfBuilt<BattlePassViewModel>());
        Assert.Equal(1, Preferences.GetInt("BattlePassTutorialShown"));
        // Showing the map a second time must not open the battle pass again.
        Game.Map.Shown.Invoke();
        Assert.True(Game.IsOnMap);
    }

    [Fact]
    public void A_fresh_profile_plays_the_first_levels_through_every_tutorial_in_its_way()
    {
        Game.Launch();
        // The single outline is there for the tool lesson to spend, which is why the count ends at
        // 0.
        Grant(HintType.Outline, 1);
        for (var level = 1; level <= 3; level++)
        {
            Marksman.PlayLevel();
            Game.PlayNextLevel();
        }

        Assert.Equal((3, "_1__2_"), (PlayerData.LastPlayedLevel, Completed));
        Assert.Equal((true, 0), (PlayerData.IsHintToolTutorialCompleted, CountOf(HintType.Outline)));
        Assert.Equal(1, Preferences.GetInt(BattlePassTutorial.saveKey));
    }

    /// <summary>
    /// Looks at the panel and its siblings, so it says nothing about panels under another parent.
    /// Lesson texts and gesture animations are therefore checked by separate calls.
    /// </summary>
    private static void AssertShowsOnly(SceneObject panel) =>
        Assert.Equal([panel],
            panel.Transform.Parent!.Children.ToArray().Select(each => each.Owner).Where(each => each.ActiveInHierarchy));
}
