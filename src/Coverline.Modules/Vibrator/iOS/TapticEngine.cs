namespace QuillfortGames.VibrationModule.iOS;

public enum ImpactFeedback { Soft, Selection, Light, Medium, Rigid, Heavy }

public enum NotificationFeedback { Warning, Error, Success }

/// <summary>The iOS side of haptics. The game has no native layer for it, so it accepts every request and plays none.</summary>
public static class TapticEngine
{
    public static bool CanVibrate => false;

    public static void Impact(ImpactFeedback feedback) { }

    public static void Notify(NotificationFeedback feedback) { }
}
