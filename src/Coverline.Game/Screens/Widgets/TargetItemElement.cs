namespace Coverline.Screens;

/// <summary>One row of the level's targets: an icon, and how many of that kind there are and are destroyed.</summary>
public sealed class TargetItemElement : Component
{
    public Label totalCount;
    public Label DestroyedCount;
    public Image targetIcon;
    public Image DestroyedIcon;

    public Target Model { get; private set; }
    public TargetUIs TargetType { get; private set; }

    /// <summary>Shows a kind of target, and counts its first one.</summary>
    public void Set(Target model, TargetUIs type)
    {
        (Model, TargetType) = (model, type);
        targetIcon.Sprite = model.icon;
        DestroyedCount.Text = $"{model.detroyedCount}";
        DestroyedIcon.SetActive(false);
        IncreaseTotalCount();
    }

    public void IncreaseTotalCount() => totalCount.Text = $"{++Model.totalCount}";

    public void IncreaseDestroyedCount()
    {
        DestroyedCount.Text = $"{++Model.detroyedCount}";
        if (Model.detroyedCount == Model.totalCount)
            CompletedTarget();
    }

    public void CompletedTarget() => DestroyedIcon.SetActive(true);
}
