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
        Written?.Invoke(new LogEntry(severity, tag is null ? message : $"{tag}: {message}", context));
}

public enum LogSeverity { Info, Warning, Error, Exception }

/// <param name="Context">The thing in the scene that the line is about, if any.</param>
public readonly record struct LogEntry(LogSeverity Severity, string Message, Entity? Context = null)
{
    public bool IsFault => Severity >= LogSeverity.Error;

    public override string ToString() => Context is null ? $"[{Severity}] {Message}" : $"[{Severity}] {Message} at {Context}";
}
