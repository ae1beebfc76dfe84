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

    /// <summary>Set once the click is bound. A copy inherits both, and so does not click twice.</summary>
    private Button? _button;

    public void OnClick()
    {
        if (EnableVibration)
            VibrationManager.Haptic(vibrationType);
        if (EnableSound || visionButton)
            Sound(buttonType, visionButton);
    }

    /// <summary>Stays silent on the loading screen, where asking for the audio manager would make an empty one.</summary>
    internal static void Sound(AudioManager.ButtonType family, bool isVision)
    {
        if (Scene.Find<AudioManager>() is not { } audio)
            return;

        if (isVision)
            audio.VisionSound();
        else if (audio.ObjectTypeSoundSelect(family).Random() is { } clip)
            audio.ButtonClick(clip);
    }

    protected override void OnCreate()
    {
        if (_button is not null)
            return;

        _button = Get<Button>();
        _button?.Clicked.Bind(OnClick);
    }
}
