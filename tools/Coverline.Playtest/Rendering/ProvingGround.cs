/*
 * Builds a whole scene in the constructor, beneath one root object, and hands out the sun, the
 * camera and the lamps so that a caller can change the light and aim with Look. Place adds a named
 * child to the root and configures one component on it; Still, Sign, Stand and Fountain build on
 * Place for one kind of object each. House, Pine and Figure are recipes that draw a mesh with a
 * pen. Positions are written out, except for the forest, which is scattered by a random sequence
 * begun with a constant.
 */
using Coverline.Content.Modelling;

namespace Coverline.Playtest;

/// <summary>
/// A small scene with one of everything that the renderer draws. The red post stands at +X, the blue one at -X.
/// </summary>
public sealed class ProvingGround
{
    /// <summary>
    /// Shared with callers so that a view can be aimed at the house; one figure also stands 5 units
    /// in front of it.
    /// </summary>
    public static readonly Vector3 FarHouse = new(6, 0, 150);

    private static readonly Color Grass = Color.Hex(0x7FA650);
    private static readonly Color Plaster = Color.Hex(0xEBDDBF);
    private static readonly Color Wood = Color.Hex(0x6B4A32);
    private static readonly Color Flame = Color.Hex(0xFFB23E);

    private readonly Transform root = new SceneObject("Proving ground").Transform;

    public ProvingGround()
    {
        Sun = Place<Light>("Sun", default, sun =>
            (sun.Kind, sun.Color, sun.Intensity) = (LightKind.Directional, Color.Hex(0xFFEBCB), 1.1f));
        Sun.Transform.EulerAngles = new Vector3(35, 55, 0);
        Camera = Place<Camera>("Camera", default);
        AddScenery();
        AddSurfaces();
        AddFigures();
        AddEffects();
    }

    public Light Sun { get; }

    public Camera Camera { get; }

    public List<Light> Lamps { get; } = [];

    /// <summary>
    /// The position must be set before LookAt, because the direction to the target depends on where
    /// the camera stands.
    /// </summary>
    public void Look(Vector3 from, Vector3 at, float fieldOfView)
    {
        (Camera.Transform.Position, Camera.FieldOfView) = (from, fieldOfView);
        Camera.Transform.LookAt(at);
    }

    private static void House(Pen pen)
    {
        pen.Block(Palette.Stone, 6.2f, 0.5f, 5.2f).Block(Plaster, 6, 3.2f, 5);
        pen.Up(3.2f).GableRoof(Color.Hex(0xB9583C), Plaster, 6, 2, 5);
        pen.At(0, 0.5f, -2.5f).Block(Wood, 1, 2, 0.1f);
        // The glowing pane is moved out by 0.06, just over half the frame's depth of 0.1, so that
        // it shows in front of the wood.
        pen.MirrorX().At(1.8f, 1.9f, -2.5f).Box(Wood, 1.1f, 1.1f, 0.1f).At(0, 0, -0.06f).Glow().Panel(Flame, 0.85f, 0.85f);
    }

    private static void Pine(Pen pen)
    {
        pen.Cylinder(Palette.Bark, 0.25f, 2, 6);
        // The tiers start at heights 1.4, 2.7, 4.0 and 5.3, with radii 2.1, 1.68, 1.26 and 0.84.
        // Each cone is 2.4 high but only 1.3 above the last, so neighbours overlap by 1.1 and
        // leave no gap.
        for (var tier = 0; tier < 4; tier++)
            pen.Up(1.4f + tier * 1.3f).Jitter(0.1f).Cone(Palette.Pine, 2.1f - tier * 0.42f, 2.4f);
    }

    private static void Figure(Pen pen)
    {
        pen.MirrorX().At(0.12f, 0, 0).Block(Palette.Navy, 0.17f, 0.9f, 0.2f, 0.03f);
        // Body, head and arms are assigned to bone 1, which Stand binds to the waist, while the
        // legs name no bone. Turning the waist therefore moves the upper body and leaves the legs
        // standing.
        pen.Bone(1).Up(0.9f).Block(Palette.EnemyRed, 0.46f, 0.62f, 0.26f, 0.05f).Up(0.76f).Ball(Color.Hex(0xE3B08A), 0.14f);
        pen.Bone(1).MirrorX().At(0.3f, 1.45f, 0).Roll(200).Block(Palette.EnemyRed, 0.12f, 0.62f, 0.14f, 0.03f);
    }

    /// <summary>
    /// Returns the new component rather than its object, so that callers can go on to set a
    /// material, an outline or a bone.
    /// </summary>
    private T Place<T>(string name, Vector3 position, Action<T>? configure = null) where T : Component, new() =>
        root.Owner.AddChild(name, position).Add(configure);

    /// <summary>
    /// The name serves both the object and its mesh. Callers that need another shadow mode or
    /// material change the returned renderer afterwards.
    /// </summary>
    private MeshRenderer Still(string name, Vector3 position, Action<Pen> recipe) =>
        Place<MeshRenderer>(name, position, renderer =>
            (renderer.Mesh, renderer.Shadow) = (Model.Mesh(name, recipe), ShadowMode.Still));

    private void AddScenery()
    {
        var random = new RandomSequence(7);
        // Forty by fifty tiles of 4 units cover 160 by 200 units.
        Still("Meadow", new Vector3(0, 0, 70), pen => pen.Row(40, x: 4).Row(50, z: 4).Tile(Grass, 4, 4));
        Still("Near house", new Vector3(-5, 0, 26), pen => House(pen.Turn(-25)));
        Still("Far house", FarHouse, pen => House(pen.Turn(15)));
        Still("Wall", new Vector3(0, 0, 13), pen => pen.Block(Palette.Stone, 6.4f, 1.25f, 0.4f, 0.05f));
        Still("Right post", new Vector3(2.2f, 0, 5), pen => pen.Block(Palette.ExplosiveRed, 0.2f, 1.2f, 0.2f));
        Still("Left post", new Vector3(-2.2f, 0, 5), pen => pen.Block(Color.Hex(0x3D9BFF), 0.2f, 1.2f, 0.2f));
        var hills = Still("Hills", new Vector3(0, 0, 260), pen => pen.Row(7, x: 60).Scale(1, 0.55f, 1).Blob(Palette.Pine, 55));
        hills.Shadow = ShadowMode.None;

        // The filter keeps trees out of the strip from x = -5 to x = 13 as far as z = 156, which
        // leaves the view to the far house open. A spot at x = 10, z = 100 is dropped, since 10 -
        // 4 is only 6; at z = 160 it would stay. The forest can thus have fewer than 500 trees.
        var spots = Enumerable.Range(0, 500)
            .Select(_ => new Vector3(random.Range(-70f, 70f), 0, random.Range(32f, 168f)))
            .Where(spot => MathF.Abs(spot.X - 4) > 9 || spot.Z > 156);
        // The query runs only here, so the random draws interleave: x and z for each spot, then a
        // scale if the spot is kept. A change to the filter therefore shifts every draw that
        // follows. Scaling comes before translation, as otherwise the scale would also multiply
        // the position.
        Place<InstancedRenderer>("Forest", default, forest => (forest.Mesh, forest.Placements) = (Model.Mesh("Pine", Pine),
            [.. spots.Select(spot => Matrix4x4.CreateScale(random.Range(0.8f, 1.5f)) * Matrix4x4.CreateTranslation(spot))]));
    }

    private void AddSurfaces()
    {
        // Raised by 0.05 so that the water does not lie in the same plane as the meadow.
        var pond =
            Still("Pond", new Vector3(7, 0.05f, 34), pen => pen.Vary(0).Scale(1, 1, 2.2f).Disc(Color.Hex(0x2F8FA8), 6.5f, 14));
        pond.Material = new Material { Shading = Shading.Water };

        var pane = Still("Pane", new Vector3(-1.6f, 0, 9), pen => pen.Block(Color.White, 1, 1.4f, 0.05f));
        pane.Material = new Material { Blend = Blend.Alpha, Color = Color.Hex(0x62D9F5, 0.45f) };

        var beam = Still("Beam", new Vector3(4, 0, 20), pen => pen.Frustum(Color.Hex(0x50206A), 0.1f, 1.2f, 9));
        beam.Material = new Material { Blend = Blend.Additive, Shading = Shading.Unlit, TwoSided = true };

        // Four squares each way, coloured by the parity of column plus row: at uv (0.3, 0.1) the
        // sum is 1 + 0, which is odd and gives plaster.
        var checks = Texture.FromPattern("Checks", 64, 64, uv => ((int)(uv.X * 4) + (int)(uv.Y * 4)) % 2 == 0 ? Flame : Plaster);
        // Red swings between 0.1 and 0.9 four times across the width while green stays at 0.5, so
        // the normals lean sideways only.
        var ribs = Texture.FromPattern("Ribs", 64, 64, uv => new Color(0.5f + 0.4f * MathF.Sin(uv.X * MathF.Tau * 4), 0.5f, 1));
        Sign(new Vector3(0.9f, 0.1f, 7)).Material = new Material { Texture = checks, NormalMap = ribs };

        var picture = new RenderTexture(256, 256);
        // This camera draws once into the texture that the second sign then shows as its picture.
        Place<Camera>("Watch camera", new Vector3(-3, 2, 15), camera => (camera.Target, camera.DrawsOnce) = (picture, true));
        Sign(new Vector3(-0.4f, 0.1f, 7)).Material = new Material { Texture = picture, Shading = Shading.Unlit };

        foreach (var spot in (Vector3[])[new(-2.5f, 2, 21), new(2, 1.2f, 10)])
        {
            // Switched off until the caller enables it through Lamps; the halo beside it is a
            // separate billboard and does not depend on that.
            Lamps.Add(Place<Light>("Lantern", spot, lamp => (lamp.Color, lamp.Range, lamp.Enabled) = (Flame, 9, false)));
            Place<Billboard>("Halo", spot, halo => (halo.Color, halo.Additive) = (Flame, true));
        }
    }

    private MeshRenderer Sign(Vector3 position)
    {
        // The corners of a unit square serve as both positions and texture coordinates, so the
        // sign's origin is its lower left corner. The two triangles share the diagonal from corner
        // 0 to corner 2.
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        var vertices = Array.ConvertAll(corners, corner => new Vertex(corner.WithZ(), Vector3.Back, Color.White) { Uv = corner });
        return Place<MeshRenderer>("Sign", position, sign =>
            sign.Mesh = new Mesh("Sign", new MeshData(vertices, [0, 1, 2, 0, 2, 3])));
    }

    /// <summary>
    /// Six outlined figures stand in a row at z = 14, from x = -2.5 to 2.5, one for each pairing of
    /// depth tests. The wall at z = 13 is 1.25 high and hides their lower parts from the front, so
    /// that both the covered and the open case of each test can be seen.
    /// </summary>
    private void AddFigures()
    {
        (DepthTest Mask, DepthTest Fill, float Width)[] modes =
        [
            (DepthTest.Always, DepthTest.Always, 0.35f),
            (DepthTest.Always, DepthTest.LessEqual, 0.35f),
            (DepthTest.Always, DepthTest.Greater, 0.35f),
            (DepthTest.LessEqual, DepthTest.Always, 0.35f),
            (DepthTest.LessEqual, DepthTest.Greater, 0),
            (DepthTest.Never, DepthTest.Greater, 0),
        ];
        var mesh = Model.Mesh("Figure", Figure);
        foreach (var (index, (mask, fill, width)) in modes.Index())
            Stand(new Vector3(index - 2.5f, 0, 14)).Outline =
                new() { Color = Color.Yellow, MaskTest = mask, FillTest = fill, Width = width };

        // Bends one figure at the waist, which shows that the mesh follows its bones.
        Stand(new Vector3(-0.9f, 0, 3.5f)).Bones[1].Rotate(new Vector3(0, 30, -20));
        Stand(FarHouse + new Vector3(-0.5f, 0, -5));
        Place<WorldBar>("Health", new Vector3(-0.7f, 2.1f, 3.5f), bar => bar.Value = 0.65f);
        Place<WorldText>("Damage", new Vector3(0, 3, 14), text => (text.Text, text.Size) = ("Headshot 120", 0.6f));

        // The bones are listed in the order of the numbers used in Figure: 0 is the figure itself,
        // 1 the waist. The waist's height of 0.9 matches the height at which the recipe draws the
        // body, so the body turns about its own base.
        SkinnedMeshRenderer Stand(Vector3 position) => Place<SkinnedMeshRenderer>("Figure", position, figure =>
        {
            figure.Mesh = mesh;
            figure.Bind([figure.Transform, figure.Owner.AddChild("Waist", Vector3.Up * 0.9f).Transform]);
        });
    }

    private void AddEffects()
    {
        Place<LineRenderer>("Laser", default, laser =>
            (laser.Points, laser.StartColor, laser.EndColor) = ([new(3, 7, 12), new(0.5f, 1.5f, 14)], Color.Red, Color.Red));

        var comet = Place<TrailRenderer>("Comet", new Vector3(0, 5, 16), trail => (trail.Duration, trail.StartWidth) = (1, 0.2f));
        // At 4 degrees a step, a full circle takes 90 steps of 0.02, or 1.8 in all, so a trail
        // that lasts 1 covers a little over half of it.
        comet.Every(0.02f, () => comet.Transform.RotateAround(new Vector3(-2, 5, 16), Vector3.Forward, 4));

        Fountain(new Vector3(1.3f, 0, 3.5f), EffectShape.Puff, smoke =>
            (smoke.StartLifetime, smoke.Growth, smoke.Spin, smoke.FadeIn, smoke.StartColor) = (2.5f, 3, 40, 0.3f, Color.Grey));
        Fountain(new Vector3(1.3f, 0, 3.4f), EffectShape.Glow, fire =>
            (fire.Additive, fire.Rate, fire.StartSize, fire.StartColor, fire.EndColor) = (true, 30, 0.6f, Flame, Color.Red));
        Fountain(new Vector3(0.2f, 0, 2.5f), EffectShape.Glow, sparks =>
            (sparks.StartSpeed, sparks.Gravity, sparks.StartSize, sparks.Stretch, sparks.StartColor) =
                (4, 9.8f, 0.05f, 0.08f, Flame));

        // Goes through the enum itself, so a new shape joins the row without a change here. Its
        // value sets its place: 0 stands at x = -3.5, 1 at -2.5.
        foreach (var shape in Enum.GetValues<EffectShape>())
            Place<Billboard>("Shape", new Vector3((int)shape - 3.5f, 8.5f, 16), sample =>
                (sample.Shape, sample.Size) = (shape, new(0.8f)));
    }

    /// <summary>
    /// The common settings come before the caller's, so that a caller can override them, as the
    /// fire does by raising the rate from 12 to 30.
    /// </summary>
    private void Fountain(Vector3 position, EffectShape shape, Action<ParticleSystem> configure) =>
        Place<ParticleSystem>("Fountain", position, system =>
        {
            (system.Shape, system.Loop, system.Rate, system.Transform.Forward) = (shape, true, 12, Vector3.Up);
            configure(system);
        });
}
