namespace Coverline.Hints;

/// <summary>How often a tool has been used at this cover, and when last by the wall clock.</summary>
public readonly record struct UsedHintData(int Count, DateTime Time);
