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

    /// <summary>Another copy of the game holds the data folder now, and this one writes nothing more there.</summary>
    Taken,

    /// <summary>The save could not be read at launch, so nothing is written over it until the game is started again.</summary>
    Unreadable,
    Other,
}
