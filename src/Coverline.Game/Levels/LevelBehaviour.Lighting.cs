/*
 * Applies a level's sky, sun, ambient light and fog, and switches the thermal view on and off.
 * LevelInitiate calls DayModeState and later SetWeather. The values go into shared state, namely
 * the atmosphere, the level manager's sun and the player's lights and camera, so they outlive the
 * level until something writes them again.
 */
namespace Behaviours;

public partial class LevelBehaviour
{
    private const float NightIntensity = 0.5f;
    private const float NightVisionIntensity = 0.01f;
    private const int NightVisionAmbient = 10;
    private const float ThermalIntensity = 1.69f;

    /// <summary>
    /// Channels run from 0 to 255 and are scaled to 0 to 1, so 10 becomes about 0.04.
    /// </summary>
    public static void ChangeAmbientColor(int r, int g, int b) => Atmosphere.AmbientColor =
        new Color(r / 255f, g / 255f, b / 255f, 1);

    /// <summary>Paints every live enemy red and floods the view with green light.</summary>
    public void ActivateThermalVision()
    {
        // This reaches only enemies in the list at this moment; one added later stays unpainted
        // until the next call.
        foreach (var outline in EnemyOutlines())
            (outline.Enabled, outline.OutlineMode, outline.OutlineColor) = (true, Outline.Mode.FullBody, new Color(1, 0, 0, 1));
        SetThermalLight(range: 1000, new Color(0, 0.5f, 0, 0.5f));
    }

    public void DeactivateThermalVision()
    {
        foreach (var outline in EnemyOutlines())
            (outline.OutlineMode, outline.Enabled) = (Outline.Mode.OutlineAll, false);
        SetThermalLight(range: 5.87f, Color.White);
    }

    /// <summary>A tutorial level only turns and tints the sun, and keeps the rest as the last level left it.</summary>
    private void DayModeState()
    {
        var levels = LevelManager.Instance;
        var sun = levels.environmentLight;
        sun.Transform.EulerAngles = DirectionLightRotation;
        sun.Color = lightColor;
        if (LevelTimeType == LevelTypes.Tutorial)
            return;

        (Atmosphere.Sky, sun.Intensity) = LevelTimeType switch
        {
            LevelTypes.Day => (PickSky(DaySkyBox, levels.DaySkyBox), directionLightValue),
            LevelTypes.Night => (PickSky(NightSkyBox, levels.NightSkyBox), NightIntensity),
            _ => (levels.NightVisionSkyBox, NightVisionIntensity),
        };
        var isNightVision = LevelTimeType == LevelTypes.NightVision;
        var ambient = isNightVision ? NightVisionAmbient : byte.MaxValue;
        ChangeAmbientColor(ambient, ambient, ambient);
        // Called for day and night levels too, so that they switch off what an earlier night
        // vision level switched on.
        setNightVision(isNightVision);
    }

    /// <summary>
    /// The flag alone is not enough: a level that claims its own sky but has none set gets a random
    /// one from the manager's list.
    /// </summary>
    private Sky PickSky(Sky? own, List<Sky> fallbacks) => HasOwnedSkyBox && own is not null ? own : Rng.Pick(fallbacks);

    private void SetWeather()
    {
        Atmosphere.AmbientIntensity = enviromentLightingSettings.Intensity;
        Atmosphere.Fog = fogSettings.fogEnable;
        Atmosphere.FogStart = fogSettings.fogStartDistance;
        Atmosphere.FogEnd = fogSettings.fogEndDistance;
        Atmosphere.FogColor = fogSettings.fogColor;
    }

    private static void setNightVision(bool val)
    {
        var aim = FPSController.fpsController;
        aim.NightVisionSpot.Owner.SetActive(val);
        aim.FPSCamera.Get<NightVision>()?.Enabled = val;
    }

    /// <summary>
    /// Destroyed enemies and those without an outline both become null here, and OfType drops the
    /// nulls.
    /// </summary>
    private static IEnumerable<Outline> EnemyOutlines() =>
        EnemyManager.Instance.enemyList.Select(enemy => enemy.OrNull()?.Get<Outline>()).OfType<Outline>();

    private static void SetThermalLight(float range, Color color)
    {
        var light = FPSController.fpsController.ThermalVisionLight;
        (light.Range, light.Color, light.Intensity) = (range, color, ThermalIntensity);
    }
}
