namespace Coverline.Engine;

/// <summary>
/// An event that a scene can wire. What content binds is part of the object: it is cloned with it and outlasts
/// <see cref="RemoveAll"/>. What code adds at run time is not. Listeners may come and go during a call.
/// </summary>
public abstract class SignalBase<TListener> where TListener : Delegate
{
    private TListener? bound;
    [Transient] private TListener? added;

    public bool HasListeners => bound is not null || added is not null;

    public void Bind(TListener listener) => bound = (TListener)Delegate.Combine(bound, listener);

    public void Add(TListener listener) => added = (TListener)Delegate.Combine(added, listener);

    public void Remove(TListener listener) => added = (TListener?)Delegate.RemoveAll(added, listener);

    public void RemoveAll() => added = null;

    /// <summary>Replaces whatever was added before, so that reopening a screen never doubles a listener.</summary>
    public void Set(TListener listener) => added = listener;

    protected void Raise<T>(T value, Action<TListener, T> call)
    {
        var (first, second) = (bound, added);
        foreach (var listener in Delegate.EnumerateInvocationList(first))
            Guarded.Call(call, listener, value);
        foreach (var listener in Delegate.EnumerateInvocationList(second))
            Guarded.Call(call, listener, value);
    }
}

public class Signal : SignalBase<Action>
{
    public void Invoke() => Raise(0, static (listener, _) => listener());
}

public class Signal<T> : SignalBase<Action<T>>
{
    public void Invoke(T value) => Raise(value, static (listener, value) => listener(value));
}
