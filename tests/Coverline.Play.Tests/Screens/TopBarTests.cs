/*
 * Drives the top bar of a level through real presses and checks the buttons, the weapon, the
 * health warning, the med kits, the coin counter and the hint. Most tests start with ReachCover,
 * which launches level 2 and walks to cover. Saved values such as the number of med kits are set
 * before the launch. Changes of camera state and of buttons take time, so the tests wait for them
 * with a timeout or run the host for a moment.
 */
using Coverline.Sdk;

namespace Coverline.Tests;

public sealed class TopBarTests : PlayTest
{
    private TopBarViewModel Bar => Game.Screen<TopBarViewModel>();

    [Fact]
    public void The_scope_rises_on_the_press_and_clears_the_buttons_away()
    {
        ReachCover();
        Assert.Equal("LEVEL 2", Bar.View.levelIndicator.Text);

        Host.Press(Bar.View.fpsOpenButton);
        // The pointer is still down here, so the press alone, not the release, must take the
        // buttons away.
        Assert.DoesNotContain([Bar.View.fpsOpenButton, Bar.View.changeWeapon, Bar.View.settingsButton], ScriptedPointer.CanReach);
        Until(() => CameraManager.Instance.currentGameState == CameraManager.GameState.PlayerFPS, timeout: 3);
    }

    [Fact]
    public void A_press_of_the_scope_that_the_arrival_in_cover_swallows_leaves_the_settings_at_hand()
    {
        ReachCover();
        Host.Click(Bar.View.fpsOpenButton);
        Until(() => CameraManager.Instance.currentGameState == CameraManager.GameState.PlayerFPS, timeout: 3);
        Host.Run(1);
        Host.Click(CameraManager.Instance.CloseScopeButton);
        Until(() => CameraManager.Instance.currentGameState == CameraManager.GameState.PlayerCover, timeout: 3);

        // As if the scope button were pressed in the frame in which the view of the cover arrives.
        Game.Player.fpsButtonClicked = true;
        // Two seconds give the game time to deal with the flag; the settings and the scope button
        // must both be within reach afterwards.
        Host.Run(2);

        Assert.True(ScriptedPointer.CanReach(Bar.View.settingsButton));
        Assert.True(ScriptedPointer.CanReach(Bar.View.fpsOpenButton));
    }

    [Fact]
    public void The_swap_button_draws_the_weapon_that_it_shows()
    {
        ReachCover();
        // The player starts with the sniper rifle, so the first swap brings the pistol and the
        // second brings the rifle back. The pistol's picture shows only while the pistol is the
        // weapon to come.
        foreach (var weapon in new[] { CoverWeapon.Pistol, CoverWeapon.Sniper })
        {
            Assert.Equal(weapon == CoverWeapon.Pistol, Bar.View.pistolChangeImage.ActiveSelf);
            Host.ClickWhenReachable(Bar.View.changeWeapon);
            Assert.Equal(weapon, Game.Player.CurrentWeapon);
            // The next swap waits until the scope button can be reached again.
            Until(() => ScriptedPointer.CanReach(Bar.View.fpsOpenButton), timeout: 5);
        }
    }

    [Fact]
    public void Low_health_pulses_until_a_med_kit_heals_it()
    {
        // Set before ReachCover, which launches the game, so the level starts with exactly one
        // kit.
        Preferences.SetInt("Equipment_Count_MedKit", 1);
        ReachCover();
        var fullHealth = Game.Player.Health;
        // A hit of three quarters of full health leaves a quarter, low enough for the warning.
        Game.Player.OnHit(killer: null, fullHealth * 3 / 4);
        Bar.Model.CheckLowHealthDarkerEffect();
        Host.Run(0.3f);
        Assert.True(Bar.View.lowHealthDarker is { Owner.ActiveSelf: true, Alpha: > 0.2f } && Bar.View.heartBeat.IsPlaying);
        Assert.Equal(0.5f, Bar.View.heartBeat.Volume, tolerance: 0.03f);

        Host.Click(Bar.View.useMedKitButton);
        // The only kit restores full health and brings the count to 0, which also turns its button
        // off.
        Assert.Equal((fullHealth, "0"), (Game.Player.Health, Bar.View.medKitCount.Text));
        Assert.False(Bar.View.useMedKitButton.Interactable);
        Assert.False(Bar.View.lowHealthDarker.Owner.ActiveSelf || Bar.View.heartBeat.IsPlaying);
    }

    [Fact]
    public void Med_kits_are_paid_for_up_to_the_most_that_one_may_hold()
    {
        Preferences.SetInt("Equipment_Count_MedKit", 2);
        Game.Launch(level: 2);
        var (stock, resources) = (EquipmentManager.Instance, ResourcesManager.Instance);
        resources.SetResource(Resources_Enum.Gold, stock.GetData(Equipments_Enum.MedKit).MoneyCost + 40);
        resources.SetResource(Resources_Enum.Plaster, 5);
        // The first purchase takes the kits from 2 to 3, the plasters from 5 to 4 and the gold
        // down to the 40 left over. The second must change none of these.
        stock.PurchaseEquipment(Equipments_Enum.MedKit);
        stock.PurchaseEquipment(Equipments_Enum.MedKit);

        Assert.Equal((3, "3"), (Preferences.GetInt("Equipment_Count_MedKit"), Bar.View.medKitCount.Text));
        Assert.Equal(("40", 4), (Bar.View.mMoneyIndicator.Text, resources.GetResource(Resources_Enum.Plaster)));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void The_coin_shrinks_its_counter_and_ticks_only_with_vibration_on(bool vibrates, int ticks)
    {
        PlayerData.VibrationEnabled = vibrates;
        Game.Launch(level: 2);
        // Only the ticks felt from here on count, so those of the launch are left out.
        var feltBefore = HapticDevice.Current.Felt.Count;
        // The first click shrinks the counter to 0.92 and the second brings it back to 1, which
        // makes two ticks with vibration on.
        foreach (var size in new[] { 0.92f, 1f })
        {
            Host.Click(Bar.View.moneyIndicatorShopButton);
            Host.Run(0.4f);
            Assert.Equal(size, Bar.View.moneyIndicator.Transform.Parent!.LocalScale.X, tolerance: 0.01f);
        }

        Assert.Equal(ticks, HapticDevice.Current.Felt.Count - feltBefore);
    }

    [Fact]
    public void A_hint_picked_in_the_briefing_brings_its_button_and_cannot_be_changed()
    {
        Game.Launch(level: 4);
        // TryAdd leaves an entry for this hint as it is if there is one already.
        HintManager.Instance.Hints.TryAdd(HintType.Outline, new HintInfo { Name = "Outline" });
        var briefing = Game.Screen<InfoViewModel>().View;

        Host.Click(Bar.View.infoButton);
        Host.ClickWhenReachable(OutlineChoice());
        Host.Click(briefing.closeButton);
        Until(() => !briefing.IsActive);
        Assert.True(Bar.View.outlineHintButton.Owner.ActiveSelf);

        // The briefing is opened again to show that the choice is kept: it is marked as confirmed
        // and no longer takes a click.
        Bar.Model.OpenInfoPopup(in_game: true);
        Assert.True(OutlineChoice().buttonConfirmImage.Owner.ActiveSelf);
        Assert.False(OutlineChoice().Require<Button>().Interactable);

        // Looked up afresh at each call, and Single fails the test if there is no such button or
        // more than one.
        HintButton OutlineChoice() => Scene.FindAll<HintButton>().Single(choice => choice.buttonHintType == HintType.Outline);
    }

    private void ReachCover()
    {
        Game.Launch(level: 2);
        Game.WalkToCover();
        // Arrival in cover is not enough for a press to land; the scope button must be within
        // reach first.
        Until(() => ScriptedPointer.CanReach(Bar.View.fpsOpenButton));
    }
}
