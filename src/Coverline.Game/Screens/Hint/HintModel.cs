namespace Models;

/// <summary>Announces a hint tool that has just unlocked, or shows how far off the next one is.</summary>
public sealed class HintModel;
