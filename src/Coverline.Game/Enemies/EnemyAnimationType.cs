namespace Coverline.Enemies;

/// <summary>Whether an enemy stops at a waypoint to play its steps, or moves straight on.</summary>
public enum EnemyAnimationType { IdleOrCover, Move }
