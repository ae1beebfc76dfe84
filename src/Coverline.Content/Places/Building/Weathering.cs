using static Coverline.Content.Modelling.Palette;

namespace Coverline.Content.Places;

/// <summary>What the season and the hour do to scenery's colours: snow, lit windows and the pools under lamps.</summary>
internal sealed class Weathering(bool isSnowy, bool isDark, IReadOnlyList<Vector3> lamps)
{
    private const float LampReach = 7.5f, BrightestPool = 0.8f;

    /// <summary>Colours the piece whose faces start at <paramref name="firstFace"/>, a shade apart from its twins.</summary>
    public void Weather(Model model, int firstFace)
    {
        var shade = 1 + 0.05f * Noise.At(firstFace, 0, 0);
        for (var i = firstFace; i < model.FaceCount; i++)
        {
            var face = model.Faces[i];
            var corners = model.CornersOf(face);
            var chance = Noise.At(i, 1, 0);
            var isLit = isDark && face.Surface == Surface.Glass && chance > -0.2f;
            var snow = isSnowy && corners[0].Glow == 0 ? SnowOn(face.Surface, corners[0].Normal.Y, chance) : 0;
            foreach (ref var corner in corners)
            {
                corner.Color = isLit ? Lantern.Mix(Flame, chance * 0.4f) : corner.Color.Shade(shade).Mix(Snow, snow);
                corner.Glow = isLit ? 1 : corner.Glow;
            }
        }
    }

    /// <summary>Lamplight is painted into the vertices once, so that it costs nothing in a frame.</summary>
    public void LightLamps(Model model)
    {
        if (!isDark)
            return;

        foreach (ref var vertex in model.Vertices)
        {
            var light = 0f;
            for (var i = 0; i < lamps.Count; i++)
            {
                var toLamp = lamps[i] - vertex.Position;
                if (toLamp.LengthSquared() < LampReach * LampReach)
                    light += Noise.Ramp(LampReach, 1, toLamp.Length()) * Maths.Clamp01(0.3f + 0.7f * Vector3.Dot(toLamp.Normalized, vertex.Normal));
            }

            if (light <= vertex.Glow || vertex.Glow > BrightestPool)
                continue;

            vertex.Glow = MathF.Min(light, BrightestPool);
            vertex.Color = vertex.Color.Mix((vertex.Color * Lantern).Shade(1.35f).Mix(Lantern, 0.15f), MathF.Sqrt(vertex.Glow));
        }
    }

    /// <summary>Boughs hold snow in patches however steep they are; all else holds it only where it lies flat enough.</summary>
    private static float SnowOn(Surface surface, float upward, float chance) => surface switch
    {
        Surface.Leaves when upward > 0.2f => chance > -0.1f ? 0.88f : 0.12f,
        _ => upward + chance * 0.12f > 0.66f ? 0.9f : 0,
    };
}
