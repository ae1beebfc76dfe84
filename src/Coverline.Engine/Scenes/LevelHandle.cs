namespace Coverline.Engine;

/// <summary>One instance of a level, from the request to its release.</summary>
public sealed class LevelHandle
{
    private readonly Transform? parent;

    internal LevelHandle(string address, Transform? parent) => (Address, this.parent) = (address, parent);

    /// <summary>Raised once, on success and on failure, unless the handle was released first.</summary>
    public event Action<LevelHandle>? Completed;

    public string Address { get; }

    public bool IsDone { get; private set; }

    public bool IsReleased { get; private set; }

    /// <summary>The level's root, or null when it failed to load.</summary>
    public SceneObject? Result { get; private set; }

    public Exception? Failure { get; private set; }

    public void Release()
    {
        IsReleased = true;
        Result?.Destroy();
        Result = null;
    }

    internal void Build(Action<string, SceneObject>? builder)
    {
        if (IsReleased)
            return;

        using (Scene.Assemble())
        {
            var root = new SceneObject(Address, parent.OrNull());
            try
            {
                (builder ?? throw new InvalidOperationException("No level builder is set.")).Invoke(Address, root);
                Result = root;
            }
            catch (Exception exception)
            {
                Failure = exception;
                root.DestroyNow();
            }
        }

        IsDone = true;
        Guarded.Call(Completed, this);
    }
}
