namespace Models;

/// <summary>Grants or dismisses the level's special offer.</summary>
public sealed class OfferWallModel
{
    /// <summary>Runs once the screen has closed.</summary>
    public Action? CloseAction { get; set; }
}
