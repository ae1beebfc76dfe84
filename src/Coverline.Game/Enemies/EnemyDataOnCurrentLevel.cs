namespace Coverline.Enemies;

/// <summary>The strength of one rank of enemy on the level being played.</summary>
public sealed record EnemyDataOnCurrentLevel(EnemyLevelType Type, int Health, int Damage);
