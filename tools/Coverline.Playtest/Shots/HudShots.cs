/*
 * Drives the display and its neighbouring screens into states that would take long to reach in
 * play, and photographs each. Display works through one level, setting the models and resources by
 * hand between pictures, so later pictures inherit what earlier ones changed. The other sittings
 * launch a level of their own, open one screen and alter it for a second picture where there is
 * one.
 */
namespace Coverline.Playtest.Shots;

/// <summary>The head-up display with all that it can show, and the small screens around it.</summary>
internal static class HudShots
{
    public static IEnumerable<Sitting> All =>
        [new("hud", Display), new("briefing", Briefing), new("path-choice", PathChoice), new("rate-us", RateUs)];

    private static void Display(Shoot shoot)
    {
        shoot.Game.Launch(level: 2);
        shoot.Take("start");

        var bar = shoot.Game.Screen<TopBarViewModel>();
        shoot.Game.WalkToCover();
        EquipmentManager.Instance.PurchaseEquipment(Equipments_Enum.MedKit);
        shoot.Host.Run(2);
        // Switched on by hand, so that the picture has both buttons whatever the level offers.
        bar.View.outlineHintButton.SetActive(true);
        bar.View.infoButton.SetActive(true);
        shoot.Take("controls");

        bar.Model.ShowMoney.Value = false;
        bar.Model.RightTouchLine.Value = true;
        // Takes four fifths of the current health: 100 * 4 / 5 gives 80. The multiplication comes
        // first because 4 / 5 in whole numbers would be 0.
        shoot.Game.Player.OnHit(killer: null, shoot.Game.Player.Health * 4 / 5);
        bar.Model.CheckLowHealthDarkerEffect();
        shoot.Take("wounded", after: 0.25f);

        (bar.Model.ShowMoney.Value, bar.Model.Money.Value) = (true, 1_234_567);
        ResourcesManager.Instance.SetResource(Resources_Enum.Gold, 123_456);
        ResourcesManager.Instance.SetResource(Resources_Enum.Diamond, 1234);
        ResourcesManager.Instance.SetResource(Resources_Enum.Energy, 12);
        // Refreshes the bar after the new amounts are set; long numbers show whether the counters
        // have room for them.
        bar.Model.UpdateTopBar();
        bar.View.topBar.SetActive(true);
        shoot.Take("counters", after: 2);

        GameManager.Instance.SettingsRestart();
        // Taken with no wait of its own, while the restart is still loading.
        shoot.Take("loading");
    }

    private static void Briefing(Shoot shoot)
    {
        shoot.Game.Launch(level: 4);
        shoot.Host.Click(shoot.Game.Screen<TopBarViewModel>().View.infoButton);
        shoot.Take();

        var briefing = shoot.Game.Screen<InfoViewModel>();
        shoot.Host.Click(briefing.View.expandImageButton);
        shoot.Take("enlarged");

        shoot.Host.Click(briefing.View.closeImageButton);
        shoot.Game.Level.infoSprite = null;
        // Initialised again because the picture was removed after the screen had opened.
        briefing.Model.Initialize();
        shoot.Take("without-picture");
    }

    private static void PathChoice(Shoot shoot)
    {
        shoot.Game.Launch(level: 2);
        shoot.Game.SetOff();
        (shoot.Game.Level.SelectionAText, shoot.Game.Level.SelectionBText) = ("Along the shore", "Up through the old watchtower");
        UIManager.Instance.ShowSelectioPopup();
        shoot.Take(after: 2);
    }

    private static void RateUs(Shoot shoot)
    {
        shoot.Game.Launch(level: 2);
        var popup = shoot.Open<RateUsViewModel>();
        shoot.Host.ClickWhenReachable(popup.View._stars[3]);
        shoot.Take();
        // Goes from the fourth star down to the second, to show that a rating can be lowered.
        shoot.Host.ClickWhenReachable(popup.View._stars[1]);
        shoot.Take("lower");
    }
}
