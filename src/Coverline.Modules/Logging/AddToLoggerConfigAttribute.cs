namespace QuillfortGames.Utilities;

public readonly record struct LoggerSettings(LogLevel ConsoleLogLevel, LogLevel FileLogLevel, LogLevel ReportLogLevel);

/// <summary>Marks the member that holds a module's logger, for tools that edit <see cref="LoggerConfig"/>.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class AddToLoggerConfigAttribute(
    string name,
    LogLevel consoleLogLevel = LogLevel.Info,
    LogLevel fileLogLevel = LogLevel.Info,
    LogLevel reportLogLevel = LogLevel.Error) : Attribute
{
    public string Name => name;

    public LoggerSettings LoggerSettings => new(consoleLogLevel, fileLogLevel, reportLogLevel);
}
