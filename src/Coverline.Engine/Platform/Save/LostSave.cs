namespace Coverline.Engine;

/// <summary>A save that stood in the data folder but could not be read, nor the one before it, so the game begins anew.</summary>
/// <param name="Folder">The data folder, where the damaged files are kept.</param>
/// <param name="Kept">The names under which they are kept there.</param>
public sealed record LostSave(string Folder, IReadOnlyList<string> Kept);
