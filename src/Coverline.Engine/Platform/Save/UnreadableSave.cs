namespace Coverline.Engine;

/// <summary>A save that stands in the data folder but that the disk would not give at launch, so nothing is saved over it.</summary>
/// <param name="Folder">The data folder.</param>
/// <param name="Reason">What the system said.</param>
public sealed record UnreadableSave(string Folder, string Reason);
