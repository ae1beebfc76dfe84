namespace Coverline.Engine;

/// <summary>What a transform and a component have in common: the object they sit on, and the searches from there.</summary>
public abstract class Attachment : Entity
{
    public SceneObject Owner { get; internal set; } = null!;

    public string Name => Owner.Name;

    public string Tag => Owner.Tag;

    internal sealed override SceneObject Holder => Owner;

    /// <summary>Switches the whole object on or off.</summary>
    public void SetActive(bool active) => Owner.SetActive(active);

    public T? Get<T>() where T : class => Owner.Get<T>();

    public T Require<T>() where T : class => Owner.Require<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Owner.GetInChildren<T>(includeInactive);

    public T? GetInParent<T>() where T : class => Owner.GetInParent<T>();

    public List<T> GetAll<T>() where T : class => Owner.GetAll<T>();

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        Owner.GetAllInChildren<T>(includeInactive);

    public override string ToString() => $"{Owner.Name} ({GetType().Name})";
}
