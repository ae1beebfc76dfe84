using static Coverline.Content.Modelling.Palette;

namespace Coverline.Content.Places;

/// <summary>
/// What the season and the hour do to scenery: snow, mist, lit windows and the pools under lamps. All of it is painted into
/// the vertices once, so that it costs nothing in a frame.
/// </summary>
internal sealed class Weathering(Place place, Vector3[] lamps)
{
    private const float LampReach = 7.5f, BrightestPool = 0.8f, MistDepth = 1.3f;

    /// <summary>Colours the piece whose faces start at <paramref name="firstFace"/>, a shade apart from its twins.</summary>
    public void Weather(Model model, int firstFace)
    {
        var shade = 1 + 0.05f * Noise.At(firstFace, 0, 0);
        for (var i = firstFace; i < model.FaceCount; i++)
        {
            var face = model.Faces[i];
            var corners = model.CornersOf(face);
            var chance = Noise.At(i, 1, 0);
            var isLit = place.Daylight.IsDark && face.Surface == Surface.Glass && chance > -0.2f;
            foreach (ref var corner in corners)
                (corner.Color, corner.Glow) = isLit ? (Lantern.Mix(Flame, chance * 0.4f), 1)
                    : (corner.Color.Shade(shade), corner.Glow);
            if (place.Location.IsSnowy && corners[0].Glow == 0)
                SnowOn(corners, face.Surface, chance);
        }
    }

    /// <summary>Adds what hangs in the air to a finished chunk, its ground included.</summary>
    public void Bathe(Model model)
    {
        foreach (ref var vertex in model.Vertices)
        {
            if (place.Location.IsMisty && vertex.Glow == 0)
                Mist(ref vertex);
            if (place.Daylight.IsDark && vertex.Glow < BrightestPool)
                Lamplight(ref vertex);
        }
    }

    /// <summary>Boughs hold snow at their tips however steep they are; all else holds it where it lies flat enough.</summary>
    private static void SnowOn(Span<Vertex> corners, Surface surface, float chance)
    {
        var upward = corners[0].Normal.Y;
        var middle = (corners[0].Position.Y + corners[1].Position.Y + corners[2].Position.Y) / 3;
        foreach (ref var corner in corners)
        {
            var snow = surface switch
            {
                Surface.Leaves when upward > 0.2f => corner.Position.Y < middle ? 0.6f + chance * 0.35f : 0,
                Surface.Sand => upward > 0.9f ? 0.9f : 0,
                _ => upward + chance * 0.1f > 0.72f ? 0.9f : 0,
            };
            corner.Color = corner.Color.Mix(Snow, snow);
        }
    }

    private void Mist(ref Vertex vertex)
    {
        var point = vertex.Position.XZ;
        var thickness = Noise.Ramp(-0.35f, 0.55f, Noise.Smooth(point / new Vector2(11, 7), place.Plan.Seed))
            * Noise.Ramp(8, 28, point.Length()) * Noise.Ramp(MistDepth, 0, vertex.Position.Y - place.GroundAt(point).Y);
        vertex.Color = vertex.Color.Mix(place.Daylight.FogColor.Mix(White, 0.35f), thickness * 0.7f);
        vertex.Glow = thickness * 0.42f;
    }

    private void Lamplight(ref Vertex vertex)
    {
        var light = 0f;
        foreach (var lamp in lamps)
        {
            var toLamp = lamp - vertex.Position;
            if (toLamp.LengthSquared() >= LampReach * LampReach)
                continue;

            var facing = Maths.Clamp01(0.3f + 0.7f * Vector3.Dot(toLamp.Normalized, vertex.Normal));
            light = MathF.Min(BrightestPool, light + Noise.Ramp(LampReach, 1, toLamp.Length()) * facing);
        }

        if (light == 0)
            return;

        vertex.Glow = MathF.Max(vertex.Glow, light);
        vertex.Color = vertex.Color.Mix((vertex.Color * Lantern).Shade(1.35f).Mix(Lantern, 0.15f), MathF.Sqrt(light));
    }
}
