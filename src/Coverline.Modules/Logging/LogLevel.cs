namespace QuillfortGames.Utilities;

/// <summary>How severe a line is. As a threshold, <see cref="Off"/> lets nothing through.</summary>
public enum LogLevel : byte
{
    Debug = 0,
    Info = 1,
    Warn = 2,
    Error = 3,
    Fatal = 4,
    Off = 5,
}
