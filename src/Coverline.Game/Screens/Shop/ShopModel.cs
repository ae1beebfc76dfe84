namespace Models;

/// <summary>The page and the entry that the shop shows, and buying, unlocking and previewing that entry.</summary>
public sealed class ShopModel
{
    /// <summary>Runs once the screen has closed.</summary>
    public Action? customCloseAction { get; set; }

    public void Initialize() { } // TODO

    /// <summary>Buys the item that an offer stands for, or the selected entry when no id is given.</summary>
    public void UnlockItem(string? itemID) { } // TODO
}
