namespace Controller;

/// <summary>The root of an ordinary level.</summary>
public sealed class Level : LevelBehaviour;

/// <summary>The root of a level outside the campaign.</summary>
public sealed class BonusLevel : LevelBehaviour;
