namespace Coverline.Rewards;

/// <summary>The popup that presents a reward over the map, and the icons that fly from it to a counter.</summary>
public sealed class MapRewardAnimator : Component
{
    public static MapRewardAnimator Instance { get; private set; }

    /// <summary>Shows the reward for three seconds, then runs the action that pays it.</summary>
    public void Play(Sprite sprite, int count, Action? onComplete, bool isTimeReward = false) { } // TODO

    public void ThrowIcon(Sprite icon, int count, Vector3 worldPosition) { } // TODO
}
