/*
 * Sorts solid faces by surface into one model each, in world positions. Of picks a shape's solid
 * faces once, in the model's own measure, and Add then moves them by a piece's frame and files
 * them in BySurface.
 */
namespace Coverline.Content.Places;

/// <summary>Gathers the faces that stop a bullet into one mesh for each surface.</summary>
internal sealed class SolidFaces
{
    /// <summary>Rails, ropes and bevels are narrower than this, and shots pass them.</summary>
    private const float NarrowestFace = 0.14f;

    /// <summary>Nothing farther from the origin is ever hit.</summary>
    private const float Range = 190;

    public Dictionary<Surface, Model> BySurface { get; } = [];

    public static Facet[] Of(Model model) =>
        [.. model.Faces.ToArray().Where(face => face.Surface != Surface.None && WidthOf(model.CornersOf(face)) >= NarrowestFace)];

    public void Add(Placement piece)
    {
        // This skips a far piece whole; the other Add tests each face again by its first corner.
        if (piece.Shape.SolidFaces.Length > 0 && piece.Position.Length() < Range)
            Add(piece.Shape.Model, piece.Shape.SolidFaces, piece.Frame);
    }

    public void Add(Model model, ReadOnlySpan<Facet> faces, Matrix4x4 frame)
    {
        const int MostCorners = 64;
        Span<Vertex> buffer = stackalloc Vertex[MostCorners];
        foreach (var face in faces)
        {
            var corners = buffer[..face.Count];
            // The corners are copied because CornersOf gives a live view, and moving that would
            // bend the shared model. A face of more than 64 corners throws at the slice above.
            model.CornersOf(face).CopyTo(corners);
            foreach (ref var corner in corners)
                corner.Position = Vector3.Transform(corner.Position, frame);
            if (face.Surface == Surface.None || corners[0].Position.Length() > Range)
                continue;

            if (!BySurface.TryGetValue(face.Surface, out var solid))
                BySurface[face.Surface] = solid = new Model();
            solid.Add(corners, face.Surface);
        }
    }

    private static float WidthOf(ReadOnlySpan<Vertex> corners)
    {
        var longest = 0f;
        for (var i = 0; i < corners.Length; i++)
            longest = MathF.Max(longest, Vector3.Distance(corners[i].Position, corners[(i + 1) % corners.Length].Position));
        // Area over longest edge: a rail of 2 by 0.1 m gives 0.1 and is dropped.
        return Model.AreaOf(corners).Length() / longest;
    }
}
