using QuillfortGames.VibrationModule;

namespace Managers;

/// <summary>The game's haptics, which respect the player's vibration setting.</summary>
public static class VibrationManager
{
    public static void Haptic(VibrationType type)
    {
        if (PlayerData.VibrationEnabled)
            Vibrator.Vibrate(type);
    }

    public static void VibrateHigh(VibrationPreset typem)
    {
        if (PlayerData.VibrationEnabled)
            Vibrator.VibratePreset(typem);
    }
}
