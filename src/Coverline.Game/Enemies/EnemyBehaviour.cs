namespace Coverline.Enemies;

/// <summary>What an enemy is doing now.</summary>
public enum EnemyBehaviour { Idle, Cover, Move, Disturbed }
