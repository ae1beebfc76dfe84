namespace Coverline.Hud;

/// <summary>How many targets of one kind a level has, and how many of them are destroyed.</summary>
public sealed class Target
{
    public Sprite icon;
    public int totalCount;
    public int detroyedCount;
}
