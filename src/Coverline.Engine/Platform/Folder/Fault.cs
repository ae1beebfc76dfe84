namespace Coverline.Engine;

/// <summary>
/// The few kinds of failure of the disk, the network or the file system that the game tells apart, whatever the system that
/// gave it. Each system's handle maps its own numbers into these once (<see cref="Faults.Of"/>), and every caller decides on
/// them, never on a number.
/// </summary>
public enum Fault
{
    /// <summary>Nothing that the game tells apart.</summary>
    Other,

    /// <summary>A failure of the disk or the network that passes: tried again, and never taken for damage or another copy.</summary>
    Passing,

    /// <summary>This copy may not do it: the rights to the file or the folder refuse it.</summary>
    Refused,

    /// <summary>The file system is mounted read-only, or the disk refuses writes.</summary>
    ReadOnly,

    /// <summary>The disk, or the player's share of it, is full.</summary>
    Full,

    /// <summary>The file system grants no locks, as a network share without a lock service does.</summary>
    NoLock,

    /// <summary>Another process holds the file, opened without sharing it or locked.</summary>
    Held,
}

public static class Faults
{
    /// <summary>What kind of failure it is, by the numbers of the system that the game runs on.</summary>
    public static Fault Of(Exception exception) => exception switch
    {
        // What stands there is nothing that the game wrote: no failure of the system, and nothing to try again.
        DamagedFileException => Fault.Other,
        FolderTakenException => Fault.Held,
        FolderUntoldException => Fault.Passing,
        UnauthorizedAccessException => Fault.Refused,
        IOException => FolderHandle.FaultOf(exception.HResult),
        _ => Fault.Other,
    };

    /// <summary>Whether the failure says that the folder or the file takes no writes: rights refused, or read-only.</summary>
    public static bool RefusesWrites(this Fault fault) => fault is Fault.Refused or Fault.ReadOnly;
}
