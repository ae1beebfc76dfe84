/*
 * Filters log lines by two thresholds and passes those that remain to the engine's log. The public
 * overloads differ only in what they gather: plain messages go through Write, format strings
 * through WriteFormat, and both ask IsEnabled before they build text, then hand over to Emit. Emit
 * turns the level into an engine severity and adds the logger's name. The thresholds are read
 * afresh on each call, so a change of LogManager.GlobalLevel takes effect at once, also for
 * loggers already handed out.
 */
using System.Globalization;

namespace QuillfortGames.Utilities;

/// <summary>Writes to the engine's log under its name. A context is the thing in the scene that a line is about.</summary>
public sealed class Logger : ILog
{
    /// <summary>
    /// Without a function of its own the logger gets FollowGlobalLevel, which reads the system-wide
    /// level when called, not when the logger is made. LevelFunc is therefore never null.
    /// </summary>
    internal Logger(string name, Func<LogLevel>? levelFunc) => (Name, LevelFunc) = (name, levelFunc ?? FollowGlobalLevel);

    /// <summary>
    /// Used for configured names: the level is captured once, so this logger's own threshold stays
    /// fixed while the global one can still raise the bar.
    /// </summary>
    internal Logger(string name, LogLevel level) : this(name, () => level) { }

    public string Name { get; }

    public Func<LogLevel> LevelFunc { get; }

    /// <summary>
    /// Runs the function on each read, so two reads in a row may differ, and an exception from a
    /// supplied function reaches whoever logs.
    /// </summary>
    public LogLevel Level => LevelFunc();

    /// <summary>
    /// Worth testing before a call whose message is costly to build, because the argument is
    /// evaluated before Write can check the level.
    /// </summary>
    public bool IsDebugEnabled => IsEnabled(LogLevel.Debug);
    public bool IsInfoEnabled => IsEnabled(LogLevel.Info);
    public bool IsWarnEnabled => IsEnabled(LogLevel.Warn);
    public bool IsErrorEnabled => IsEnabled(LogLevel.Error);
    public bool IsFatalEnabled => IsEnabled(LogLevel.Fatal);

    public void Debug(object? message) => Write(LogLevel.Debug, message);
    public void Debug(object? message, Exception exception) => Write(LogLevel.Debug, message, exception);
    public void Debug(object? message, Entity? context) => Write(LogLevel.Debug, message, null, context);
    public void Debug(object? message, Exception exception, Entity? context) =>
        Write(LogLevel.Debug, message, exception, context);
    /// <summary>
    /// The null context selects the overload that takes an Entity; the span goes through as it is,
    /// not wrapped as a single argument.
    /// </summary>
    public void DebugFormat(string format, params ReadOnlySpan<object?> args) => DebugFormat(null, format, args);
    public void DebugFormat(Entity? context, string format, params ReadOnlySpan<object?> args) =>
        WriteFormat(LogLevel.Debug, context, format, args);

    public void Info(object? message) => Write(LogLevel.Info, message);
    public void Info(object? message, Exception exception) => Write(LogLevel.Info, message, exception);
    public void Info(object? message, Entity? context) => Write(LogLevel.Info, message, null, context);
    public void Info(object? message, Exception exception, Entity? context) => Write(LogLevel.Info, message, exception, context);
    public void InfoFormat(string format, params ReadOnlySpan<object?> args) => InfoFormat(null, format, args);
    public void InfoFormat(Entity? context, string format, params ReadOnlySpan<object?> args) =>
        WriteFormat(LogLevel.Info, context, format, args);

    public void Warn(object? message) => Write(LogLevel.Warn, message);
    public void Warn(object? message, Exception exception) => Write(LogLevel.Warn, message, exception);
    public void Warn(object? message, Entity? context) => Write(LogLevel.Warn, message, null, context);
    public void Warn(object? message, Exception exception, Entity? context) => Write(LogLevel.Warn, message, exception, context);
    public void WarnFormat(string format, params ReadOnlySpan<object?> args) => WarnFormat(null, format, args);
    public void WarnFormat(Entity? context, string format, params ReadOnlySpan<object?> args) =>
        WriteFormat(LogLevel.Warn, context, format, args);

    public void Error(object? message) => Write(LogLevel.Error, message);
    public void Error(object? message, Exception exception) => Write(LogLevel.Error, message, exception);
    public void Error(object? message, Entity? context) => Write(LogLevel.Error, message, null, context);
    public void Error(object? message, Exception exception, Entity? context) =>
        Write(LogLevel.Error, message, exception, context);
    public void ErrorFormat(string format, params ReadOnlySpan<object?> args) => ErrorFormat(null, format, args);
    public void ErrorFormat(Entity? context, string format, params ReadOnlySpan<object?> args) =>
        WriteFormat(LogLevel.Error, context, format, args);

    public void Fatal(object? message) => Write(LogLevel.Fatal, message);
    public void Fatal(object? message, Exception exception) => Write(LogLevel.Fatal, message, exception);
    public void Fatal(object? message, Entity? context) => Write(LogLevel.Fatal, message, null, context);
    public void Fatal(object? message, Exception exception, Entity? context) =>
        Write(LogLevel.Fatal, message, exception, context);
    public void FatalFormat(string format, params ReadOnlySpan<object?> args) => FatalFormat(null, format, args);
    public void FatalFormat(Entity? context, string format, params ReadOnlySpan<object?> args) =>
        WriteFormat(LogLevel.Fatal, context, format, args);

    private static LogLevel FollowGlobalLevel() => LogManager.GlobalLevel;

    /// <summary>
    /// Both thresholds must let the level through, so the stricter one wins. With a global level of
    /// Warn (2) and an own level of Debug (0), Info (1) fails on 2 &lt;= 1, while Error (3) passes.
    /// Off (5) in either place stops even Fatal (4).
    /// </summary>
    private bool IsEnabled(LogLevel level) => LogManager.GlobalLevel <= level && Level <= level;

    private void Write(LogLevel level, object? message, Exception? exception = null, Entity? context = null)
    {
        if (!IsEnabled(level))
            return;

        // The invariant culture keeps numbers and dates alike on every device. A null message
        // becomes an empty first line, with the application's identifier still on the second.
        Emit(level, string.Create(CultureInfo.InvariantCulture, $"{message}\n[{Application.Identifier}]"), context);
        // The exception is a separate entry after the message, and carries neither this logger's
        // name nor the context.
        if (exception is not null)
            Log.Exception(exception);
    }

    /// <summary>
    /// Formatting happens only once the level has passed, so a format string that asks for more
    /// arguments than it was given throws only while its level is enabled.
    /// </summary>
    private void WriteFormat(LogLevel level, Entity? context, string format, ReadOnlySpan<object?> args)
    {
        if (IsEnabled(level))
            Emit(level, $"{string.Format(CultureInfo.InvariantCulture, format, args)}\n[{Application.Identifier}] ", context);
    }

    private void Emit(LogLevel level, string text, Entity? context)
    {
        // Five levels fold into three severities: Debug joins Info, and Fatal joins Error.
        var severity = level switch
        {
            <= LogLevel.Info => LogSeverity.Info,
            LogLevel.Warn => LogSeverity.Warning,
            _ => LogSeverity.Error,
        };
        // The prefix is what still tells Fatal from Error once both have the same severity: a
        // Fatal "Boom" is written as an error that starts with "[!] Boom".
        Log.Write(severity, level == LogLevel.Fatal ? $"[!] {text}" : text, Name, context);
    }
}
