namespace Coverline.Engine;

/// <summary>
/// Behaviour on a scene object, driven by the engine's callbacks. An exception in a callback is logged and ends only that call.
/// </summary>
public abstract partial class Component : Attachment
{
    private bool enabled = true;
    private bool running;
    private bool startQueued;
    private bool destroying;
    private bool destroyed;

    public Transform Transform => Owner.Transform;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (IsCreated)
                SyncLifeCycle();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled => running;

    public sealed override bool IsDestroyed => destroyed;

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>Removes this component, not its object, at the end of the frame in which the delay runs out.</summary>
    public void Remove(float delay = 0) => Scene.Condemn(this, delay);

    public void RemoveNow()
    {
        TearDown();
        Owner.Detach(this);
    }

    /// <summary>Runs once: inside the add or clone call, or when the object is first active. Also when disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the component's first frame and after the creation of all that was made with it.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs after every update, routine, tween and animation of the frame.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>Runs before each physics step.</summary>
    protected virtual void OnFixedUpdate() { }

    /// <summary>Runs between the updates and the late updates.</summary>
    private protected virtual void OnAnimate() { }

    /// <summary>Runs after the late updates, when everything that a camera follows has moved.</summary>
    private protected virtual void OnPlaceCamera() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    /// <summary>Raises whichever of creation, enabling and disabling the component's present state calls for.</summary>
    internal void SyncLifeCycle()
    {
        if (!Owner.ActiveInHierarchy)
        {
            StopAllRoutines();
            Suspend();
            return;
        }

        if (destroying || Scene.Postpone(this))
            return;

        if (!IsCreated)
        {
            IsCreated = true;
            Physics.Triggers.Enlist(this);
            Raise(Callback.Create);
        }

        if (enabled && Owner.ActiveInHierarchy && !destroying)
            Resume();
        else
            Suspend();
    }

    internal void TearDown()
    {
        if (destroying)
            return;

        destroying = true;
        Suspend();
        if (IsCreated)
            Raise(Callback.Destroy);
        destroyed = true;
    }

    internal void Start()
    {
        startQueued = false;
        if (!running)
            return;

        IsStarted = true;
        Schedule.Join(this);
        Raise(Callback.Start);
    }

    internal void Raise(Callback callback, bool flag = false)
    {
        try
        {
            switch (callback)
            {
                case Callback.Update: OnUpdate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.FixedUpdate: OnFixedUpdate(); break;
                case Callback.Animate: OnAnimate(); break;
                case Callback.PlaceCamera: OnPlaceCamera(); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Pause: OnPause(flag); break;
                case Callback.Focus: OnFocus(flag); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{this} failed in On{callback}");
        }
    }

    private void Resume()
    {
        if (running)
            return;

        running = true;
        if (IsStarted)
        {
            Schedule.Join(this);
        }
        else if (!startQueued)
        {
            startQueued = true;
            Schedule.QueueStart(this);
        }

        Raise(Callback.Enable);
    }

    private void Suspend()
    {
        if (!running)
            return;

        running = false;
        if (IsStarted)
            Schedule.Leave(this);
        Raise(Callback.Disable);
    }
}

internal enum Callback
{
    Create, Enable, Start, Update, Animate, LateUpdate, PlaceCamera, FixedUpdate, Disable, Destroy, Pause, Focus, Quit,
}
