namespace Coverline.Desktop.World;

/// <summary>A renderer with its bounds, and the key that orders it among its kind, lowest first.</summary>
internal readonly record struct Seen<T>(T Renderer, Bounds Bounds, float Order) : IComparable<Seen<T>> where T : Renderer
{
    public int CompareTo(Seen<T> other) => Order.CompareTo(other.Order);
}

/// <summary>All that one camera sees at this moment, sorted for drawing. One instance serves picture after picture.</summary>
internal sealed class Shot
{
    /// <summary>The screen units that a thing must span for its moving shadow to be worth drawing.</summary>
    private const float LeastCasterSize = 60;

    private static readonly Sky PlainSky = new() { Clouds = 0, DiscSize = 0 };

    private readonly Comparison<Lamp> weightiestFirst;

    public Shot() => weightiestFirst = (a, b) => b.WeightFrom(View.Position).CompareTo(a.WeightFrom(View.Position));

    public Viewpoint View { get; private set; }

    public Sky Sky { get; private set; } = PlainSky;

    public bool HasOwnSky { get; private set; }

    public Light? Sun { get; private set; }

    public Vector3 TowardsSun => -Sun?.Transform.Forward ?? Vector3.Up;

    public List<Lamp> Lamps { get; } = [];

    /// <summary>Nearest first, so that hidden pixels are never shaded.</summary>
    public List<Seen<MeshRenderer>> Solids { get; } = [];

    /// <summary>Farthest first, as are the effects and texts.</summary>
    public List<Seen<MeshRenderer>> Glass { get; } = [];

    public List<Seen<EffectRenderer>> Effects { get; } = [];

    public List<Seen<WorldText>> Texts { get; } = [];

    public List<MeshRenderer> Outlined { get; } = [];

    /// <summary>Whether in view or not, since their shadows are drawn once for all views.</summary>
    public List<Seen<MeshRenderer>> StillCasters { get; } = [];

    /// <summary>Largest on the screen first.</summary>
    public List<Seen<MeshRenderer>> MovingCasters { get; } = [];

    public void Take(Camera camera)
    {
        Clear();
        View = new Viewpoint(camera);
        (Sky, HasOwnSky) = (camera.Sky ?? Atmosphere.Sky ?? PlainSky, camera.Sky is not null);

        foreach (var light in Light.All)
        {
            if (light.Intensity > 0 && camera.CullingMask.Contains(light.Owner.Layer))
                Add(light);
        }

        foreach (var renderer in Renderer.All)
        {
            if (camera.CullingMask.Contains(renderer.Owner.Layer))
                TryAdd(renderer);
        }

        Lamps.Sort(weightiestFirst);
        Solids.Sort();
        Glass.Sort();
        Effects.Sort();
        Texts.Sort();
        MovingCasters.Sort();
    }

    /// <summary>Lets go of the scene, so that a level that has ended can be collected.</summary>
    public void Clear()
    {
        Sun = null;
        Lamps.Clear();
        Solids.Clear();
        Glass.Clear();
        Effects.Clear();
        Texts.Clear();
        Outlined.Clear();
        StillCasters.Clear();
        MovingCasters.Clear();
    }

    private void Add(Light light)
    {
        if (light.Kind == LightKind.Directional)
            Sun = light.Intensity > (Sun?.Intensity ?? 0) ? light : Sun;
        else if (light.Range > 0 && View.Sees(Bounds.Around(light.Transform.Position, new Vector3(light.Range * 2))))
            Lamps.Add(new Lamp(light));
    }

    /// <summary>A mesh's recipe first runs here. One that fails costs its own renderer, not the game.</summary>
    private void TryAdd(Renderer renderer)
    {
        try
        {
            Add(renderer);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{renderer} cannot be drawn");
            renderer.Enabled = false;
        }
    }

    private void Add(Renderer renderer)
    {
        var bounds = renderer.Bounds;
        var farthestFirst = -View.DepthOf(bounds.Center);
        switch (renderer)
        {
            case MeshRenderer { Mesh: not null } mesh:
                AddMesh(mesh, bounds, farthestFirst);
                break;
            case EffectRenderer effect when View.Sees(bounds):
                Effects.Add(new(effect, bounds, farthestFirst));
                break;
            case WorldText text when View.Sees(bounds):
                Texts.Add(new(text, bounds, farthestFirst));
                break;
        }
    }

    private void AddMesh(MeshRenderer mesh, in Bounds bounds, float farthestFirst)
    {
        var solid = mesh.Material.Blend == Blend.Opaque;
        if (solid && mesh.Material.Shading == Shading.Lit)
            AddCaster(mesh, bounds);
        if (!View.Sees(bounds))
            return;

        if (solid)
            Solids.Add(new(mesh, bounds, Vector3.Distance(bounds.Center, View.Position)));
        else
            Glass.Add(new(mesh, bounds, mesh.Material.Shading == Shading.Water ? float.MinValue : farthestFirst));

        if (mesh.Outline is not null)
            Outlined.Add(mesh);
    }

    private void AddCaster(MeshRenderer mesh, in Bounds bounds)
    {
        if (mesh.Shadow == ShadowMode.Still)
            StillCasters.Add(new(mesh, bounds, 0));
        if (mesh.Shadow != ShadowMode.Moving)
            return;

        // A shadow can reach into the picture from a thing just outside it.
        var size = bounds.Size.Length();
        var onScreen = size / View.MetresPerUnit(View.Position + View.Forward * Vector3.Distance(bounds.Center, View.Position));
        if (onScreen >= LeastCasterSize && View.Sees(bounds.Grown(size / 2)))
            MovingCasters.Add(new(mesh, bounds, -onScreen));
    }
}
