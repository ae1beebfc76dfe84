namespace Coverline.Enemies;

/// <summary>Tables whose keys are level indices, each opening a band that runs up to the next.</summary>
public static class LevelBands
{
    /// <summary>The value of the band that holds a level; the default below the first band.</summary>
    public static T BandAt<T>(this Dictionary<int, T> bands, int gameLevelIndex) where T : struct =>
        bands.Where(band => band.Key <= gameLevelIndex).OrderBy(band => band.Key).LastOrDefault().Value;
}
