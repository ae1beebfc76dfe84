namespace Coverline.Content.Places;

/// <summary>The still scenery of one slice of the view, merged into one mesh when it is first drawn.</summary>
internal sealed class Chunk(Model land, Weathering weathering)
{
    private const int SkylineRing = 3;

    public List<Placement> Pieces { get; } = [];
    public List<Facet> LandFaces { get; } = [];

    /// <summary>Chunks are wedges around the player, narrow ahead, so that turning the view culls them.</summary>
    public static (int Wedge, int Ring) KeyOf(Vector3 position)
    {
        var fromPlayer = position.XZ + new Vector2(0, 10);
        var bearing = float.RadiansToDegrees(MathF.Atan2(fromPlayer.X, fromPlayer.Y));
        var ring = fromPlayer.Length() switch { < 38 => 0, < 90 => 1, < 150 => 2, _ => SkylineRing };
        var wedge = MathF.Abs(bearing) switch { < 10 => 1, < 22 => 2, < 40 => 3, < 80 => 4, _ => 5 };
        return ((ring == 0 ? 1 + wedge / 5 : wedge) * MathF.Sign(bearing + float.Epsilon), ring);
    }

    /// <summary>The shadow map spreads over all that casts, so what is far off or far aside stays out of it.</summary>
    public static bool CastsShadows(int wedge, int ring) => ring < (Math.Abs(wedge) < 4 ? SkylineRing : 2);

    public MeshData Merge()
    {
        var model = new Model();
        foreach (var face in LandFaces)
            model.Add(land.CornersOf(face), face.Surface);

        foreach (var piece in Pieces)
        {
            var first = model.FaceCount;
            model.Append(piece.Shape.Model, piece.Frame);
            weathering.Weather(model, first);
        }

        weathering.LightLamps(model);
        return model.ToMeshData();
    }
}
