namespace Coverline.Content.Places;

/// <summary>One piece where it stands.</summary>
internal sealed record Placement(PieceShape Shape, Vector3 Position, float Turn, float Scale)
{
    /// <summary>A further scale along its width.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>Metres that it is sheared upward for each metre of its width.</summary>
    public float Slope { get; init; }

    public Matrix4x4 Frame =>
        Matrix4x4.CreateScale(Scale * Stretch, Scale, Scale) * (Matrix4x4.Identity with { M12 = Slope })
        * Matrix4x4.CreateRotationY(float.DegreesToRadians(Turn)) * Matrix4x4.CreateTranslation(Position);

    public Area Footprint => new(
        Vector3.Transform(new(Shape.Centre.X, 0, Shape.Centre.Y), Frame).XZ,
            Shape.Size * new Vector2(Scale * Stretch, Scale), Turn);
}
