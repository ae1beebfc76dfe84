namespace Coverline.Screens;

public enum BottomMenuButtonType
{
    None = 0,
    Store = 10,
    Hints = 20,
    Map = 30,
    Weapon = 40,
    Missions = 45,
    Lock = 50,
}

/// <summary>One tab of the bottom menu.</summary>
public sealed class BottomMenuButton
{
    /// <summary>The label's key in the string table.</summary>
    public string name = "";

    public BottomMenuButtonType type;
    public bool enable = true;

    /// <summary>Cleared by the menu while the player has not reached the tab's feature.</summary>
    public bool enableInCode = true;

    public Sprite icon;

    /// <summary>The type of the screen that the tab opens, which is not built before then. The map has none.</summary>
    public Type? viewModel;

    /// <summary>The badge's key in the string table.</summary>
    public string notification = "";
}
