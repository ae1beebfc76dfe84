/*
 * Turns a laid-out place into scene objects under one Root. The constructor does the whole job:
 * land and pieces are merged into chunks, water and loose parts get renderers of their own, and
 * colliders, sun and any snowfall follow. What is seen and what is solid are built separately from
 * the same ground and placements. Show is the step by which each visible mesh here becomes an
 * object, and two small components act later, when the engine enables or updates them.
 */
namespace Coverline.Content.Places;

/// <summary>The objects of a built place: merged chunks, water, turning parts, colliders, sun and weather.</summary>
public sealed class Scenery
{
    private readonly Place place;

    internal Scenery(Transform? parent, Place place, GroundModel ground, Placement[] pieces)
    {
        // Set before anything else, because the steps below read the location and daylight through
        // it.
        this.place = place;
        Root = new SceneObject("Scenery", parent);
        AddChunks(ground.Land, pieces);
        AddWater(ground.Water);
        foreach (var piece in pieces)
        {
            // Light shafts are left out by day; other loose parts are added at any hour.
            foreach (var part in piece.Shape.Model.LooseParts.Where(part => place.Daylight.IsDark || !part.IsLight))
                AddLoosePart(Root, part, piece.Frame);
            // The mark's own frame comes first and the piece's second, which carries the fire from
            // the piece's space into the world.
            if (piece.Shape.Model.Marks.TryGetValue(Piece.FireMark, out var fire))
                Blaze.AddTo(Root, (fire * piece.Frame).Translation);
        }

        Solids = AddSolids(ground, pieces);
        Sun = AddSun();
        if (place.Location.IsSnowy)
            Snowfall.AddTo(Root);
    }

    public SceneObject Root { get; }
    public Light Sun { get; }

    /// <summary>One object with a collider for each surface there is, for the level to give its tag and hit handler.</summary>
    public IReadOnlyDictionary<Surface, SceneObject> Solids { get; }

    /// <summary>One piece on its own at the origin, without colliders.</summary>
    public static SceneObject Show(Piece piece, int variant = 0)
    {
        var (root, model) = (new SceneObject(piece.Name), piece.Shape(variant).Model);
        Show(root, model.ToMesh(piece.Name), ShadowMode.Still);
        // There is no daylight to ask here, so light shafts are always left out.
        foreach (var part in model.LooseParts.Where(part => !part.IsLight))
            AddLoosePart(root, part, Matrix4x4.Identity);
        return root;
    }

    private void AddChunks(Model land, Placement[] pieces)
    {
        // Lamps are moved into world space and gathered from all the pieces first, since one
        // Weathering serves each chunk and a lamp may stand in a different chunk from what is near
        // it.
        Vector3[] lamps = [.. pieces.SelectMany(piece => piece.Shape.Lamps.Select(lamp => Vector3.Transform(lamp, piece.Frame)))];
        var weathering = new Weathering(place, lamps);
        var chunks = new Dictionary<(int Wedge, int Ring), Chunk>();
        // Makes a chunk the first time something falls into its wedge and ring, so empty ones
        // never exist.
        Chunk ChunkAt(Vector3 position)
        {
            var key = Chunk.KeyOf(position);
            return chunks.TryGetValue(key, out var chunk) ? chunk : chunks[key] = new Chunk(land, weathering, key.Ring);
        }

        // The midpoint between a face's first and third corners decides its chunk, so each face
        // lands in just one. Pieces go whole by their position, even where they reach over a
        // border.
        foreach (var face in land.Faces)
            ChunkAt((land.Vertices[face.First].Position + land.Vertices[face.First + 2].Position) / 2).LandFaces.Add(face);
        foreach (var piece in pieces)
            ChunkAt(piece.Position).Pieces.Add(piece);
        // Merge is handed over as a method and not called here, so the lists must be complete by
        // now and stay unchanged.
        foreach (var ((wedge, ring), chunk) in chunks)
            Show(Root, new Mesh($"Chunk {wedge}, {ring}", chunk.Merge), Chunk.CastsShadows(wedge, ring)
                ? ShadowMode.Still : ShadowMode.None);
    }

    private void AddWater(Model water)
    {
        var shading = place.Location.IsSnowy ? Shading.Lit : Shading.Water;
        if (water.FaceCount > 0)
            Show(Root, water.ToMesh("Water"), ShadowMode.None).Material = new("Water") { Shading = shading };
    }

    private static void AddLoosePart(SceneObject parent, LoosePart part, Matrix4x4 pieceFrame)
    {
        var renderer = Show(parent, part.Model.ToMesh(part.IsLight ? "Light shaft" : "Turning part"), ShadowMode.None);
        // Multiplied in this order, the part is placed on its piece and then the piece in the
        // world.
        var frame = part.Frame * pieceFrame;
        Vector3 up = Vector3.TransformNormal(Vector3.Up, frame), forward = Vector3.TransformNormal(Vector3.Forward, frame);
        renderer.Transform.SetLocalPose(frame.Translation, Quaternion.LookRotation(forward, up));
        // The length of the transformed up vector is the scale: a piece scaled by 3 gives 3. One
        // number serves all three axes, so the frames must scale evenly.
        renderer.Transform.LocalScale = new(up.Length());
        if (part.IsLight)
            renderer.Material = new("Light shaft") { Shading = Shading.Unlit, Blend = Blend.Additive, TwoSided = true };
        if (part.Spin != 0)
            renderer.Owner.Add<Spinner>(spinner => spinner.DegreesPerSecond = part.Spin);
    }

    private Dictionary<Surface, SceneObject> AddSolids(GroundModel ground, Placement[] pieces)
    {
        var faces = new SolidFaces();
        // Land and water are already in world space and take the identity; pieces bring their own
        // frames.
        faces.Add(ground.Land, ground.Land.Faces, Matrix4x4.Identity);
        faces.Add(ground.Water, ground.Water.Faces, Matrix4x4.Identity);
        foreach (var piece in pieces)
            faces.Add(piece);

        var solids = new Dictionary<Surface, SceneObject>();
        foreach (var (surface, model) in faces.BySurface)
        {
            solids[surface] = Root.AddChild($"Solid {surface}");
            solids[surface].Add<MeshCollider>(collider => collider.Mesh = model.ToMesh(solids[surface].Name));
        }

        // The ground's own surface may have no faces, and then there is no object to mark as
        // terrain.
        solids.GetValueOrDefault(place.Location.Soil.Surface)?.Add<Terrain>();
        return solids;
    }

    private Light AddSun()
    {
        var daylight = place.Daylight;
        var sun = Root.AddChild("Sun");
        sun.Transform.LocalEulerAngles = new(daylight.SunPitch, daylight.SunTurn, 0);
        // Sky and fog are applied when this component is enabled, not while the scenery is being
        // built.
        sun.Add(new DaylightSwitch(daylight));
        return sun.Add<Light>(light => (light.Kind, light.Color) = (LightKind.Directional, daylight.Sunlight));
    }

    /// <summary>
    /// Returns the renderer so that a caller can give it a material, as water and light shafts
    /// need.
    /// </summary>
    private static MeshRenderer Show(SceneObject parent, Mesh mesh, ShadowMode shadow) =>
        parent.AddChild(mesh.Name).Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.Shadow) = (mesh, shadow));

    /// <summary>Puts up the place's sky and fog when it comes to life.</summary>
    private sealed class DaylightSwitch(Daylight daylight) : Component
    {
        protected override void OnEnable() => daylight.Apply();
    }

    private sealed class Spinner : Component
    {
        public float DegreesPerSecond;

        /// <summary>
        /// Scaling by the frame's time keeps the turning speed the same at any frame rate.
        /// </summary>
        protected override void OnUpdate() => Transform.Rotate(new(0, DegreesPerSecond * Time.Delta, 0));
    }
}
