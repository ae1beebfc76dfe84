namespace Coverline.Enemies;

/// <summary>The strength of one rank of enemy. Each key is the level index from which its value holds.</summary>
public sealed class EnemySettings : Asset
{
    public Dictionary<int, int> LevelHealths = [];
    public Dictionary<int, int> ShootingDamages = [];
}
