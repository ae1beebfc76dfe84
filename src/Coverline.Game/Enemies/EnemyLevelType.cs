namespace Coverline.Enemies;

/// <summary>An enemy's rank, which picks its health table and the achievement that its death counts for.</summary>
public enum EnemyLevelType { Basic, Advanced, Armored }
