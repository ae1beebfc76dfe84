using System.Globalization;

namespace Coverline.Engine;

/// <summary>The engine's log. The host decides where lines go. May be written from any thread.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(LogSeverity.Info, message);

    public static void Warning(string message) => Write(LogSeverity.Warning, message);

    public static void Error(string message) => Write(LogSeverity.Error, message);

    public static void Exception(Exception exception, string? context = null) =>
        Write(LogSeverity.Exception, context is null ? exception.ToString() : $"{context}: {exception}");

    public static void Write(LogSeverity severity, string message, string? tag = null, Entity? context = null) =>
        Written?.Invoke(new LogEntry(severity, Bounded(tag is null ? message : $"{tag}: {message}"), context));

    /// <summary>
    /// The most characters that a line holds: a longer message, as one that quotes a stored value whole, is cut there and says
    /// how long it was, so that no line takes the place of the log (1 MB) that it is written in.
    /// </summary>
    internal const int LongestLine = 1 << 16;

    private static string Bounded(string message)
    {
        if (message.Length <= LongestLine)
            return message;
        var end = char.IsHighSurrogate(message[LongestLine - 1]) ? LongestLine - 1 : LongestLine;
        return $"{message[..end]}… (the line is cut here: it was {Characters(message).ToString(CultureInfo.InvariantCulture)} characters long)";
    }

    /// <summary>The characters of a text, a pair of surrogates counting as the one that they spell.</summary>
    internal static int Characters(string text)
    {
        var characters = 0;
        foreach (var _ in text.EnumerateRunes())
            characters++;
        return characters;
    }
}

public enum LogSeverity { Info, Warning, Error, Exception }

/// <param name="Context">The thing in the scene that the line is about, if any.</param>
public readonly record struct LogEntry(LogSeverity Severity, string Message, Entity? Context = null)
{
    public bool IsFault => Severity >= LogSeverity.Error;

    public override string ToString() => Context is null ? $"[{Severity}] {Message}" : $"[{Severity}] {Message} at {Context}";
}
