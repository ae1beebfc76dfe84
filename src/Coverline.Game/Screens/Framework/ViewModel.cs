namespace Calvora.Core;

/// <summary>
/// The active half of a screen: it opens and closes the view, and ties it to the model for as long as it is open.
/// </summary>
public abstract class ViewModel : Component
{
    /// <summary>Raised when any screen starts to open.</summary>
    public static event Action<ViewModel>? Activated;

    /// <summary>Raised when any screen has finished closing.</summary>
    public static event Action<ViewModel>? Deactivated;

    /// <summary>Makes the model and hides the view.</summary>
    public abstract void Initialize();

    /// <summary>Does nothing, and never calls back, unless the screen is fully closed.</summary>
    public abstract void Open(Action? callback = null);

    /// <summary>Does nothing, and never calls back, unless the screen is fully open.</summary>
    public abstract void Close(Action? callback = null);

    protected abstract void Bind();

    /// <summary>Undoes exactly what <see cref="Bind"/> did.</summary>
    protected abstract void Unbind();

    protected void RaiseActivated() => Activated?.Invoke(this);

    protected void RaiseDeactivated() => Deactivated?.Invoke(this);
}

/// <summary>The base of every screen's view model.</summary>
public abstract class ViewModel<TView, TModel> : ViewModel where TView : View where TModel : class, new()
{
    public TView view;

    public TView View => view;

    /// <summary>Absent until the screens are initialised, which is after this component's creation.</summary>
    public TModel Model { get; private set; }

    public sealed override void Initialize()
    {
        Model = new TModel();
        view.ToggleView(false);
    }

    public sealed override void Open(Action? callback = null)
    {
        if (!view.CanOpen)
            return;

        RaiseActivated();
        view.OnOpened(callback);
        view.Open();
        Bind();
    }

    public sealed override void Close(Action? callback = null)
    {
        if (!view.CanClose)
            return;

        view.OnClosed(() =>
        {
            Unbind();
            RaiseDeactivated();
            callback?.Invoke();
        });
        view.Close();
    }

    public void OpenImmediate()
    {
        if (!view.CanOpen)
            return;

        Bind();
        RaiseActivated();
        view.ToggleView(true);
    }

    public void CloseImmediate()
    {
        if (!view.CanClose)
            return;

        Unbind();
        view.ToggleView(false);
        RaiseDeactivated();
    }
}
