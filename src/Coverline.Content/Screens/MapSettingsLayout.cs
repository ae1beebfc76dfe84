/*
 * Builds a popup from the sound and vibration lines of SettingsLayout, and gives a new view the
 * two toggles and the close button before pairing it with its view model.
 */
using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The map's small popup for sound and vibration.</summary>
public static class MapSettingsLayout
{
    public static RectTransform Build()
    {
        var view = new MapSettingsView();
        return ScreenOf(new MapSettingsViewModel(), view,
            Popup("Sound", SettingsLayout.SoundLine(out view.audioToggle), SettingsLayout.VibrationLine(out view.vibrationToggle))
                .With(CloseButton().Sounding(AudioManager.ButtonType.CloseButton).As(out view.closeButton)));
    }
}
