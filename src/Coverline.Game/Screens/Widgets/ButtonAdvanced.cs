using QuillfortGames.VibrationModule;

namespace Coverline.Screens;

/// <summary>A button that clicks and ticks by itself.</summary>
public sealed class ButtonAdvanced : Button
{
    public AudioManager.ButtonType buttonType;
    public VibrationType vibrateType = VibrationType.Selection;

    /// <summary>Plays the vision sound in place of a click.</summary>
    public bool visionButton;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!IsUsable)
            return;

        VibrationManager.Haptic(vibrateType);
        ButtonAudio.Sound(buttonType, visionButton);
        base.OnPointerClick(pointer);
    }
}
