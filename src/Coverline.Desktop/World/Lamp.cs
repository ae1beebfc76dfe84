using System.Runtime.InteropServices;

namespace Coverline.Desktop.World;

/// <summary>A point or spot light, laid out as mesh.frag reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct Lamp
{
    /// <summary>The most that light one mesh.</summary>
    public const int MostPerDraw = 4;

    /// <summary>The share of a spot's angle that is at full strength.</summary>
    private const float Core = 0.6f;

    /// <summary>
    /// Makes up for the quick fall-off, so that intensity 1 is about as bright as the sun at a third of the range.
    /// </summary>
    private const float Gain = 2;

    private readonly Vector3 position;
    private readonly float perRange;
    private readonly Vector3 shine;
    private readonly float edgeSharpness = 1;
    private readonly Vector3 backwards;
    private readonly float edgeCosine = -1;

    public Lamp(Light light)
    {
        (position, perRange, shine) =
            (light.Transform.Position, 1 / light.Range, PictureUniforms.Linear(light.Color) * light.Intensity * Gain);
        if (light.Kind != LightKind.Spot)
            return;

        var half = light.SpotAngle / 2 * Maths.DegToRad;
        (backwards, edgeCosine) = (-light.Transform.Forward, MathF.Cos(half));
        edgeSharpness = 1 / MathF.Max(MathF.Cos(half * Core) - edgeCosine, 1e-6f);
    }

    public bool Reaches(in Bounds bounds) => Vector3.Distance(bounds.ClosestPoint(position), position) * perRange < 1;

    /// <summary>Roughly how much of the picture it lights, and how strongly.</summary>
    public float WeightFrom(Vector3 eye) => shine.Length() / MathF.Max(Vector3.Distance(eye, position) * perRange, 1);
}
