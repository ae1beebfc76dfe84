namespace Coverline.Screens;

/// <summary>Shows what an upgrade lacks, and offers to pay for it in diamonds.</summary>
public sealed class MissingPopup : Component
{
    /// <summary>Takes the shortfalls, -1 for a resource that is not involved, and as gold the price in diamonds.</summary>
    public void OpenWith(
        Action upgradeButtonEvent, Action? exitButtonEvent, int money, int weaponPart, int fighterBadge, int gold)
    { } // TODO
}
