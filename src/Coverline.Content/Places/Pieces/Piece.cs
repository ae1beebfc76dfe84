using System.Collections.Concurrent;

namespace Coverline.Content.Places;

/// <summary>
/// One kind of scenery. Its recipe draws a variant standing on the origin with its front towards -Z, where the player is,
/// and marks the spots where someone can stand.
/// </summary>
public sealed class Piece(string name, Surface surface, Action<Pen, int> recipe, int variants = 1)
{
    /// <summary>Marks with this name are sources of light, not places to stand.</summary>
    public const string LampMark = "lamp";

    /// <summary>A piece burns at the mark with this name.</summary>
    public const string FireMark = "fire";

    /// <summary>Held weakly, or every place that was ever visited would stay in memory.</summary>
    private readonly ConcurrentDictionary<(int Variant, bool Distant), WeakReference<PieceShape>> shapes = new();

    public string Name => name;
    public int Variants => variants;

    /// <summary>A recipe of a few triangles for where nobody looks closely.</summary>
    public Action<Pen, int>? Distant { get; init; }

    public Footing Footing { get; init; }

    /// <summary>The distance between two of them in a row, where it is not simply the piece's width.</summary>
    public float? Pitch { get; init; }

    public PieceShape Shape(int variant, bool distant = false)
    {
        var key = (Variant: variant % variants, Distant: distant && Distant is not null);
        if (!shapes.TryGetValue(key, out var known) || !known.TryGetTarget(out var shape))
            shapes[key] = new(shape = Draw(key.Variant, key.Distant));
        return shape;
    }

    private PieceShape Draw(int variant, bool distant)
    {
        var model = new Model(seed: variant * 131 + name.Sum(letter => letter));
        (distant ? Distant! : recipe)(model.Pen.Of(surface), variant);
        return new(model.Where(face => !RestsOnGround(face)), isSolid: !distant);
    }

    /// <summary>Undersides at or below the origin never show, unless the piece hangs in the air.</summary>
    private bool RestsOnGround(ReadOnlySpan<Vertex> face) =>
        Footing != Footing.Hanging && face[0].Normal.Y < -0.99f && face[0].Position.Y <= 0;
}

/// <summary>How a piece meets the ground.</summary>
public enum Footing
{
    /// <summary>Upright on the ground as it is.</summary>
    Standing,

    /// <summary>The ground is made level under it.</summary>
    Levelled,

    /// <summary>On the water's surface where there is water.</summary>
    Afloat,

    /// <summary>Sheared to follow the slope along its width, as a fence does.</summary>
    Following,

    /// <summary>High over the ground, at a height that the plan gives it.</summary>
    Hanging,
}
