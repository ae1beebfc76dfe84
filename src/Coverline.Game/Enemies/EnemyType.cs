namespace Coverline.Enemies;

/// <summary>An enemy's role. Only an armoured enemy's helmet and vest stop a shot.</summary>
public enum EnemyType { RifleEnemy, RocketEnemy, CowardEnemy, ArmoredEnemy }
