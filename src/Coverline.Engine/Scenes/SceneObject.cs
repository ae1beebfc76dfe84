namespace Coverline.Engine;

/// <summary>A named node of the scene: a transform, ordered children, and the components that give it behaviour.</summary>
public sealed partial class SceneObject : Entity
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = [];
    private bool destroyed;
    private bool destroying;

    /// <param name="transform">A special kind of transform, such as a canvas rectangle.</param>
    public SceneObject(string name, Transform? parent = null, Transform? transform = null)
        : this(name, parent, transform, isTemplateRoot: false)
    {
    }

    internal SceneObject(string name, Transform? parent, Transform? transform, bool isTemplateRoot)
    {
        Name = name;
        IsTemplateRoot = isTemplateRoot;
        Transform = transform ?? new Transform();
        Transform.Owner = this;
        Transform.Link(parent);
        ActiveInHierarchy = ShouldBeActive;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>One of 32 layers, which cameras and physics queries select by <see cref="LayerMask"/>.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when the object and all its parents are active and it is not part of a template.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public IReadOnlyList<Component> Components => components;

    public override bool IsDestroyed => destroyed;

    internal override SceneObject Holder => this;

    internal bool IsTemplateRoot { get; }

    /// <summary>The scene whose unloading destroys this object, if it is a root.</summary>
    internal int SceneIndex { get; set; } = SceneLoader.ActiveIndex;

    private bool ShouldBeActive => ActiveSelf && !destroying && (Transform.Parent?.Owner.ActiveInHierarchy ?? !IsTemplateRoot);

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        new(name, Transform) { Transform = { LocalPosition = localPosition } };

    /// <summary>Adds a component. <paramref name="configure"/> runs first, so that its creation sees the settings.</summary>
    public T Add<T>(Action<T>? configure = null) where T : Component, new()
    {
        var component = new T();
        Attach(component);
        configure?.Invoke(component);
        component.SyncLifeCycle();
        return component;
    }

    /// <summary>Adds a component that was set up with an object initialiser.</summary>
    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        component.SyncLifeCycle();
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || destroyed)
            return;

        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Puts the object and all below it on a layer.</summary>
    public void SetLayerOfAll(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.Children)
            child.Owner.SetLayerOfAll(layer);
    }

    /// <summary>Lets the object's root survive scene loads.</summary>
    public void KeepAcrossScenes() => Transform.Root.Owner.SceneIndex = SceneLoader.NoScene;

    /// <summary>Destroys the object at the end of the frame in which the delay, in scaled seconds, runs out.</summary>
    public void Destroy(float delay = 0) => Scene.Condemn(this, delay);

    public void DestroyNow()
    {
        if (destroying)
            return;

        destroying = true;
        RefreshActivity();
        TearDown();
        Transform.Unlink();
    }

    public override string ToString() => Name;

    internal void Attach(Component component)
    {
        component.Owner = this;
        components.Add(component);
    }

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>Flags first and callbacks second, so that a callback sees the whole subtree in its new state.</summary>
    internal void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        SpreadActivity();
        SyncComponents();
    }

    internal void SyncComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].SyncLifeCycle();

        // A callback may move a child away; the next one then takes its place.
        for (var i = 0; i < Transform.ChildCount;)
        {
            var child = Transform.Child(i);
            if (child.Owner.ActiveSelf)
                child.Owner.SyncComponents();
            if (i < Transform.ChildCount && Transform.Child(i) == child)
                i++;
        }
    }

    private void SpreadActivity()
    {
        var active = ShouldBeActive;
        if (ActiveInHierarchy == active)
            return;

        ActiveInHierarchy = active;
        foreach (var child in Transform.Children)
            child.Owner.SpreadActivity();
    }

    private void TearDown()
    {
        destroying = true;
        foreach (var component in components.ToArray())
            component.TearDown();
        foreach (var child in Transform.Children.ToArray())
            child.Owner.TearDown();
        destroyed = true;
    }
}
