namespace Coverline.Content.Modelling;

/// <summary>Repeatable irregularity: the same arguments always give the same value, from -1 to 1.</summary>
public static class Noise
{
    public static float At(int x, int y, int seed)
    {
        var bits = (uint)x * 0x8DA6B343u + (uint)y * 0xD8163841u + (uint)seed * 0xCB1AB31Fu;
        bits = (bits ^ (bits >> 15)) * 0x2C1B3C6Du;
        bits = (bits ^ (bits >> 12)) * 0x297A2D39u;
        return (bits ^ (bits >> 15)) * (2f / uint.MaxValue) - 1;
    }

    /// <summary>An offset that depends on the point alone, so faces that share a corner stay joined.</summary>
    public static Vector3 Offset(Vector3 point, int seed)
    {
        const float StepsPerMetre = 517;
        var cell = Vector3.Round(point * StepsPerMetre);
        var (x, y, z) = ((int)cell.X, (int)cell.Y, (int)cell.Z * 31 + seed);
        return new(At(x, y, z), At(y, z, x), At(z, x, y));
    }

    /// <summary>Soft swells about one unit across.</summary>
    public static float Smooth(Vector2 point, int seed)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (across, along) = (Ease(point.X - x), Ease(point.Y - y));
        var near = float.Lerp(At(x, y, seed), At(x + 1, y, seed), across);
        var far = float.Lerp(At(x, y + 1, seed), At(x + 1, y + 1, seed), across);
        return float.Lerp(near, far, along);
    }

    /// <summary>Swells with smaller swells on them.</summary>
    public static float Rough(Vector2 point, int seed) =>
        Smooth(point, seed) * 0.62f + Smooth(point * 2.3f, seed + 1) * 0.27f + Smooth(point * 5.1f, seed + 2) * 0.11f;

    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/>, and a gentle S between and flat beyond.</summary>
    public static float Ramp(float from, float to, float value) => Ease(Math.Clamp((value - from) / (to - from), 0, 1));

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
