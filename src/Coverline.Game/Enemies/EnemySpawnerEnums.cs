namespace Enumerations;

/// <summary>The stretch of a forked level that a spawner belongs to.</summary>
public enum EnemySpawnerEnums { BeforeSelection, SelectionA, SelectionB }
