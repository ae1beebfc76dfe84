namespace Coverline.Content.Enemies;

/// <summary>How strong enemies are, from <c>content/tuning/Enemies.yaml</c>.</summary>
/// <param name="Spread">How far their shots stray, in about centimetres.</param>
/// <param name="RocketDamage">How many times a rifle's damage a rocket does.</param>
public sealed record EnemyTuning(Dictionary<EnemyLevelType, EnemySettings> Ranks, float Spread, int RocketDamage) : Authored
{
    public const string Path = "Tuning/Enemies";

    public static EnemyTuning Load()
    {
        var tuning = Assets.Require<EnemyTuning>(Path);
        foreach (var rank in Enum.GetValues<EnemyLevelType>())
        {
            if (!tuning.Ranks.TryGetValue(rank, out var stats) || !IsSound(stats.LevelHealths) || !IsSound(stats.ShootingDamages))
                throw tuning.Fault($"the rank {rank} needs healths and damages above 0, from level index 0 on");
        }

        return tuning;
    }

    private static bool IsSound(Dictionary<int, int> bands) => bands.ContainsKey(0) && bands.Values.All(value => value > 0);
}
