using System.Runtime.InteropServices;

namespace Coverline.Engine;

/// <summary>A band through a list of points: a laser, a rope, a wire.</summary>
public sealed class LineRenderer : EffectRenderer
{
    private readonly List<Vector3> placed = [];

    public LineRenderer() => Shape = EffectShape.Beam;

    public List<Vector3> Points { get; set; } = [Vector3.Zero, Vector3.Zero];

    /// <summary>Whether the points are in the world's space or in the object's.</summary>
    public bool WorldSpace { get; set; } = true;

    public float StartWidth { get; set; } = 0.05f;

    public float EndWidth { get; set; } = 0.05f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public override Bounds Bounds => Bounds.Around(Place()).Grown(MathF.Max(StartWidth, EndWidth));

    public override void Paint(EffectBatch batch) =>
        batch.Ribbon(Place(), new RibbonEnd(StartWidth, StartColor * Tint), new RibbonEnd(EndWidth, EndColor * Tint));

    private ReadOnlySpan<Vector3> Place()
    {
        placed.Clear();
        foreach (var point in Points)
            placed.Add(WorldSpace ? point : Transform.TransformPoint(point));
        return CollectionsMarshal.AsSpan(placed);
    }
}
