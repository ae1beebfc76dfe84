using QuillfortGames.BrenholtModule.Models;

namespace QuillfortGames.BrenholtModule.Extensions;

/// <summary>The checks of the event table. Findings pile up in one message, whose severity is that of the worst.</summary>
public static class UtilityExtensions
{
    public static bool ValidateEvent(
        string key, AnalyticsEvent? analyticsEvent, ref string errorMessage, ref MessageType messageType)
    {
        if (key.Length == 0)
            AppendErrorInternal("There is an item with an empty key", ref errorMessage, ref messageType);
        if (HasOuterSpace(key))
            AppendErrorInternal($"The item \"{key}\" ends or starts with a space.", ref errorMessage, ref messageType);

        if (analyticsEvent is null)
            AppendErrorInternal($"The item \"{key}\" has null value.", ref errorMessage, ref messageType);
        else
            analyticsEvent.ValidateToken(key, ref errorMessage, ref messageType);
        return messageType == MessageType.None;
    }

    internal static void AppendErrorInternal(string message, ref string errorMessage, ref MessageType messageType)
    {
        errorMessage += $"\n[ERROR] {message}";
        messageType = MessageType.Error;
    }

    internal static void AppendWarningInternal(string message, ref string errorMessage, ref MessageType messageType)
    {
        errorMessage += $"\n[WARNING] {message}";
        if (messageType < MessageType.Warning)
            messageType = MessageType.Warning;
    }

    internal static bool HasOuterSpace(string? text) => text is [' ', ..] or [.., ' '];
}
