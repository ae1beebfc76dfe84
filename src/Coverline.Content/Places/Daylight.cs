namespace Coverline.Content.Places;

public enum Hour { Dawn, Morning, Noon, HighSun, Afternoon, Golden, Overcast, Pale, Dusk, Moonlight, Night }

/// <summary>A sky with the sunlight and fog that belong to it.</summary>
/// <param name="SunPitch">Degrees above the horizon.</param>
/// <param name="SunTurn">The way the light travels: 0 from behind the player, 90 from the left.</param>
/// <param name="Fog">The distances at which it begins and at which it hides everything.</param>
public sealed record Daylight(Sky Sky, Color Sunlight, float SunPitch, float SunTurn, Vector2 Fog)
{
    /// <summary>Windows are lit and lamps throw pools of light.</summary>
    public bool IsDark { get; init; }

    public Color FogColor => Sky.Horizon;

    public float FogStart => Fog.X;

    public float FogEnd => Fog.Y;

    public static Daylight At(Hour hour) => Assets.Require<Dictionary<Hour, Daylight>>("Tuning/Daylights")[hour];

    public void Apply()
    {
        Atmosphere.Sky = Sky;
        (Atmosphere.Fog, Atmosphere.FogColor, Atmosphere.FogStart, Atmosphere.FogEnd) = (true, FogColor, FogStart, FogEnd);
    }
}
