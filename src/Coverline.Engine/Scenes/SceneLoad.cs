namespace Coverline.Engine;

/// <summary>A scene on its way in. Its progress rests at <see cref="ReadyProgress"/> until activation is allowed.</summary>
public sealed class SceneLoad
{
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(int index, bool additive) => (Index, IsAdditive) = (index, additive);

    public event Action? Completed;

    public int Index { get; }

    public bool IsAdditive { get; }

    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone { get; private set; }

    internal void Finish()
    {
        Progress = 1;
        IsDone = true;
        Guarded.Call(Completed);
    }
}
