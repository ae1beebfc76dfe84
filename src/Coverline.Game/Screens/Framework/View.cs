namespace Calvora.Core;

/// <summary>
/// The passive half of a screen: it holds the widgets and knows how to show and hide itself. A request that does not fit its
/// state is dropped.
/// </summary>
public abstract class View : Component
{
    private bool isOpeningOrClosing;
    private bool isOpened;
    private Action? onOpened;
    private Action? onClosed;

    public bool CanOpen => !isOpeningOrClosing && !isOpened;

    public bool CanClose => !isOpeningOrClosing && isOpened;

    /// <summary>True from the start of an opening to the end of the closing.</summary>
    public bool IsActive => isOpeningOrClosing || isOpened;

    public void Open()
    {
        if (!CanOpen)
            return;

        isOpeningOrClosing = true;
        Open(() =>
        {
            (isOpeningOrClosing, isOpened) = (false, true);
            Opened();
        });
    }

    public void Close()
    {
        if (!CanClose)
            return;

        isOpeningOrClosing = true;
        Close(() =>
        {
            (isOpeningOrClosing, isOpened) = (false, false);
            Closed();
        });
    }

    /// <summary>Shows or hides the view at once, without callbacks.</summary>
    public void ToggleView(bool state)
    {
        if (isOpeningOrClosing)
            return;

        ToggleImmediate(state);
        isOpened = state;
    }

    /// <summary>Sets the callback of the next opening. If the view is open already, it also runs now.</summary>
    public void OnOpened(Action? callback)
    {
        onOpened = callback;
        if (isOpened)
            callback?.Invoke();
    }

    /// <summary>Sets the callback of the next closing. If the view is not open, it also runs now.</summary>
    public void OnClosed(Action? callback)
    {
        onClosed = callback;
        if (!isOpened)
            callback?.Invoke();
    }

    protected abstract void Open(Action onComplete);

    protected abstract void Close(Action onComplete);

    protected abstract void ToggleImmediate(bool state);

    protected virtual void Opened() => RunOnce(ref onOpened);

    protected virtual void Closed() => RunOnce(ref onClosed);

    /// <summary>Clears the callback before it runs, so that one which it sets in turn is kept.</summary>
    private static void RunOnce(ref Action? callback) => Interlocked.Exchange(ref callback, null)?.Invoke();
}
