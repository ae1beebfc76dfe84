using System.Runtime.InteropServices;

namespace Coverline.Desktop.World;

/// <summary>What holds for a whole picture, laid out as in picture.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct PictureUniforms
{
    /// <summary>Leaves room for the ambient light, so that a sun of intensity 1 shows a colour much as it was painted.</summary>
    private const float SunShare = 0.9f;

    public Matrix4x4 WorldToClip;
    public Matrix4x4 WorldToShadow;
    public Vector3 Eye;
    public float Time;
    public Vector3 TowardsSun;
    public float ShadowTexel;
    public Vector3 SunLight;
    public float FogStart;
    public Vector3 AmbientAbove;
    public float FogPerMetre;
    public Vector3 AmbientBelow;
    public float Aspect;
    public Vector4 FogColor;
    public Vector4 Horizon;

    public PictureUniforms(Shot shot, SunShadows shadows)
    {
        var ambient = shot.HasOwnSky ? Vector3.One : Atmosphere.AmbientColor.Rgb * Atmosphere.AmbientIntensity;
        (WorldToClip, Eye, Aspect) = (shot.View.WorldToClip, shot.View.Position, shot.View.Opening.X / shot.View.Opening.Y);
        (WorldToShadow, ShadowTexel) = (shadows.WorldToMap, shadows.Texel);
        Time = Engine.Time.Scaled;
        TowardsSun = shot.TowardsSun;
        SunLight = shot.Sun is { } sun ? Linear(sun.Color) * sun.Intensity * SunShare : Vector3.Zero;
        AmbientAbove = Linear(shot.Sky.AmbientAbove) * ambient;
        AmbientBelow = Linear(shot.Sky.AmbientBelow) * ambient;
        Horizon = shot.Sky.Horizon.Rgba;
        FogColor = Atmosphere.FogColor.Rgba;
        FogStart = Atmosphere.FogStart;
        FogPerMetre = Atmosphere.Fog && !shot.HasOwnSky ? 1 / MathF.Max(Atmosphere.FogEnd - FogStart, 0.01f) : 0;
    }

    /// <summary>How white looks on average in this light.</summary>
    public readonly Color Daylight
    {
        get
        {
            var white = Vector3.Min(Vector3.SquareRoot(AmbientAbove + SunLight * 0.6f), Vector3.One);
            return new Color(white.X, white.Y, white.Z);
        }
    }

    public static Vector3 Linear(Color color) => color.Rgb * color.Rgb;
}
