namespace Coverline.Content.Modelling;

// Round and flowing shapes. All but the balls stand on the pen and grow along +Y.
public readonly partial struct Pen
{
    public Pen Cylinder(Color colour, float radius, float height, int sides = 8) =>
        Frustum(colour, radius, radius, height, sides);

    public Pen Cone(Color colour, float radius, float height, int sides = 8) => Frustum(colour, radius, 0, height, sides);

    public Pen Frustum(Color colour, float radius, float topRadius, float height, int sides = 8) =>
        Lathe(colour, sides, (radius, 0), (topRadius, height));

    /// <summary>A level disc seen from above.</summary>
    public Pen Disc(Color colour, float radius, int sides = 10) => Face(colour, Ellipse(Vector3.Zero, radius, radius, sides));

    /// <summary>An outline of (radius, height), from the bottom up, turned about Y. Both ends are closed.</summary>
    public Pen Lathe(Color colour, int sides, params ReadOnlySpan<(float Radius, float Y)> outline)
    {
        var loops = new Vector3[outline.Length][];
        for (var i = 0; i < loops.Length; i++)
            loops[i] = Ellipse(new(0, outline[i].Y, 0), outline[i].Radius, outline[i].Radius, sides);
        return Skin(colour, loops);
    }

    /// <summary>A regular ball centred here. Scale the pen for an egg.</summary>
    public Pen Ball(Color colour, float radius, int sides = 8) =>
        Lathe(colour, sides, Arc(radius, -90, Math.Max(3, sides * 5 / 8)));

    /// <summary>The upper half of a ball.</summary>
    public Pen Dome(Color colour, float radius, int sides = 8) =>
        Lathe(colour, sides, Arc(radius, 0, Math.Max(2, sides * 3 / 8)));

    /// <summary>A level ring centred here: a tyre, a handle, a link.</summary>
    public Pen Torus(Color colour, float radius, float thickness, int sides = 10, int tubeSides = 4)
    {
        var loops = new Vector3[tubeSides + 1][];
        for (var i = 0; i <= tubeSides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i % tubeSides + 0.5f) / tubeSides);
            loops[i] = Ellipse(new(0, sin * thickness, 0), radius + cos * thickness, radius + cos * thickness, sides);
        }

        return Shell(colour, loops);
    }

    /// <summary>An uneven lump centred here, never twice alike: a rock, a crown, a sack. 20 triangles, or 80 when fine.</summary>
    public Pen Blob(Color colour, float radius, float lumpiness = 0.18f, bool fine = false)
    {
        var seed = Model.Seed + Model.FaceCount;
        Vector3 Lump(Vector3 point) => (point + Noise.Offset(point, seed) * lumpiness * (fine ? 0.6f : 1)) * radius;
        foreach (var (a, b, c) in fine ? Icosphere.Fine : Icosphere.Coarse)
            Face(colour, Lump(a), Lump(b), Lump(c));
        return this;
    }

    /// <summary>A round bar between two points; <paramref name="endRadius"/> defaults to its radius.</summary>
    public Pen Rod(Color colour, Vector3 from, Vector3 to, float radius, int sides = 6, float? endRadius = null)
    {
        At(from).Along(to - from).Frustum(colour, radius, endRadius ?? radius, Vector3.Distance(from, to), sides);
        return this;
    }

    /// <summary>
    /// A bent bar through points, thinning evenly from one radius to the other: a branch, a rope, a bow's limb.
    /// </summary>
    public Pen Tube(Color colour, float radius, float endRadius, int sides, params ReadOnlySpan<Vector3> path)
    {
        var loops = new Vector3[path.Length][];
        var across = AxesAlong(path[1] - path[0]).X;
        for (var i = 0; i < path.Length; i++)
        {
            var heading = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
            across = Vector3.Normalize(across - heading * Vector3.Dot(across, heading));
            var size = float.Lerp(radius, endRadius, i / (path.Length - 1f));
            loops[i] = Ellipse(Vector3.Zero, size, size, sides);
            foreach (ref var point in loops[i].AsSpan())
                point = path[i] + across * point.X + Vector3.Cross(across, heading) * point.Z;
        }

        return Skin(colour, loops);
    }

    /// <summary>A body through oval rings, listed upward or downward: a limb, a torso, a fuselage.</summary>
    public Pen Loft(Color colour, int sides, params ReadOnlySpan<Ring> rings) =>
        Loft(colour, rings, ring => Ellipse(ring.Centre, ring.Width / 2, ring.Depth / 2, sides));

    /// <summary>A loft through rectangles with cut corners; a <paramref name="roundness"/> of 0.6 makes them octagons.</summary>
    public Pen BoxLoft(Color colour, float roundness, params ReadOnlySpan<Ring> rings) => Loft(colour, rings,
        ring => Chamfered(ring.Centre, ring.Width, ring.Depth, roundness * MathF.Min(ring.Width, ring.Depth) / 2));

    /// <summary>Joins loops of equally many points, clockwise from above and listed upward, and closes both ends.</summary>
    public Pen Skin(Color colour, params ReadOnlySpan<Vector3[]> loops) =>
        Shell(colour, loops).Floor(colour, loops[0]).Face(colour, loops[^1]);

    /// <summary>A <see cref="Skin"/> with open ends.</summary>
    public Pen Shell(Color colour, params ReadOnlySpan<Vector3[]> loops)
    {
        for (var i = 1; i < loops.Length; i++)
            Band(colour, loops[i - 1], loops[i], []);
        return this;
    }

    /// <summary>A level loop, clockwise from above. With an even number of sides, a flat side faces -Z and +Z.</summary>
    public static Vector3[] Ellipse(Vector3 centre, float radiusX, float radiusZ, int sides)
    {
        var loop = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            loop[i] = centre + new Vector3(sin * radiusX, 0, cos * radiusZ);
        }

        return loop;
    }

    private Pen Loft(Color colour, ReadOnlySpan<Ring> rings, Func<Ring, Vector3[]> loopOf)
    {
        var downward = rings[^1].Y < rings[0].Y;
        var bone = BoneIndex;
        var loops = new (Vector3[] Points, Color Colour, int Bone)[rings.Length];
        for (var i = 0; i < rings.Length; i++)
            loops[i] = (loopOf(rings[i]), colour = rings[i].Colour ?? colour, bone = rings[i].Bone ?? bone);
        if (downward)
            Array.Reverse(loops);

        for (var i = 1; i < loops.Length; i++)
        {
            var (low, high) = (loops[i - 1], loops[i]);
            Band(downward ? high.Colour : low.Colour, low.Points, high.Points, [low.Bone, low.Bone, high.Bone, high.Bone]);
        }

        Bone(loops[0].Bone).Floor(loops[0].Colour, loops[0].Points);
        Bone(loops[^1].Bone).Face(loops[^1].Colour, loops[^1].Points);
        return this;
    }

    private void Band(Color colour, Vector3[] low, Vector3[] high, ReadOnlySpan<int> bones)
    {
        for (var i = 0; i < low.Length; i++)
        {
            var next = (i + 1) % low.Length;
            Face(colour, [low[i], low[next], high[next], high[i]], bones);
        }
    }

    private Pen Floor(Color colour, Vector3[] loop)
    {
        Span<Vector3> reversed = stackalloc Vector3[loop.Length];
        loop.CopyTo(reversed);
        reversed.Reverse();
        return Face(colour, reversed);
    }

    private static (float Radius, float Y)[] Arc(float radius, float fromDegrees, int steps)
    {
        var arc = new (float, float)[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(fromDegrees, 90, (float)i / steps) / 180);
            arc[i] = (cos * radius, sin * radius);
        }

        return arc;
    }
}
