namespace Coverline.Content.Modelling;

/// <summary>
/// A place and a manner of drawing into a <see cref="Modelling.Model"/>. A pen never changes: moving it gives a new pen, so
/// nested frames are plain variables, and a part is a method that takes a pen. Shapes return the pen that drew them.
/// <code>pen.MirrorX().At(0.8f, 0.3f, 0).Row(2, z: 2.4f).AlongX().Cylinder(Palette.Rubber, 0.3f, 0.2f); // four wheels</code>
/// </summary>
public readonly partial struct Pen
{
    private static readonly Matrix4x4[] Once = [Matrix4x4.Identity];

    internal Pen(Model model) => Model = model;

    public Model Model { get; private init; }

    private Matrix4x4 Frame { get; init; } = Matrix4x4.Identity;

    /// <summary>The frames around <see cref="Frame"/>: each shape is drawn once in every one of them.</summary>
    private Matrix4x4[] Copies { get; init; } = Once;

    private float Variation { get; init; } = 0.035f;
    private float Roughness { get; init; }
    private float Emission { get; init; }
    private int BoneIndex { get; init; }
    private Surface Substance { get; init; }
    private (float Dark, float Full, float Darkness) Shading { get; init; }

    public Pen At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Pen At(Vector3 offset) => Within(Matrix4x4.CreateTranslation(offset));

    public Pen Up(float y) => At(0, y, 0);

    /// <summary>Turns about Y, in degrees: 90 points +Z to the right.</summary>
    public Pen Turn(float degrees) => Within(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>Turns about X, in degrees: 90 tips +Y forward to +Z.</summary>
    public Pen Pitch(float degrees) => Within(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>Turns about Z, in degrees: 90 tips +Y to the left.</summary>
    public Pen Roll(float degrees) => Within(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    public Pen Turn(Quaternion rotation) => Within(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Lays upright shapes down so that they grow along +X, as an axle does.</summary>
    public Pen AlongX() => Roll(-90);

    /// <summary>Lays upright shapes down so that they grow along +Z, as a barrel does.</summary>
    public Pen AlongZ() => Pitch(90);

    /// <summary>Makes upright shapes grow along <paramref name="direction"/>, keeping their X axis level.</summary>
    public Pen Along(Vector3 direction)
    {
        var (x, y, z) = AxesAlong(direction);
        return Within(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    public Pen Scale(float factor) => Scale(factor, factor, factor);

    /// <summary>A negative factor mirrors; faces still look outward.</summary>
    public Pen Scale(float x, float y, float z) => Within(Matrix4x4.CreateScale(x, y, z));

    public Pen Within(Matrix4x4 frame) => this with { Frame = frame * Frame };

    /// <summary>Draws everything twice, left and right of here.</summary>
    public Pen MirrorX() => Repeat(2, i => Matrix4x4.CreateScale(1 - 2 * i, 1, 1));

    /// <summary>Draws everything twice, before and behind here.</summary>
    public Pen MirrorZ() => Repeat(2, i => Matrix4x4.CreateScale(1, 1, 1 - 2 * i));

    /// <summary>Draws everything at the four corners of a rectangle, mirrored so that +X and +Z point outward.</summary>
    public Pen Corners(float width, float depth) => MirrorX().MirrorZ().At(width / 2, 0, depth / 2);

    /// <summary>Draws everything <paramref name="count"/> times, a step apart, in a row centred on here.</summary>
    public Pen Row(int count, float x = 0, float y = 0, float z = 0) =>
        Repeat(count, i => Matrix4x4.CreateTranslation(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Draws everything <paramref name="count"/> times, a step apart, starting here.</summary>
    public Pen Steps(int count, float x = 0, float y = 0, float z = 0) =>
        Repeat(count, i => Matrix4x4.CreateTranslation(new Vector3(x, y, z) * i));

    /// <summary>Draws everything <paramref name="count"/> times, turned evenly about Y.</summary>
    public Pen Around(int count) => Repeat(count, i => Matrix4x4.CreateRotationY(MathF.Tau * i / count));

    /// <summary>How far each face's brightness strays from its colour; 0 for a perfectly even coat.</summary>
    public Pen Vary(float amount) => this with { Variation = amount };

    /// <summary>Pushes every corner up to this many metres out of place, for rocks, cloth and old things.</summary>
    public Pen Jitter(float metres) => this with { Roughness = metres };

    /// <summary>Makes colours shine with their own light, whatever the sun does.</summary>
    public Pen Glow(float amount = 1) => this with { Emission = amount, Variation = 0 };

    /// <summary>
    /// Darkens each shape towards its own height <paramref name="darkAt"/>; it is untouched at <paramref name="fullAt"/>.
    /// </summary>
    public Pen Shaded(float darkAt, float fullAt, float darkness = 0.35f) => this with { Shading = (darkAt, fullAt, darkness) };

    /// <summary>Binds what is drawn to a bone of a skinned mesh. Shapes stay in the model's space, in the rest pose.</summary>
    public Pen Bone(int index) => this with { BoneIndex = index };

    public Pen Of(Surface surface) => this with { Substance = surface };

    /// <summary>A pen for a loose part that turns about this frame's Y: sails, a radar dish.</summary>
    public Pen Spinning(float degreesPerSecond) => Loose(degreesPerSecond, isLight: false);

    /// <summary>A pen for a loose part made of light, which brightens what is behind it; black is invisible.</summary>
    public Pen Radiant(float degreesPerSecond = 0) => Loose(degreesPerSecond, isLight: true).Glow();

    /// <summary>Names this point and heading in the model: a muzzle, a seat, a place to stand.</summary>
    public Pen Mark(string name)
    {
        foreach (var copy in Copies)
            Model.Mark(name, Frame * copy);
        return this;
    }

    /// <summary>Draws another model here, with its own colours and surfaces, bound to this pen's bone.</summary>
    public Pen Stamp(Model other)
    {
        foreach (var copy in Copies)
            Model.Append(other, Frame * copy, BoneIndex);
        return this;
    }

    /// <summary>One flat convex face, seen from the side where its corners run clockwise.</summary>
    public Pen Face(Color colour, params ReadOnlySpan<Vector3> corners) => Face(colour, corners, []);

    /// <summary>A face that shows from both sides: a leaf, a flag, a fin.</summary>
    public Pen Sheet(Color colour, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> back = stackalloc Vector3[corners.Length];
        corners.CopyTo(back);
        back[1..].Reverse();
        return Face(colour, corners).Face(colour, back);
    }

    private Pen Face(Color colour, ReadOnlySpan<Vector3> corners, ReadOnlySpan<int> bones)
    {
        Span<Vertex> placed = stackalloc Vertex[corners.Length];
        foreach (var copy in Copies)
        {
            var frame = Frame * copy;
            var brightness = 1 + Variation * Noise.At(Model.FaceCount, 0, Model.Seed);
            for (var i = 0; i < corners.Length; i++)
            {
                var position = Vector3.Transform(corners[i], frame);
                if (Roughness > 0)
                    position += Noise.Offset(position, Model.Seed) * Roughness;
                var shade = colour.Shade(brightness * ShadeAt(corners[i].Y));
                placed[i] = new(position, default, shade) { Glow = Emission, Bone = bones.IsEmpty ? BoneIndex : bones[i] };
            }

            if (frame.GetDeterminant() < 0)
                placed[1..].Reverse();
            Model.Add(placed, Substance);
        }

        return this;
    }

    private Pen Loose(float spin, bool isLight)
    {
        var part = new Model(Model.Seed);
        foreach (var copy in Copies)
            Model.LooseParts.Add(new(part, Frame * copy, spin, isLight));
        return part.Pen;
    }

    private float ShadeAt(float height) =>
        Shading.Darkness == 0 ? 1 : 1 - Shading.Darkness * Noise.Ramp(Shading.Full, Shading.Dark, height);

    private Pen Repeat(int count, Func<int, Matrix4x4> placement)
    {
        var copies = new Matrix4x4[Copies.Length * count];
        for (var i = 0; i < copies.Length; i++)
            copies[i] = placement(i % count) * Frame * Copies[i / count];
        return this with { Frame = Matrix4x4.Identity, Copies = copies };
    }

    private static (Vector3 X, Vector3 Y, Vector3 Z) AxesAlong(Vector3 direction)
    {
        var y = Vector3.Normalize(direction);
        var x = MathF.Abs(y.Y) > 0.9999f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, y));
        return (x, y, Vector3.Cross(x, y));
    }
}
