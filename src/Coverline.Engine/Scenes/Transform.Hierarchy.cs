using System.Runtime.InteropServices;

namespace Coverline.Engine;

public partial class Transform
{
    private readonly List<Transform> children = [];

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>The children in order. Take <c>ToArray()</c> before re-parenting them or destroying them at once.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public int ChildCount => children.Count;

    /// <summary>The place among the parent's children; a value out of range is clamped.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this))
                return;

            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.OnChildrenChanged();
        }
    }

    private List<Transform>? Siblings => Parent?.children ?? (Owner.IsTemplateRoot ? null : Scene.RootList);

    public Transform Child(int index) => children[index];

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True also for the transform itself.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || (Parent?.IsChildOf(ancestor) ?? false);

    /// <summary>A direct child by name, or a deeper one by a path such as "Arm/Hand".</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>The first transform of that name at any depth below this one.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.FindDeep(name)) is { } found)
                return found;
        }

        return null;
    }

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsChildOf(this))
            throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant '{parent.Name}'.");

        var (worldPosition, worldRotation, worldScale) = (Position, Rotation, WorldScale);
        Owner.SceneIndex = Root.Owner.SceneIndex;
        Unlink();
        Link(parent.OrNull());
        if (keepWorldPose)
        {
            SetPose(worldPosition, worldRotation);
            LocalScale = Parent is null ? worldScale : Unscale(worldScale, Parent.WorldScale);
        }

        Owner.RefreshActivity();
    }

    internal void Link(Transform? parent)
    {
        Parent = parent;
        Siblings?.Add(this);
        Invalidate();
        OnParentChanged();
        parent?.OnChildrenChanged();
    }

    internal void Unlink()
    {
        Siblings?.Remove(this);
        Parent?.OnChildrenChanged();
    }

    /// <summary>A parentless copy with the same local settings. A derived transform copies its own too.</summary>
    protected internal virtual Transform CopyLocal() =>
        new() { LocalPosition = LocalPosition, LocalRotation = LocalRotation, LocalScale = LocalScale };

    protected virtual void OnParentChanged() { }

    protected virtual void OnChildrenChanged() { }
}
