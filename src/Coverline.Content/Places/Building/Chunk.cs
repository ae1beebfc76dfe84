namespace Coverline.Content.Places;

/// <summary>The still scenery of one slice of the view, merged into one mesh when it is first drawn.</summary>
internal sealed class Chunk(Model land, Weathering weathering, int ring)
{
    private const int SkylineRing = 3, RimRing = 5;

    private static readonly Vector3 StageCentre = new(0, 30, 55), StageReach = new(40, 35, 75);

    /// <summary>One model serves chunk after chunk, or a level's load would leave tens of megabytes of litter.</summary>
    [ThreadStatic, SharedAcrossGames]
    private static Model? workbench;

    public List<Placement> Pieces { get; } = [];
    public List<Facet> LandFaces { get; } = [];

    /// <summary>Chunks are wedges around the player, narrow ahead, so that turning the view culls them.</summary>
    public static (int Wedge, int Ring) KeyOf(Vector3 position)
    {
        var fromPlayer = position.XZ + new Vector2(0, 10);
        var bearing = float.RadiansToDegrees(MathF.Atan2(fromPlayer.X, fromPlayer.Y));
        var ring = fromPlayer.Length() switch
        {
            < 38 => 0,
            < 90 => 1,
            < 150 =>
            2,
            < 250 => SkylineRing,
            < 520 => 4,
            _ => RimRing
        };
        var wedge = MathF.Abs(bearing) switch { < 11 => 1, < 24 => 2, < 42 => 3, < 66 => 4, < 105 => 5, _ => 6 };
        return ring switch
        {
            0 => (wedge < 5 ? 0 : 1, ring),
            RimRing => (0, ring),
            _ => (bearing < 0 ? -wedge : wedge, ring),
        };
    }

    /// <summary>The shadow map spreads over all that casts, so what is far off or far aside stays out of it.</summary>
    public static bool CastsShadows(int wedge, int ring) => ring < (Math.Abs(wedge) < 4 ? SkylineRing : 2);

    public MeshData Merge()
    {
        var model = workbench ??= new Model();
        model.Clear();
        foreach (var face in LandFaces)
            model.Add(land.CornersOf(face), face.Surface);

        foreach (var piece in Pieces)
        {
            var first = model.FaceCount;
            model.Append(piece.Shape.Model, piece.Frame);
            weathering.Weather(model, first);
        }

        if (ring >= SkylineRing)
            model = model.Where(FacesTheStage);
        weathering.Bathe(model);
        return model.ToMeshData();
    }

    /// <summary>No camera leaves the stage, so the far side of what stands well outside it is never seen.</summary>
    private static bool FacesTheStage(ReadOnlySpan<Vertex> face) =>
        Vector3.Dot(face[0].Normal, StageCentre - face[0].Position) + Vector3.Dot(Vector3.Abs(face[0].Normal), StageReach) > 0;
}
