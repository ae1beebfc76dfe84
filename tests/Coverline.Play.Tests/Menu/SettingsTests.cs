/*
 * Checks the settings popup both inside a level and on the map, where it offers different buttons
 * and applies sound at a different moment. Pause brings a level to the point where the popup is
 * open; the map tests start from OpenMap. After closing, the tests look at what lies beneath, as
 * the popup has to restore the right bars and panels.
 */
namespace Coverline.Tests.Menu;

public sealed class SettingsTests : MenuTest
{
    private SettingsView Popup => Game.Screen<SettingsViewModel>().View;

    [Fact]
    public void In_a_level_sound_changes_on_closing_and_the_rest_at_once()
    {
        Pause();
        // The double click must count as one change: two would cancel out, and sound would still
        // be on after closing.
        DoubleClick(Popup.audioToggle);
        Tap(Popup.vibrationToggle);
        Tap(Popup.unlimitedFPSToggle);
        Tap(Popup.yeniFPSMekanigi);
        // Sound is still on here although its toggle was clicked. Vibration and the frame cap have
        // already changed.
        Assert.Equal((true, false, 240), (PlayerData.SoundEnabled, PlayerData.VibrationEnabled, Time.FrameCap));
        Assert.Equal(FPSControllerType.Duskel, Game.Player.controllerType);

        Tap(Popup.bottomCloseButton);
        Assert.False(PlayerData.SoundEnabled);
        // A time scale of 1 shows that the level runs again once the popup is gone.
        Assert.True(Popup.inGamePanel.ActiveSelf && !TopBar.topBar.ActiveSelf && Time.Scale == 1);
    }

    [Fact]
    public void A_restart_needs_and_costs_one_energy()
    {
        Pause();
        Energy = 0;
        Tap(Popup.restartButton);
        // The load count of 1 shows that the refused restart did not reload the level.
        Assert.Equal(("1", 1), (MissingEnergyPanel.Instance.EnergyCountText.Text, Game.LoadCount));
        Tap(MissingEnergyPanel.Instance.CloseButton);

        Energy = 3;
        DoubleClick(Popup.restartButton);
        Game.AwaitLevel(2);
        // 3 - 1 leaves 2, so the double click paid for a single restart.
        Assert.Equal(2, Energy);
        Game.WalkToCover();
    }

    [Fact]
    public void On_the_map_the_menu_comes_back_on_its_own_tab_and_sound_changes_at_once()
    {
        OpenMap();
        // Opens another page first, so that the return to the map's own tab can be told from
        // staying where the player was.
        Tap(Bar.GetButtonRect(BottomMenuButtonType.Store)!);
        Tap(TopBar.topBarSettingButton);
        Assert.False(Bar.Owner.ActiveSelf);
        Assert.False(Popup.restartButton.Owner.ActiveInHierarchy || Popup.mainMenuButton.Owner.ActiveInHierarchy);

        Tap(Popup.backgroundCloseButton);
        Assert.True(Bar.Owner.ActiveSelf && TopBar.topBarSettingButton.Owner.ActiveInHierarchy);
        Assert.False(Game.Screen<StoreViewModel>().View.IsActive);

        Tap(Map.mapOpenSettingsButton);
        var small = Game.Screen<MapSettingsViewModel>().View;
        Tap(small.audioToggle);
        // Checked before the small popup is closed, since on the map the change must not wait for
        // that.
        Assert.True(AudioManager.Instance.Muted);
        Tap(small.closeButton);
        Assert.False(small.IsActive);
    }

    [Fact]
    public void Opened_over_the_maps_shop_the_settings_lead_back_to_the_map()
    {
        OpenMap();
        Tap(Map.shopButton);
        Game.Screen<TopBarViewModel>().OpenSettingsFromTopbar();
        Host.Run(0.4f);
        Tap(Popup.bottomCloseButton);
        // The play button can be reached only if neither the shop nor the popup still covers it.
        // The level's panel must not appear on the map.
        Assert.True(ScriptedPointer.CanReach(Map.continueButton) && !Popup.inGamePanel.ActiveSelf);
    }

    /// <summary>
    /// Sets off before opening the settings, so the popup belongs to a running level and not to the
    /// start menu.
    /// </summary>
    private void Pause()
    {
        Game.Launch(level: 2);
        Game.SetOff();
        Tap(TopBar.settingsButton);
    }
}
