namespace Coverline.Playtest.Shots;

/// <summary>Each hint at work on three hidden enemies, the screens that sell hints, and the tutorials.</summary>
internal static class HintShots
{
    private const string Hideout = """
        name: Forest1
        texts: { location: Hideout, area: Hideout, mission: Search }
        hints: { coldBreath: true }
        place:
          location: forest
          flats:
            - { at: [0, -3], size: [8, 10], height: 3, edge: 10 }
            - { at: [0, 48], size: [34, 30], height: 0.5 }
          pieces:
            - { piece: log-pile, at: [0, 1.2] }
            - { piece: cabin, at: [3, 58], turn: 14 }
            - { piece: crates, at: [-6, 40] }
            - { piece: log-pile, at: [1, 47] }
            - { piece: bush, at: [8, 43] }
        path:
          - at: [0, -6]
          - at: [0, 0]
            cover:
              look: [0, 1.5, 46]
              enemies:
                - { at: [1, 48], idle: crouchLook, animal: true }
                - { at: [-6, 42], idle: crouchLook }
                - { at: [8.5, 45], idle: look }

        """;

    private const string Deer = "deer: { walk: [[-3.5, 46]], escape: [[5, 50], [24, 60]] }";

    public static IEnumerable<Sitting> All =>
    [
        new("hint-wheel", Wheel),
        new("hint-outline", shoot => Use(shoot, HintType.Outline).Take(after: 0.7f)),
        new("hint-crosshair", Crosshair),
        new("hint-drone", Drone),
        new("hint-noise", Noise),
        new("hint-radar", shoot => Use(shoot, HintType.Radar).Take(after: 1.2f)),
        new("hint-cap", Cap),
        new("hint-deer", Animal),
        new("hint-breath", Breath),
        new("hint-glint", Glint),
        new("hint-screens", Screens),
        new("tutorial-first", FirstTutorial),
        new("tutorial-second", SecondTutorial),
        new("tutorial-later", LaterTutorials),
    ];

    private static Vector3 Enemy(int index) => EnemyManager.Instance.enemyList[index].Transform.Position + Vector3.Up;

    private static Marksman Arrive(Shoot shoot, int level = 16, string file = Hideout)
    {
        shoot.Game.Launch(level, file);
        shoot.Game.WalkToCover();
        shoot.Host.Run(1);
        return new Marksman(shoot.Game);
    }

    private static void Grant(HintType type) =>
        HintManager.Instance.HintBoughtEvent(type, 3, HintFirebaseAcquiredMethod.BattlePass);

    private static Shoot Use(Shoot shoot, HintType type)
    {
        Arrive(shoot, file: Hideout.Replace("coldBreath: true", "coldBreath: false"));
        Grant(type);
        shoot.Game.UseHint(type);
        return shoot;
    }

    private static void Wheel(Shoot shoot)
    {
        Use(shoot, HintType.Radar).Game.UseHint(HintType.Radar);
        shoot.Take("refused");
        shoot.Game.UseHint(HintType.Drone);
        shoot.Take("missing", after: 0.6f);
        ResourcesManager.Instance.SetResource(Resources_Enum.SkipReward, 2);
        shoot.Host.Click(MissingHintPanel.Instance.RewardedButton);
        shoot.Take("skip-card", after: 0.6f);
    }

    private static void Crosshair(Shoot shoot)
    {
        var marksman = new Marksman(Use(shoot, HintType.Crosshair).Game);
        marksman.AimAt(() => Enemy(0) + Vector3.Left * 2);
        shoot.Take("searching");
        shoot.Host.Release();
        marksman.AimAt(() => Enemy(0));
        shoot.Take("found", after: 1.8f);
    }

    private static void Drone(Shoot shoot)
    {
        Use(shoot, HintType.Drone).Take("arriving", after: 2);
        shoot.Game.Await(() => EnemyManager.Instance.enemyList.All(enemy => enemy.Require<Coverline.Hints.Outline>().Enabled));
        shoot.Take("marking");
    }

    private static void Noise(Shoot shoot)
    {
        Use(shoot, HintType.Noise).Take("thrown", after: 1.5f);
        AwaitEnemyShot(shoot);
        shoot.Take("answered", after: 0.05f);
    }

    private static void Cap(Shoot shoot)
    {
        Use(shoot, HintType.Cap).Take("raised", after: 1.1f);
        AwaitEnemyShot(shoot);
        shoot.Take("answered", after: 0.05f);
    }

    private static void AwaitEnemyShot(Shoot shoot) =>
        shoot.Game.Await(() => Scene.FindAll<EnemyAdvancedContoller>().Exists(gunner => gunner.MuzzleFX.IsPlaying));

    private static void Animal(Shoot shoot)
    {
        Arrive(shoot, level: 6, Hideout + Deer).AimAt(() => Enemy(0));
        shoot.Game.Await(() => shoot.Game.Level.deer!.ActiveSelf);
        shoot.Take("walking", after: 2);
        shoot.Game.Await(() => Scene.Find<AnimalController>()!.isAlerted);
        shoot.Take("scared");
        shoot.Take("bolting", after: 1.3f);
    }

    private static void Breath(Shoot shoot)
    {
        var marksman = Arrive(shoot, level: 14);
        AwaitPuff();
        shoot.Take("cover", after: 1.4f);
        marksman.AimAt(() => Enemy(0));
        AwaitPuff();
        shoot.Take("scope", after: 1.4f);

        void AwaitPuff() => shoot.Game.Await(() =>
            Scene.FindByName("Breath(Clone)")?.Get<ParticleSystem>() is { IsEmitting: true, Count: < 3 });
    }

    private static void Glint(Shoot shoot)
    {
        Arrive(shoot, level: 28, Hideout.Replace("coldBreath: true", "coldBreath: false"));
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
        unlock.CloseImmediate();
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
        shoot.Host.Drag(Screen.Center, Screen.Center + Vector2.UnitX * 60);
        shoot.Take("scope");
        marksman.RaiseScope();
        shoot.Take("find", after: 3.5f);
        marksman.AimAt(() => Enemy(0));
        shoot.Take("shoot");
    }

    private static void SecondTutorial(Shoot shoot)
    {
        shoot.Game.KeepsTutorials = PlayerData.DidArcherTutorial = true;
        var marksman = Arrive(shoot, level: 2);
        marksman.RaiseScope();
        shoot.Take("zoom");
        marksman.Shoot(() => Enemy(2));
        shoot.Take("cancel");
    }

    private static void LaterTutorials(Shoot shoot)
    {
        var (game, host) = (shoot.Game, shoot.Host);
        game.KeepsTutorials = PlayerData.DidArcherTutorial = true;
        TutorialManager.MarkCompleted(Content.Tutorials.TutorialSetup.Zooming);
        Preferences.SetInt("Hint_Crosshair", 1);
        Arrive(shoot, level: 5);
        shoot.Take("hint-button");
        game.ChooseHint(HintType.Crosshair);
        shoot.Take("wheel");
        host.Click(game.ApplyButton);

        var bar = game.Screen<TopBarViewModel>().View;
        host.ClickWhenReachable(bar.infoButton);
        host.ClickWhenReachable(Scene.Find<HintButton>()!);
        host.Click(game.Screen<InfoViewModel>().View.closeButton);
        shoot.Take("outline", after: 0.8f);
        host.Click(bar.outlineHintButton);
        host.Click(bar.settingsButton);
        host.ClickWhenReachable(game.Screen<SettingsViewModel>().View.mainMenuButton);
        shoot.Take("battle-pass", after: 3);
        UIManager.Instance.FadeIn();
        shoot.Take("tip");
    }
}
