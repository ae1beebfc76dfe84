namespace QuillfortGames.Utilities;

/// <summary>Fixes the level of loggers by name. A logger that is not listed follows the system-wide level.</summary>
public sealed class LoggerConfig : Asset
{
    public Dictionary<string, LogLevel> Loggers = [];
}
