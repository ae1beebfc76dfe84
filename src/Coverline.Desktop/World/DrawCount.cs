namespace Coverline.Desktop.World;

/// <summary>What the world's last frame cost, shadows and pictures for textures included.</summary>
public sealed class DrawCount
{
    public int Calls { get; private set; }

    public int Triangles { get; private set; }

    public override string ToString() => $"{Calls} draws, {Triangles} triangles";

    internal void Add(int triangles) => (Calls, Triangles) = (Calls + 1, Triangles + triangles);

    internal void Reset() => (Calls, Triangles) = (0, 0);
}
