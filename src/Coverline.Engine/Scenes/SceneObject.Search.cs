namespace Coverline.Engine;

public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return Transform as T;
    }

    /// <summary>The component that this object cannot work without.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.Owner.ActiveSelf) && child.Owner.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The first match on this object or above it.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Transform.Parent?.Owner.GetInParent<T>();

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Appends every match on this object and below it, for callers that reuse their list.</summary>
    public void Collect<T>(List<T> found, bool includeInactive = false) where T : class
    {
        if (Transform is T transform)
            found.Add(transform);

        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.Owner.ActiveSelf)
                child.Owner.Collect(found, includeInactive);
        }
    }

    /// <summary>Calls the named method on every component that has it, and tells whether any had.</summary>
    public bool Call(string method, object? argument = null)
    {
        var received = false;
        for (var i = 0; i < components.Count && ActiveInHierarchy; i++)
            received |= NamedCalls.TryCall(components[i], method, argument);
        return received;
    }

    /// <summary>As <see cref="Call"/>, on this object and each of its parents.</summary>
    public bool CallUpwards(string method, object? argument = null) =>
        Call(method, argument) | (Transform.Parent?.Owner.CallUpwards(method, argument) ?? false);
}
