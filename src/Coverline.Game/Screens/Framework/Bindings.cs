namespace Calvora.Core;

/// <summary>Remembers what a view model ties together on opening, so that one call undoes it all on closing.</summary>
public sealed class Bindings
{
    private Action? undo;

    public void Click(Button button, Action action)
    {
        button.Clicked.Add(action);
        undo += () => button.Clicked.Remove(action);
    }

    public void Watch<T>(Subject<T> subject, Subject<T>.SubscriptionCallback callback)
    {
        subject.Subscribe(callback);
        undo += () => subject.Unsubscribe(callback);
    }

    /// <summary>Shows a number at once, and counts to each later value.</summary>
    public void Count(Subject<int> subject, NumberAnimator animator) => Watch(subject, (init, value) =>
    {
        if (init)
            animator.InitializeValue(value);
        else
            animator.UpdateValue(value);
    });

    public void Clear() => Interlocked.Exchange(ref undo, null)?.Invoke();
}
