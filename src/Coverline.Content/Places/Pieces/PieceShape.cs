namespace Coverline.Content.Places;

/// <summary>One drawn variant of a piece, with its measurements.</summary>
public sealed class PieceShape
{
    private const float HeadHeight = 2.2f;

    internal PieceShape(Model model, bool isSolid)
    {
        Vector2 least = new(float.MaxValue), most = new(float.MinValue);
        foreach (var vertex in model.Vertices)
        {
            var onFloor = new Vector2(vertex.Position.X, vertex.Position.Z);
            Height = MathF.Max(Height, vertex.Position.Y);
            Reach = MathF.Max(Reach, onFloor.Length());
            if (vertex.Position.Y < HeadHeight)
                (least, most) = (Vector2.Min(least, onFloor), Vector2.Max(most, onFloor));
        }

        (Centre, Size) = least.X <= most.X ? ((least + most) / 2, most - least) : default;
        Model = model.DarkenBase(Math.Clamp(Height * 0.5f, 0.2f, 2f), 0.28f);
        SolidFaces = isSolid ? Places.SolidFaces.Of(model) : [];
    }

    public Model Model { get; }
    public Facet[] SolidFaces { get; }
    public float Height { get; }

    /// <summary>How far its farthest part is from its upright axis.</summary>
    public float Reach { get; }

    /// <summary>The middle of the ground it takes up.</summary>
    public Vector2 Centre { get; }

    /// <summary>The width and depth of the ground it takes up; crowns and eaves overhead do not count.</summary>
    public Vector2 Size { get; }

    public IEnumerable<KeyValuePair<string, Matrix4x4>> Spots =>
        Model.Marks.Where(mark => !IsLamp(mark.Key) && mark.Key != Piece.FireMark);

    public IEnumerable<Vector3> Lamps => Model.Marks.Where(mark => IsLamp(mark.Key)).Select(mark => mark.Value.Translation);

    private static bool IsLamp(string mark) => mark.StartsWith(Piece.LampMark, StringComparison.Ordinal);
}
