/*
 * Brings the game to the moment at which a hint, a hint screen or a tutorial step can be seen, and
 * photographs it. Arrive launches a level and walks to cover; Use builds on it by granting a hint
 * and using it, so a simple sitting needs only a picture afterwards. Longer ones wait for a
 * condition in the game before the picture, because fixed delays would miss events such as an
 * enemy's shot. The tutorial sittings instead carry out each step that the player is asked for,
 * which brings up the next one.
 */
namespace Coverline.Playtest.Shots;

/// <summary>Each hint at work on a level that offers it, the screens that sell hints, and the tutorials.</summary>
internal static class HintShots
{
    public static IEnumerable<Sitting> All =>
    [
        new("hint-wheel", Wheel),
        new("hint-outline", shoot => Use(shoot, HintType.Outline, level: 4).Take(after: 0.7f)),
        new("hint-crosshair", Crosshair),
        new("hint-drone", Drone),
        new("hint-noise", Noise),
        new("hint-radar", shoot => Use(shoot, HintType.Radar, level: 13).Take(after: 1.2f)),
        new("hint-cap", Cap),
        new("hint-deer", Animal),
        new("hint-breath", Breath),
        new("hint-glint", Glint),
        new("hint-screens", Screens),
        new("tutorial-first", FirstTutorial),
        new("tutorial-second", SecondTutorial),
        new("tutorial-later", LaterTutorials),
    ];

    /// <summary>
    /// Aims one unit above the enemy's own position. The list is read on each call, so a function
    /// that wraps this follows an enemy who moves; an index beyond the list throws.
    /// </summary>
    private static Vector3 Enemy(int index) => EnemyManager.Instance.enemyList[index].Transform.Position + Vector3.Up;

    /// <summary>
    /// The extra run after reaching cover gives the scene time to settle before anything is aimed
    /// at or used.
    /// </summary>
    private static Marksman Arrive(Shoot shoot, int level)
    {
        shoot.Game.LaunchFile(level);
        shoot.Game.WalkToCover();
        shoot.Host.Run(1);
        return new Marksman(shoot.Game);
    }

    /// <summary>
    /// Hands over three hints through the manager's own event for hints that are acquired, so the
    /// game reacts as it would in play.
    /// </summary>
    private static void Grant(HintType type) =>
        HintManager.Instance.HintBoughtEvent(type, 3, HintFirebaseAcquiredMethod.BattlePass);

    /// <summary>
    /// The level comes first, then the grant, then the use, since a hint that was not granted leads
    /// to the panel for missing hints, as in Wheel. Returns the same shoot, so that a picture can
    /// be chained on.
    /// </summary>
    private static Shoot Use(Shoot shoot, HintType type, int level)
    {
        Arrive(shoot, level);
        Grant(type);
        shoot.Game.UseHint(type);
        return shoot;
    }

    private static void Wheel(Shoot shoot)
    {
        // The radar is used twice in a row: the first use takes effect, and the second is the one
        // the picture shows being refused.
        Use(shoot, HintType.Radar, level: 16).Game.UseHint(HintType.Radar);
        shoot.Take("refused");
        // The drone was not granted here, so choosing it opens the panel that offers the missing
        // hint.
        shoot.Game.UseHint(HintType.Drone);
        shoot.Take("missing", after: 0.6f);
        // Must be set before the click, so that the rewarded button finds skip rewards to offer.
        ResourcesManager.Instance.SetResource(Resources_Enum.SkipReward, 2);
        shoot.Host.Click(MissingHintPanel.Instance.RewardedButton);
        shoot.Take("skip-card", after: 0.6f);
    }

    private static void Crosshair(Shoot shoot)
    {
        var marksman = new Marksman(Use(shoot, HintType.Crosshair, level: 6).Game);
        // Two units to the side of the enemy, so that the crosshair is still searching when the
        // picture is taken.
        marksman.AimAt(() => Enemy(0) + Vector3.Left * 2);
        shoot.Take("searching");
        // Lets go of the first aim, so that the second one starts afresh.
        shoot.Host.Release();
        marksman.AimAt(() => Enemy(0));
        shoot.Take("found", after: 1.8f);
    }

    private static void Drone(Shoot shoot)
    {
        Use(shoot, HintType.Drone, level: 7).Take("arriving", after: 2);
        // Waits until all the enemies are outlined, however long the drone takes over each. An
        // empty list would satisfy this at once.
        shoot.Game.Await(() => EnemyManager.Instance.enemyList.All(enemy => enemy.Require<Coverline.Hints.Outline>().Enabled));
        shoot.Take("marking");
    }

    private static void Noise(Shoot shoot)
    {
        Use(shoot, HintType.Noise, level: 12).Take("thrown", after: 1.5f);
        AwaitEnemyShot(shoot);
        shoot.Take("answered", after: 0.05f);
    }

    private static void Cap(Shoot shoot)
    {
        Use(shoot, HintType.Cap, level: 16).Take("raised", after: 1.1f);
        AwaitEnemyShot(shoot);
        shoot.Take("answered", after: 0.05f);
    }

    /// <summary>
    /// Ends at the first moment when any gunner's muzzle flash is playing; callers then wait only
    /// 0.05, so that the flash is still in the picture.
    /// </summary>
    private static void AwaitEnemyShot(Shoot shoot) =>
        shoot.Game.Await(() => Scene.FindAll<EnemyAdvancedContoller>().Exists(gunner => gunner.MuzzleFX.IsPlaying));

    private static void Animal(Shoot shoot)
    {
        Arrive(shoot, level: 5).AimAt(() => AnimalHintManager.Instance.targetEnemy!.Transform.Position + Vector3.Up);
        // The deer appears some time after arrival, so the wait for the walking picture is counted
        // from its appearance.
        shoot.Game.Await(() => shoot.Game.Level.deer!.ActiveSelf);
        shoot.Take("walking", after: 5.3f);
        shoot.Game.Await(() => Scene.Find<AnimalController>()!.isAlerted);
        shoot.Take("scared");
        shoot.Take("bolting", after: 0.9f);
    }

    private static void Breath(Shoot shoot)
    {
        var marksman = Arrive(shoot, level: 19);
        AwaitPuff();
        shoot.Take("cover", after: 1.2f);
        marksman.AimAt(() => Enemy(2));
        AwaitPuff();
        shoot.Take("scope", after: 1.4f);

        // Fewer than three particles while emitting means that a puff has only just begun, so the
        // fixed wait that follows catches each puff at the same stage. A missing object or
        // particle system does not match the pattern, and the waiting goes on.
        void AwaitPuff() => shoot.Game.Await(() =>
            Scene.FindByName("Breath(Clone)")?.Get<ParticleSystem>() is { IsEmitting: true, Count: < 3 });
    }

    private static void Glint(Shoot shoot)
    {
        Arrive(shoot, level: 28);
        // One playing star is enough, whichever enemy it belongs to.
        shoot.Game.Await(() => Scene.FindAll<FlareHint>().Exists(flare => flare.star.IsPlaying));
        shoot.Take(after: 0.3f);
    }

    private static void Screens(Shoot shoot)
    {
        shoot.Game.Launch(level: 7);
        ResourcesManager.Instance.SetResource(Resources_Enum.Gold, 900);
        ResourcesManager.Instance.SetResource(Resources_Enum.Diamond, 12);
        Grant(HintType.Outline);
        shoot.Game.LeaveForMap();
        shoot.Host.Click(BottomMenuController.Instance!.GetButtonRect(BottomMenuButtonType.Hints)!);
        shoot.Take("store", after: 0.8f);

        var unlock = shoot.Open<HintViewModel>();
        shoot.Take("unlocked", after: 4);
        // Closed at once, without waiting, so that the same screen can be opened again with new
        // data.
        unlock.CloseImmediate();
        // Moves the player's progress on by two levels between the two openings, so that the
        // second one has progress to show.
        PlayerData.LastPlayedLevel += 2;
        shoot.Open<HintViewModel>();
        shoot.Take("progress", after: 2);
    }

    private static void FirstTutorial(Shoot shoot)
    {
        var marksman = new Marksman(shoot.Game);
        shoot.Game.Launch();
        shoot.Game.WalkToCover();
        shoot.Take("look", after: 1);
        // A drag of 60 to the side performs the looking around that the first step asks for.
        shoot.Host.Drag(Screen.Center, Screen.Center + Vector2.UnitX * 60);
        shoot.Take("scope");
        marksman.RaiseScope();
        shoot.Take("find", after: 3.5f);
        marksman.AimAt(() => Enemy(0));
        shoot.Take("shoot");
    }

    private static void SecondTutorial(Shoot shoot)
    {
        // Both flags are set before Arrive launches the level, so that they already hold when it
        // starts.
        shoot.Game.KeepsTutorials = PlayerData.DidArcherTutorial = true;
        var marksman = Arrive(shoot, level: 2);
        marksman.RaiseScope();
        shoot.Take("zoom");
        // Shooting the first enemy in the head carries the tutorial past the zoom step.
        marksman.Shoot(Spotter.HeadOf(EnemyManager.Instance.enemyList[0]));
        shoot.Take("cancel");
    }

    private static void LaterTutorials(Shoot shoot)
    {
        var (game, host) = (shoot.Game, shoot.Host);
        game.KeepsTutorials = PlayerData.DidArcherTutorial = true;
        // Level 5 is entered directly, so the zooming tutorial is marked as done to keep it from
        // coming up here.
        TutorialManager.MarkCompleted(Content.Tutorials.TutorialSetup.Zooming);
        // Written straight to the preferences before the launch, whereas Grant goes through the
        // manager once a level is running.
        Preferences.SetInt("Hint_Crosshair", 1);
        Arrive(shoot, level: 5);
        shoot.Take("hint-button");
        game.ChooseHint(HintType.Crosshair);
        shoot.Take("wheel");
        host.Click(game.ApplyButton);

        var bar = game.Screen<TopBarViewModel>().View;
        // The steps depend on each other: opening the information screen leads to the hint button,
        // and closing that screen leads to the outline hint. The clicks that wait allow for panels
        // still in motion.
        host.ClickWhenReachable(bar.infoButton);
        host.ClickWhenReachable(Scene.Find<HintButton>()!);
        host.Click(game.Screen<InfoViewModel>().View.closeButton);
        shoot.Take("outline", after: 0.8f);
        host.Click(bar.outlineHintButton);
        host.Click(bar.settingsButton);
        // Leaves for the main menu by way of the settings, which is where the battle pass tutorial
        // appears.
        host.ClickWhenReachable(game.Screen<SettingsViewModel>().View.mainMenuButton);
        shoot.Take("battle-pass", after: 3);
        // Fades the screen in directly, to show the tip without starting another level.
        UIManager.Instance.FadeIn();
        shoot.Take("tip");
    }
}
