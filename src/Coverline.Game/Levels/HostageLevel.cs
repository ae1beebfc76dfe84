namespace Coverline.Levels;

/// <summary>The root of a level with a hostage to free.</summary>
public sealed class HostageLevel : LevelBehaviour;
