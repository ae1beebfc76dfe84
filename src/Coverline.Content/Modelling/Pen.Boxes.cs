namespace Coverline.Content.Modelling;

// Shapes with straight edges. Width runs along X, height along Y and depth along Z.
public readonly partial struct Pen
{
    /// <summary>
    /// A box centred here, its edges cut off by <paramref name="bevel"/> metres (12 triangles plain, 44 bevelled).
    /// </summary>
    public Pen Box(Color colour, float width, float height, float depth, float bevel = 0)
    {
        Up(-height / 2).Block(colour, width, height, depth, bevel);
        return this;
    }

    /// <summary>A box that stands here.</summary>
    public Pen Block(Color colour, float width, float height, float depth, float bevel = 0)
    {
        if (bevel <= 0)
            return Taper(colour, width, height, depth, width, depth);

        var cut = MathF.Min(bevel, 0.49f * MathF.Min(height, MathF.Min(width, depth)));
        Vector3[] Rim(float y) => Chamfered(new(0, y, 0), width, depth, cut);
        Vector3[] End(float y) => Chamfered(new(0, y, 0), width - 2 * cut, depth - 2 * cut, 0);
        return Skin(colour, End(0), Rim(cut), Rim(height - cut), End(height));
    }

    /// <summary>
    /// A standing box whose top has another size and may be pushed forward. A top of 0 makes a wedge or a pyramid.
    /// </summary>
    public Pen Taper(Color colour, float width, float height, float depth, float topWidth, float topDepth, float topShift = 0) =>
        Skin(colour, Rectangle(Vector3.Zero, width, depth), Rectangle(new(0, height, topShift), topWidth, topDepth));

    /// <summary>A square bar between two points; <paramref name="height"/> defaults to its width.</summary>
    public Pen Beam(Color colour, Vector3 from, Vector3 to, float width, float height = 0)
    {
        At(from).Along(to - from).Block(colour, width, Vector3.Distance(from, to), height > 0 ? height : width);
        return this;
    }

    /// <summary>An upright rectangle centred here and seen from -Z: a sign, a pane, a stripe.</summary>
    public Pen Panel(Color colour, float width, float height)
    {
        var (x, y) = (width / 2, height / 2);
        return Face(colour, new(-x, -y, 0), new(-x, y, 0), new(x, y, 0), new(x, -y, 0));
    }

    /// <summary>A level rectangle centred here and seen from above.</summary>
    public Pen Tile(Color colour, float width, float depth) => Face(colour, Rectangle(Vector3.Zero, width, depth));

    /// <summary>
    /// An outline seen from the front, as (x, y), given <paramref name="depth"/> about here. It may be concave.
    /// </summary>
    public Pen Extrude(Color colour, float depth, params ReadOnlySpan<(float X, float Y)> outline)
    {
        At(0, 0, depth / 2).Pitch(-90).Slab(colour, depth, outline);
        return this;
    }

    /// <summary>
    /// An outline seen from the side, as (z, y), given <paramref name="width"/> about here: a stock, a car's body.
    /// </summary>
    public Pen Profile(Color colour, float width, params ReadOnlySpan<(float Z, float Y)> outline)
    {
        Turn(-90).Extrude(colour, width, outline);
        return this;
    }

    /// <summary>An outline seen from above, as (x, z), raised to <paramref name="height"/>: a wing, a deck.</summary>
    public Pen Slab(Color colour, float height, params ReadOnlySpan<(float X, float Z)> outline)
    {
        var floor = Outline.Clockwise(outline);
        var rise = new Vector3(0, height, 0);
        for (var i = 0; i < floor.Length; i++)
        {
            var next = floor[(i + 1) % floor.Length];
            Face(colour, floor[i], next, next + rise, floor[i] + rise);
        }

        var even = Vary(0);
        foreach (var (a, b, c) in Outline.Triangles(floor))
            even.Face(colour, a + rise, b + rise, c + rise).Face(colour, a, c, b);
        return this;
    }

    /// <summary>
    /// Two slopes in overlapping courses on walls that end here, the ridge along X. The triangles under them are
    /// <paramref name="gable"/>.
    /// </summary>
    public Pen GableRoof(Color colour, Color gable, float width, float rise, float depth, float eaves = 0.45f, int courses = 5)
    {
        const float Thickness = 0.12f;
        Profile(gable, width, (-depth / 2, 0), (0, rise), (depth / 2, 0));
        var pitch = MathF.Atan2(rise, depth / 2);
        var course = (depth / 2 + eaves) / MathF.Cos(pitch) / courses;
        Up(rise + Thickness / 2).MirrorZ().Pitch(float.RadiansToDegrees(pitch)).Steps(courses, z: course).At(0, 0, course / 2)
            .Pitch(-5 / course).Vary(0.07f).Box(colour, width + 2 * eaves, Thickness, course * 1.06f);
        Up(rise + Thickness).Box(colour.Shade(0.8f), width + 2 * eaves + 0.1f, Thickness * 1.4f, 0.3f);
        return this;
    }

    /// <summary>Four slopes in courses on walls that end here; over a square it comes to a point.</summary>
    public Pen HipRoof(Color colour, float width, float rise, float depth, float eaves = 0.45f, int courses = 4)
    {
        const float Lip = 0.07f;
        var (across, along) = (width + 2 * eaves, depth + 2 * eaves);
        var inset = MathF.Min(across, along) / courses;
        Up(-Lip).Block(colour.Shade(0.7f), across, Lip * 2, along);
        for (var i = 0; i < courses; i++, across -= inset, along -= inset)
        {
            Up(Lip + rise * i / courses).Vary(0.07f)
                .Taper(colour, across + 2 * Lip, rise / courses, along + 2 * Lip, across - inset, along - inset);
        }

        return this;
    }

    private static Vector3[] Rectangle(Vector3 centre, float width, float depth)
    {
        Vector3 x = new(width / 2, 0, 0), z = new(0, 0, depth / 2);
        return [centre - x - z, centre - x + z, centre + x + z, centre + x - z];
    }

    private static Vector3[] Chamfered(Vector3 centre, float width, float depth, float cut)
    {
        Vector3[] wide = Rectangle(centre, width, depth - 2 * cut), deep = Rectangle(centre, width - 2 * cut, depth);
        return [deep[0], wide[0], wide[1], deep[1], deep[2], wide[2], wide[3], deep[3]];
    }
}
