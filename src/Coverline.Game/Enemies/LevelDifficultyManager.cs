namespace Coverline.Enemies;

/// <summary>Rates how hard each stretch of levels is.</summary>
public sealed class LevelDifficultyManager : Kestrum.SingletonBehaviour<LevelDifficultyManager>
{
    public Dictionary<int, float> LevelDifficulties = [];

    public float GetDifficultyValue(int gameLevelIndex) => LevelDifficulties.BandAt(gameLevelIndex);
}
