using QuillfortGames.VibrationModule;

namespace Coverline.Screens;

/// <summary>Gives the button on its object a click sound and a haptic tick.</summary>
public sealed class ButtonAudio : Component
{
    public bool EnableSound = true;
    public AudioManager.ButtonType buttonType;
    public bool EnableVibration = true;
    public VibrationType vibrationType = VibrationType.Selection;

    /// <summary>Plays the vision sound in place of a click.</summary>
    public bool visionButton;

    public void OnClick() { } // TODO
}
