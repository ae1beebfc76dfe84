namespace QuillfortGames.Utilities;

/// <summary>A named logger. At a level that is not enabled, a call builds no text and writes nothing.</summary>
public interface ILog
{
    /// <summary>The logger's own threshold, which <see cref="LogManager.GlobalLevel"/> may raise.</summary>
    LogLevel Level { get; }

    bool IsDebugEnabled { get; }
    bool IsInfoEnabled { get; }
    bool IsWarnEnabled { get; }
    bool IsErrorEnabled { get; }
    bool IsFatalEnabled { get; }

    void Debug(object? message);
    void Debug(object? message, Exception exception);
    void DebugFormat(string format, params ReadOnlySpan<object?> args);

    void Info(object? message);
    void Info(object? message, Exception exception);
    void InfoFormat(string format, params ReadOnlySpan<object?> args);

    void Warn(object? message);
    void Warn(object? message, Exception exception);
    void WarnFormat(string format, params ReadOnlySpan<object?> args);

    void Error(object? message);
    void Error(object? message, Exception exception);
    void ErrorFormat(string format, params ReadOnlySpan<object?> args);

    void Fatal(object? message);
    void Fatal(object? message, Exception exception);
    void FatalFormat(string format, params ReadOnlySpan<object?> args);
}
