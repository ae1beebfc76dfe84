using System.Runtime.InteropServices;

namespace Coverline.Engine;

/// <summary>A band along the way that its object has just come. Its start is at the object.</summary>
public sealed class TrailRenderer : EffectRenderer
{
    // Newest first. The first point rides with the object until it is far enough from the second to be left behind.
    private readonly List<Vector3> points = [];
    private readonly List<float> ages = [];

    public TrailRenderer() => Shape = EffectShape.Beam;

    /// <summary>The seconds that a piece of the trail lasts.</summary>
    public float Duration { get; set; } = 0.5f;

    /// <summary>The least metres between two points.</summary>
    public float Spacing { get; set; } = 0.2f;

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = new(1, 1, 1, 0);

    public ReadOnlySpan<Vector3> Points => CollectionsMarshal.AsSpan(points);

    public override Bounds Bounds => Bounds.Around(Points).Grown(MathF.Max(StartWidth, EndWidth));

    public void Clear()
    {
        points.Clear();
        ages.Clear();
    }

    public override void Paint(EffectBatch batch)
    {
        if (points.Count < 2)
            return;

        points[0] = Transform.Position;
        batch.Ribbon(Points, new RibbonEnd(StartWidth, StartColor * Tint), new RibbonEnd(EndWidth, EndColor * Tint));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        foreach (ref var age in CollectionsMarshal.AsSpan(ages))
            age += Time.Delta;

        if (points.Count < 2 || Vector3.Distance(points[0], points[1]) >= Spacing)
        {
            points.Insert(0, default);
            ages.Insert(0, 0);
        }
        (points[0], ages[0]) = (Transform.Position, 0);

        while (ages.Count > 0 && ages[^1] >= Duration)
        {
            points.RemoveAt(points.Count - 1);
            ages.RemoveAt(ages.Count - 1);
        }
    }
}
