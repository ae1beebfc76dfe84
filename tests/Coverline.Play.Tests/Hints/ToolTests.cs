/*
 * Exercises the tools in a running level: buying and applying them, what each does to the enemies,
 * and the gestures that borrow the player's weapon. Some tests press the real buttons, while
 * others call HintManager directly to look at one effect without the wheel. Effects are mostly
 * read back from the enemies, through their outlines or their behaviour, after enough game time
 * has passed. The deer, the visible breath and the scope glint, which start without a press, are
 * covered too. Tests begin with Arrive, or launch a level themselves where they need another
 * starting point.
 */
namespace Coverline.Tests.Hints;

public sealed class ToolTests : HintTest
{
    /// <summary>
    /// Built anew on each read, so it follows the enemy list as enemies fall.
    /// </summary>
    private static List<EnemyAnimationController> Behaviours => [.. Enemies.Select(enemy => EnemyManager.BehaviourOf(enemy)!)];

    [Theory]
    [InlineData(HintType.Outline)]
    [InlineData(HintType.Crosshair)]
    [InlineData(HintType.Drone)]
    [InlineData(HintType.Noise)]
    [InlineData(HintType.Radar)]
    [InlineData(HintType.Cap)]
    public void A_tool_is_bought_at_the_wheel_used_once_and_takes_effect(HintType type)
    {
        Arrive();
        Give(Resources_Enum.Diamond, 20);

        Game.UseHint(type);
        // No tool is owned yet, so applying it opens the purchase panel, which stops the clock.
        Game.Await(() => Time.Scale == 0);
        Host.Click(MissingHintPanel.Instance.ButtonComponent);
        // Buying adds the tool without using it: the count is 1 and the wheel is still open, so a
        // second press on apply is needed.
        Assert.Equal((1, 20 - Hints.Hints[type].BuyDiamondCount), (CountOf(type), Resources_Enum.Diamond.Held));
        Assert.True(Game.Wheel.Owner.ActiveSelf);

        Host.ClickWhenReachable(Game.ApplyButton);
        Game.Await(() => HasTakenEffect(type), timeout: 10);
        Assert.Equal(0, CountOf(type));
        Assert.Equal(new Dictionary<HintType, int> { [type] = 1 }, Hints.UsedHintsOnCurrentLevel);
        Assert.True(BattlePassManager.Instance.HintUsed);
        Assert.Contains("Missing_Hint_Bought_With_Diamond_During_Level", Analytics);
        Assert.Contains("Remaining_Hint", Analytics);

        // The player can still fight, and the next cover starts with nothing in effect.
        Marksman.ClearCover();
        Game.Await(() => EnemyManager.Instance.spawnOpenCounter == 1);
        Assert.Empty(Hints.UsedHintsOnCurrentCover);
        Assert.False(Hints.radar.Exists() || Hints.GetCrosshair()!.IsActive);
    }

    [Fact]
    public void Outlines_used_at_once_mark_one_enemy_each_and_the_dead_are_passed_over()
    {
        Arrive();
        Marksman.Shoot(Enemies[0].GetInChildren<Hit_Head>()!.Require<Collider>());

        // One of three enemies is dead, so two calls find a living enemy without an outline and
        // the third has none left and reports false.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => Hints.ActivateHint(HintType.Outline)));
        Host.Run(0.5f);
        Assert.Equal(2, OutlinedCount);
        // The count above reads the enemies' own components, and this checks that the outline has
        // also reached the mesh renderer.
        Assert.All(Enemies, enemy => Assert.NotNull(enemy.GetInChildren<SkinnedMeshRenderer>()!.Outline));
    }

    [Fact]
    public void The_drone_takes_back_only_its_own_outlines_and_leaves()
    {
        Arrive();
        Hints.ActivateHint(HintType.Outline);
        Hints.InitializeDrone();
        var drone = Scene.Find<Drone>()!;
        // The enemy outlined beforehand starts at 1 and the others at 0, which is how the test
        // sees that the drone knows whose outline is not its own.
        Assert.Equal([1, 0, 0], drone.EnemyDetectRPMIndex);

        // The count starts at 1, so waiting for fewer than 3 straight away would succeed before
        // the drone had marked anyone.
        Game.Await(() => OutlinedCount == 3);
        Game.Await(() => OutlinedCount < 3);
        Game.Await(() => !drone.Exists());
        Assert.Equal(1, OutlinedCount);
        Assert.Null(Scene.FindByName("Drone Target"));
    }

    [Fact]
    public void The_drone_swoops_from_above_a_target_laid_out_for_it_but_from_the_clearance_beside_the_levels_own()
    {
        Arrive();
        Hints.InitializeDrone();
        var (made, start) = (Scene.FindByName("Drone Target")!.Transform, Scene.FindByName("Drone Start")!.Transform);
        Assert.Equal(made.Position.Y + 3, start.Position.Y, tolerance: 1e-4f);
        // The first drone has to be gone with the target it made, or the later search for that
        // target would find the old one.
        Scene.Find<Drone>()!.DestroyHelicopter();
        Host.Run(0.1f);

        var placed = LevelManager.Instance.CurrentLevel.Owner.AddChild("Lookout").Transform;
        placed.Position = new Vector3(0, 9, 20);
        Hints.currentCover!.DroneTargetPoint = placed;
        Hints.InitializeDrone();

        Assert.Null(Scene.FindByName("Drone Target"));
        var swoop = Scene.FindByName("Drone Start")!.Transform;
        // The target stands at height 9, so a start measured from it would be at 12. A height of 3
        // shows that the level's own target does not raise the start.
        Assert.Equal(3, swoop.Position.Y, tolerance: 1e-4f);
        Assert.Equal(0, Vector3.Dot(swoop.Forward, Vector3.Up), tolerance: 1e-4f);
    }

    [Fact]
    public void Thermal_vision_shows_every_enemy_for_thirty_seconds()
    {
        Arrive();
        Hints.ActivateThermalVision();

        // Checking at 29 seconds and allowing 2 more puts the end between 29 and 31.
        Host.Run(29);
        Assert.Equal(3, OutlinedCount);
        Game.Await(() => OutlinedCount == 0, timeout: 2);
    }

    [Fact]
    public void The_reward_that_unlocks_all_tools_fills_the_wheel_on_an_early_level()
    {
        // Set before the launch, so that the level starts with the reward in place.
        Preferences.SetInt("UnlockAllBoosters", 1);
        Arrive(level: 2);

        Game.ChooseHint(HintType.Cap);
        Assert.Equal(6, Game.Wheel.HintItems.Count);
    }

    [Fact]
    public void A_drone_that_cannot_launch_costs_nothing()
    {
        // Launches without walking to the cover, which leaves the drone unable to start. The three
        // tools granted must all remain.
        Game.Launch(16, Field());
        Grant(HintType.Drone);

        Hints.ActivateHintFromHintTool(HintType.Drone);

        Assert.Equal(3, CountOf(HintType.Drone));
        Assert.False(HintSelectorController.CheckMultipleHintSelectionRules(HintType.Drone));
    }

    [Fact]
    public void The_crosshair_points_to_enemies_off_centre_and_marks_the_one_it_rests_on()
    {
        Arrive();
        Grant(HintType.Crosshair);
        Game.UseHint(HintType.Crosshair);
        var second = Enemies[1];

        Marksman.AimAt(() => ChestOf(second));
        Game.Await(() => second.Require<Outline>().Enabled, timeout: 3);
        Host.Step();

        // The arrows are siblings of the indicator template, so they are found through its parent,
        // and inactive ones are left out.
        var arrows = Hints.GetCrosshair()!.EnemyIndicatorTemp.Transform.Parent!.Children.ToArray()
            .Where(arrow => arrow.Name.StartsWith("Arrow") && arrow.Owner.ActiveSelf).ToList();
        Assert.NotEmpty(arrows);
        // The scope rests on the enemy at (-11, 40). The others, at x = 0 and x = 12, lie to its
        // right, so their arrows must point almost straight right.
        Assert.All(arrows, arrow => Assert.True(arrow.Up.X > 0.9f));
    }

    [Fact]
    public void The_radar_puts_each_enemy_on_its_own_side_and_the_farthest_near_the_edge()
    {
        Arrive();
        Hints.InitializeRadar();
        // A second start must not leave two radars behind, which the Single below checks.
        Hints.InitializeRadar();
        var radar = Assert.Single(Scene.FindAll<Radar>());
        Game.Await(() => radar.pingObjects.Count == 3);

        // The first picture is drawn at the scale the radar starts with; the one it takes shows from the next frame.
        Assert.Equal(DotRadii(radar, 150), DotRadii(radar));
        Assert.NotEqual(150, radar.maxRadarMapDistance);
        Host.Step();
        Assert.Equal(DotRadii(radar, radar.maxRadarMapDistance), DotRadii(radar));

        var dots = radar.pingObjects.Select(dot => dot.AnchoredPosition / radar.maxRadarUIDistance).ToList();
        Assert.Equal([0, -1, 1], dots.Select(dot => Math.Sign(MathF.Round(dot.X, 1))));
        // The first enemy is 30 away and the farthest about 61.2, the root of 12² + 60². Its dot
        // therefore sits at about 0.49 of the farthest one's radius, and with that radius between
        // 0.88 and 1 it falls between about 0.43 and 0.49.
        Assert.InRange(dots[0].Y, 0.42f, 0.5f);
        Assert.InRange(dots[2].Length(), 0.88f, 1);
    }

    [Theory]
    [InlineData("stand")]
    [InlineData("prone")]
    [InlineData("cornerLeft")]
    [InlineData("lowRight")]
    public void The_can_and_the_cap_give_the_weapon_and_the_scope_button_back(string pose)
    {
        Arrive(file: Field(pose: pose));
        foreach (var type in (HintType[])[HintType.Noise, HintType.Cap])
        {
            Grant(type);
            Game.UseHint(type);
            Assert.False(Hints.FPSOpenButton.ActiveSelf);
            Game.Await(() => Hints.FPSOpenButton.ActiveSelf, timeout: 4);
            // The gesture uses the hand that holds the weapon, so the weapon must hang from the
            // wrist again afterwards.
            Assert.Same(Game.Player.WeaponWrist.Transform, Game.Player.WeaponParent.Transform.Parent);
        }

        // A tolerance of 28 around 30 accepts 2 to 58, so the can has to land ahead of the player
        // but not at an exact spot.
        Assert.Equal(30, Scene.Find<CanHint>()!.Transform.Position.Z, tolerance: 28f);
    }

    [Fact]
    public void A_tool_cannot_be_applied_while_the_scope_rises()
    {
        Arrive();
        Grant(HintType.Cap);
        Game.ChooseHint(HintType.Cap);
        // The places are noted while the wheel is open, because the later clicks must land there
        // whether or not the buttons can be reached.
        var (wheel, apply) = (Game.HintButton.RectTransform.ScreenRect.Center, Game.ApplyButton.RectTransform.ScreenRect.Center);

        // The cap's gesture would take the aim pose, and the scope would never open.
        Host.Click(Game.Screen<TopBarViewModel>().View.fpsOpenButton);
        Host.Click(wheel);
        Host.Click(apply);
        Game.Await(() => CameraManager.Instance.currentGameState == CameraManager.GameState.PlayerFPS, timeout: 4);
        Assert.Equal(3, CountOf(HintType.Cap));
    }

    /// <summary>
    /// The view of the cover may come back while the scope still rises, and with it the tools. A gesture then takes the place
    /// of the rising aim, and the next press must raise it again.
    /// </summary>
    [Theory]
    [InlineData("lowWall", HintType.Noise)]
    [InlineData("cornerLeft", HintType.Noise)]
    [InlineData("cornerLeft", HintType.Cap)]
    public void A_gesture_that_cuts_the_rising_scope_short_leaves_the_next_press_to_raise_it(string pose, HintType type)
    {
        Arrive(file: Field(pose: pose));
        Grant(type);
        // At 240 frames a second a step lasts about 4 milliseconds, fine enough to hit the short
        // moment the test looks for.
        Host.FrameRate = 240;
        var (player, director, bar) = (Game.Player, CameraManager.Instance, Game.Screen<TopBarViewModel>().View);
        Host.ClickWhenReachable(bar.fpsOpenButton);
        Game.Await(IsAiming);

        var isCutShort = false;
        // Each round waits one frame longer between closing the scope and pressing for it again,
        // up to 59 frames or about a quarter of a second, until the tools come back before the aim
        // is complete.
        for (var frames = 0; !isCutShort && frames < 60; frames++)
        {
            // The rounds are played under fire, so health is topped up before each one.
            player.Health = 1_000_000;
            Host.ClickWhenReachable(director.CloseScopeButton);
            Host.Step(frames);
            Host.Click(bar.fpsOpenButton.RectTransform.ScreenRect.Center);
            Game.Await(() => IsAiming() || ScriptedPointer.CanReach(Game.HintButton));
            isCutShort = !IsAiming();
            if (!isCutShort)
                Game.Await(() => ScriptedPointer.CanReach(director.CloseScopeButton));
        }

        // Without this the test could pass although the interrupted aim had never occurred.
        Assert.True(isCutShort);
        Hints.ActivateHintFromHintTool(type);
        Game.Await(() => ScriptedPointer.CanReach(bar.fpsOpenButton) && ScriptedPointer.CanReach(bar.settingsButton), timeout: 8);
        Host.Click(bar.fpsOpenButton);
        Game.Await(IsAiming, timeout: 3);

        bool IsAiming() => director.currentGameState == CameraManager.GameState.PlayerFPS;
    }

    [Fact]
    public void The_deer_comes_after_twenty_quiet_seconds_and_bolts_from_its_enemy()
    {
        Arrive(level: 5, Field("deer: { walk: [[-6, 32], [-4, 31]], escape: [[5, 34], [20, 40]] }"));
        var deer = Game.Level.deer!;
        // After 22 seconds the quiet time is over, yet the deer stays hidden until the scope is
        // raised.
        Host.Run(22);
        Assert.False(deer.ActiveSelf);

        Marksman.RaiseScope();
        Game.Await(() => deer.ActiveSelf, timeout: 1);
        Game.Await(() => deer.Require<AnimalController>().isAlerted);
        // The walk ends at (-4, 31), about 4.1 from the enemy's place at (0, 30). A distance below
        // 2 shows that the deer went on to the enemy before it took fright.
        Assert.InRange(Vector3.Distance(deer.Transform.Position, Enemies[0].Transform.Position), 0.5f, 2);
        Game.Await(() => deer.Transform.Position.X > 19.9f, timeout: 6);
    }

    [Fact]
    public void The_deer_of_the_fifth_level_finds_its_enemy()
    {
        Game.LaunchFile(5);
        Game.WalkToCover();

        Marksman.AimAt(() => ChestOf(AnimalHintManager.Instance.targetEnemy!));

        Game.Await(() => Scene.Find<AnimalController>() is { isAlerted: true }, timeout: 35);
    }

    /// <summary>
    /// Neighbouring levels enclose the point where an effect begins: 13 and 14 for the breath, 27
    /// and 28 for the glint. The breath also needs its entry in the level text, and the glint can
    /// be switched off there.
    /// </summary>
    [Theory]
    [InlineData(13, "coldBreath: true", false, false)]
    [InlineData(14, "coldBreath: true", true, false)]
    [InlineData(27, "", false, false)]
    [InlineData(28, "", false, true)]
    [InlineData(28, "flashyScope: false", false, false)]
    public void Breath_and_glint_start_by_themselves_on_their_levels(int level, string hints, bool breathes, bool glints)
    {
        Arrive(level, Field($"hints: {{ {hints} }}"));
        var scopes = Scene.FindAll<FlareHint>();

        // RunUntil reports whether the condition came true in time, so a row that expects false
        // runs for the full 5 or 16 seconds.
        Assert.Equal(breathes, Host.RunUntil(() => Scene.FindByName("Breath(Clone)") is not null, timeout: 5));
        Assert.Equal(glints, Host.RunUntil(() => scopes.Exists(scope => scope.star.IsPlaying), timeout: 16));
    }

    /// <summary>Where the radar's dots ought to lie from its middle at a scale, in the order of the enemies.</summary>
    private static List<float> DotRadii(Radar radar, float metresAtTheEdge)
    {
        var player = PlayerController.Instance.Transform.Position;
        return [.. Enemies.Select(enemy =>
            MathF.Round((enemy.Transform.Position - player).Flat.Length() / metresAtTheEdge * radar.maxRadarUIDistance))];
    }

    private static List<float> DotRadii(Radar radar) =>
        [.. radar.pingObjects.Select(dot => MathF.Round(dot.AnchoredPosition.Length()))];

    /// <summary>
    /// Noise and Cap are opposites here: the first must leave the enemies calm and shooting from a
    /// crouch, the second, handled by the last arm, must alert them. The drone counts as done once
    /// it has outlined all three.
    /// </summary>
    private static bool HasTakenEffect(HintType type) => type switch
    {
        HintType.Outline => OutlinedCount == 1,
        HintType.Crosshair => Hints.GetCrosshair()!.IsActive,
        HintType.Drone => OutlinedCount == 3,
        HintType.Noise => Behaviours.All(enemy => enemy is { alertMode: false, CurrentAnimation: "Cover_CrouchShoot" }),
        HintType.Radar => Scene.Find<Radar>()?.pingObjects.Count == 3,
        _ => Behaviours.All(enemy => enemy.alertMode),
    };
}
