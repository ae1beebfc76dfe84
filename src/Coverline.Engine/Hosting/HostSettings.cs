namespace Coverline.Engine;

/// <summary>The surroundings that a host gives a game.</summary>
public sealed record HostSettings
{
    public string ContentPath { get; init; } = Application.DefaultContentPath;

    public long Seed { get; init; }

    public bool IsDebug { get; init; }

    public bool IsOffline { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public Action<LogEntry>? LogSink { get; init; }

    /// <summary>Shows a web address that the game has checked; without one, the game only says that it has none.</summary>
    public Action<Uri>? Browser { get; init; }

    /// <summary>The data folder, opened and held by the host, through which the game reads and writes there.</summary>
    public HeldFolder? Folder { get; init; }
}
