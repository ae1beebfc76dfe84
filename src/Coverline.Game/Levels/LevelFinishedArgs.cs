namespace Models;

/// <summary>How a level ended, with the analytics parameters of that outcome.</summary>
public readonly record struct LevelFinishedArgs(bool success, Dictionary<string, object> firebaseParams);
