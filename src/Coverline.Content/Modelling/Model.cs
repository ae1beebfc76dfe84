using System.Runtime.InteropServices;

namespace Coverline.Content.Modelling;

/// <summary>Flat, coloured faces that a <see cref="Modelling.Pen"/> has drawn, on their way to becoming a mesh.</summary>
public sealed class Model(int seed = 0)
{
    private readonly List<Vertex> vertices = [];
    private readonly List<Facet> faces = [];

    /// <summary>Decides every irregularity, so that the same recipe and seed give the same model.</summary>
    public int Seed => seed;

    public Pen Pen => new(this);

    /// <summary>Named points. A name that is marked again gets a number: window, window2, window3.</summary>
    public Dictionary<string, Matrix4x4> Marks { get; } = [];

    /// <summary>What cannot be merged with the rest because it turns or is made of light.</summary>
    public List<LoosePart> LooseParts { get; } = [];

    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<Facet> Faces => CollectionsMarshal.AsSpan(faces);
    public int FaceCount => faces.Count;
    public int TriangleCount => vertices.Count - 2 * faces.Count;

    /// <summary>A mesh whose recipe runs when it is first needed.</summary>
    public static Mesh Mesh(string name, Action<Pen> recipe, int seed = 0) => new(name, () => Of(recipe, seed).ToMeshData());

    public static Model Of(Action<Pen> recipe, int seed = 0)
    {
        var model = new Model(seed);
        recipe(model.Pen);
        return model;
    }

    /// <summary>Takes all faces out, and keeps the room that they took.</summary>
    public void Clear()
    {
        vertices.Clear();
        faces.Clear();
    }

    public Span<Vertex> CornersOf(Facet face) => Vertices.Slice(face.First, face.Count);

    /// <summary>Darkens what is near the ground, fading out at <paramref name="height"/>, so that the model sits on it.</summary>
    public Model DarkenBase(float height, float darkness = 0.3f)
    {
        foreach (ref var vertex in Vertices)
        {
            var shade = darkness * (1 - vertex.Glow) * Noise.Ramp(height, 0, vertex.Position.Y);
            vertex.Color = vertex.Color.Shade(1 - shade);
        }

        return this;
    }

    /// <summary>
    /// Adds a convex face and works out its normal. Doubled corners are dropped, and so is a face with no area.
    /// </summary>
    public void Add(ReadOnlySpan<Vertex> corners, Surface surface)
    {
        const float NoAreaSquared = 1e-18f, NoLengthSquared = 1e-12f;
        var normal = AreaOf(corners);
        if (normal.LengthSquared() < NoAreaSquared)
            return;

        var first = vertices.Count;
        normal = Vector3.Normalize(normal);
        for (var i = 0; i < corners.Length; i++)
        {
            if (Vector3.DistanceSquared(corners[i].Position, corners[(i + 1) % corners.Length].Position) > NoLengthSquared)
                vertices.Add(corners[i] with { Normal = normal });
        }

        if (vertices.Count - first >= 3)
            faces.Add(new(first, vertices.Count - first, surface));
        else
            vertices.RemoveRange(first, vertices.Count - first);
    }

    /// <summary>Copies in another model's faces, moved by <paramref name="frame"/>.</summary>
    public void Append(Model other, Matrix4x4 frame, int bone = 0)
    {
        var first = vertices.Count;
        Matrix4x4.Invert(frame, out var inverse);
        var normalFrame = Matrix4x4.Transpose(inverse);
        vertices.AddRange(other.Vertices);
        foreach (ref var vertex in Vertices[first..])
        {
            vertex.Position = Vector3.Transform(vertex.Position, frame);
            vertex.Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalFrame));
            vertex.Bone = bone;
        }

        var mirrored = frame.GetDeterminant() < 0;
        foreach (var face in other.Faces)
        {
            faces.Add(face with { First = face.First + first });
            if (mirrored)
                CornersOf(faces[^1])[1..].Reverse();
        }
    }

    /// <summary>A copy with only the faces whose corners pass a test.</summary>
    public Model Where(Func<ReadOnlySpan<Vertex>, bool> keeps)
    {
        var kept = new Model(seed);
        (kept.vertices.Capacity, kept.faces.Capacity) = (vertices.Count, faces.Count);
        foreach (var face in Faces)
        {
            if (keeps(CornersOf(face)))
                kept.Add(CornersOf(face), face.Surface);
        }

        foreach (var (name, frame) in Marks)
            kept.Marks[name] = frame;
        kept.LooseParts.AddRange(LooseParts);
        return kept;
    }

    public void Mark(string name, Matrix4x4 frame)
    {
        var free = name;
        for (var number = 2; !Marks.TryAdd(free, frame); number++)
            free = name + number;
    }

    public Mesh ToMesh(string name) => new(name, ToMeshData);

    public MeshData ToMeshData()
    {
        var indices = new int[TriangleCount * 3];
        var next = 0;
        foreach (var face in Faces)
        {
            for (var i = 2; i < face.Count; i++, next += 3)
                (indices[next], indices[next + 1], indices[next + 2]) = (face.First, face.First + i - 1, face.First + i);
        }

        return new([.. vertices], indices);
    }

    /// <summary>Points out of a face's front, as long as the face is large.</summary>
    public static Vector3 AreaOf(ReadOnlySpan<Vertex> corners)
    {
        var (origin, sum) = (corners[0].Position, Vector3.Zero);
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1].Position - origin, corners[i].Position - origin);
        return sum / 2;
    }
}

/// <summary>One convex face: a run of a model's vertices.</summary>
public readonly record struct Facet(int First, int Count, Surface Surface);

/// <summary>A model within a model. It turns about its own Y at <paramref name="Spin"/> degrees a second.</summary>
public sealed record LoosePart(Model Model, Matrix4x4 Frame, float Spin, bool IsLight);
