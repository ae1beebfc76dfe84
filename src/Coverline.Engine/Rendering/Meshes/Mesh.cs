namespace Coverline.Engine;

/// <summary>A shape that never changes. Its recipe runs once, on whichever thread first asks for the triangles.</summary>
public sealed class Mesh(string name, Func<MeshData> recipe) : Asset
{
    private readonly Lazy<MeshData> data = new(recipe);

    public Mesh(string name, MeshData data) : this(name, () => data)
    {
    }

    public string Name => name;

    public MeshData Data => data.Value;

    /// <summary>Whether the recipe has run.</summary>
    public bool IsMade => data.IsValueCreated;

    public Bounds Bounds => Data.Bounds;
}
