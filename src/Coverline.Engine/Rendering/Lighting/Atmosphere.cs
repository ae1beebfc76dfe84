namespace Coverline.Engine;

/// <summary>The sky, ambient light and fog of the whole world.</summary>
public static class Atmosphere
{
    public static Sky? Sky { get; set; }

    /// <summary>Multiplies the ambient light that the sky gives.</summary>
    public static Color AmbientColor { get; set; } = Color.White;

    public static float AmbientIntensity { get; set; } = 1;

    public static bool Fog { get; set; }

    /// <summary>The fog thickens evenly from here to <see cref="FogEnd"/>, in metres ahead of the camera.</summary>
    public static float FogStart { get; set; }

    public static float FogEnd { get; set; } = 300;

    public static Color FogColor { get; set; } = Color.Grey;
}
