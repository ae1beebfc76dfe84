namespace Coverline.Screens;

/// <summary>One row of the level's targets: an icon, and how many of that kind there are and are destroyed.</summary>
public sealed class TargetItemElement : Component
{
    public Target Model { get; private set; }
    public TargetUIs TargetType { get; private set; }

    /// <summary>Shows a kind of target, and counts its first one.</summary>
    public void Set(Target model, TargetUIs type) { } // TODO

    public void IncreaseTotalCount() { } // TODO

    public void IncreaseDestroyedCount() { } // TODO
}
