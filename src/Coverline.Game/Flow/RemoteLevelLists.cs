namespace Managers;

/// <summary>One entry of a remotely configured level list.</summary>
public sealed record Level(string Name, bool Enabled, int Order);

/// <summary>The remote value "Levels".</summary>
public sealed record LevelLists(List<Level>? LevelList);

/// <summary>The remote value "LoopLevels".</summary>
public sealed record LoopLevelLists(List<Level>? LoopLevelList);
