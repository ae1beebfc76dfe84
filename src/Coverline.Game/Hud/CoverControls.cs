namespace Coverline.Hud;

/// <summary>The parts of the head-up display that come and go as the player moves between walk, cover and scope.</summary>
[Flags]
public enum CoverControl
{
    Radar = 1,
    HintTools = 2,
    Aim = 4,
    WeaponSwap = 8,
    MedKit = 16,
    Settings = 32,
    Info = 64,
}

/// <summary>Shows and hides any number of <see cref="CoverControl"/>s together.</summary>
public static class CoverControls
{
    public static void Show(CoverControl controls) => SetShown(controls, true);

    public static void Hide(CoverControl controls) => SetShown(controls, false);

    private static void SetShown(CoverControl controls, bool shown)
    {
        var bar = UIModule.Instance.Get<TopBarViewModel>().View;
        Set(CoverControl.Radar, HintManager.Instance.radar);
        Set(CoverControl.HintTools, bar.hintToolParent);
        Set(CoverControl.Aim, bar.fpsOpenButton.Owner);
        Set(CoverControl.WeaponSwap, bar.changeWeapon.Owner);
        Set(CoverControl.MedKit, bar.useMedKitButton.Owner);
        Set(CoverControl.Settings, bar.settingsButton.Owner);
        Set(CoverControl.Info, bar.infoButton.Owner);

        void Set(CoverControl control, SceneObject? widget)
        {
            if (controls.HasFlag(control))
                widget.OrNull()?.SetActive(shown);
        }
    }
}
