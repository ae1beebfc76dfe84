namespace Coverline.Engine;

/// <summary>Why progress is not reaching the disk.</summary>
public enum SaveProblem
{
    None,
    DiskFull,

    /// <summary>The folder or the save may not be written.</summary>
    ReadOnly,

    /// <summary>Something that is not a file stands where the save goes.</summary>
    Blocked,

    /// <summary>The save has grown larger than a save may be read back.</summary>
    TooLarge,

    /// <summary>The disk or the network failed as the save was checked or written, and may not the next time.</summary>
    Failing,

    /// <summary>Another copy of the game holds the data folder now, and this one writes nothing more there.</summary>
    Taken,

    /// <summary>The save could not be read at launch, so nothing is written over it until the game is started again.</summary>
    Unreadable,

    /// <summary>The data folder was deleted, and something that is no folder stands at its path: nothing more is written there.</summary>
    FolderBlocked,

    /// <summary>The data folder was deleted, and cannot be made again: nothing more is written there.</summary>
    FolderUnmade,

    /// <summary>
    /// The save was changed outside the game, and no other copy holds the folder: nothing more is written there, so that the
    /// next launch plays the change.
    /// </summary>
    ChangedOutside,

    Other,
}

public static class SaveProblems
{
    /// <summary>The problem of a copy that writes nothing more in its folder, in whichever way it lost it.</summary>
    public static SaveProblem Of(FolderLoss loss) => loss switch
    {
        FolderLoss.Blocked => SaveProblem.FolderBlocked,
        FolderLoss.Unmade => SaveProblem.FolderUnmade,
        FolderLoss.ChangedOutside => SaveProblem.ChangedOutside,
        _ => SaveProblem.Taken,
    };

    /// <summary>Whether nothing is tried again after it, since the folder is no longer this copy's.</summary>
    public static bool IsFolderLost(this SaveProblem problem) =>
        problem is SaveProblem.Taken or SaveProblem.FolderBlocked or SaveProblem.FolderUnmade
            or SaveProblem.ChangedOutside;
}
