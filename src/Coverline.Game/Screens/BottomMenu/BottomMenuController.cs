namespace Coverline.Screens;

/// <summary>The tab bar under the map, with its badges and the action that spends energy and starts the next level.</summary>
public sealed class BottomMenuController : Component
{
    public RectTransform container;

    /// <summary>The bar in use; none until the map has first been shown.</summary>
    public static BottomMenuController? Instance { get; private set; }

    /// <summary>Rebuilds the tabs. The bar always opens on the map.</summary>
    public void Initialize() { } // TODO

    public void Select(int index, bool immediately) { } // TODO

    /// <summary>The tab's position, or -1 when it is not shown.</summary>
    public int GetButtonIndex(BottomMenuButtonType type) => -1; // TODO

    public RectTransform? GetButtonRect(BottomMenuButtonType type) => default; // TODO

    public void OnPlayButtonClick() { } // TODO

    public void CheckUpgradeViewForNotification() { } // TODO

    public void CheckMissionNotifications() { } // TODO
}
