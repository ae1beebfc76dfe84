using QuillfortGames.Kestrum.Utilities;

namespace QuillfortGames.Utilities;

/// <summary>Hands out one logger per name, on the main thread.</summary>
public static class LogManager
{
    /// <summary>The system-wide threshold. It bounds every logger, and is the level of those without one of their own.</summary>
    public static LogLevel GlobalLevel { get; set; } = LogLevel.Debug;

    private static Dictionary<string, Logger> Loggers => field ??= ConfiguredLoggers();

    /// <param name="name">The tag of the logger's lines.</param>
    /// <param name="levelFunc">Gives the logger's own level. Ignored if the name is configured or was asked for before.</param>
    public static Logger GetLogger(string name, Func<LogLevel>? levelFunc = null)
    {
        if (!Loggers.TryGetValue(name, out var logger))
            Loggers[name] = logger = new Logger(name, levelFunc);
        return logger;
    }

    private static Dictionary<string, Logger> ConfiguredLoggers()
    {
        var levels = QFUtility.LoadConfig<LoggerConfig>()?.Loggers ?? [];
        return levels.ToDictionary(entry => entry.Key, entry => new Logger(entry.Key, entry.Value));
    }
}
