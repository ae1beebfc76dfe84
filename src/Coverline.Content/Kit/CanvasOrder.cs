namespace Coverline.Content.Kit;

/// <summary>What lies over what: the sort order of each of the game scene's canvases, from the back to the front.</summary>
public static class CanvasOrder
{
    /// <summary>Arrows and markers that follow things in the level.</summary>
    public const int WorldMarks = -20;

    public const int Scope = -10;
    public const int Hud = 0;
    public const int Guides = 5;
    public const int Map = 100;

    /// <summary>The screens behind the menu's tabs.</summary>
    public const int Pages = 200;

    public const int Menu = 300;
    public const int Popups = 400;

    /// <summary>The coins and resources, which stay readable while a popup spends or pays them.</summary>
    public const int Counters = 500;

    /// <summary>Questions that any screen may raise, such as a shortage.</summary>
    public const int Panels = 600;

    /// <summary>Rewards on show, and icons in flight.</summary>
    public const int Rewards = 700;

    public const int Fade = 800;

    /// <summary>What must be read even while the screen is black, such as why a level did not load.</summary>
    public const int Notices = 900;
}
