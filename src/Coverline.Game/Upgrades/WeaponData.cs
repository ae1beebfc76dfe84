namespace Coverline.Upgrades;

/// <summary>The sniper in the player's hands, with the numbers of its current level.</summary>
public sealed record WeaponData
{
    public int WeaponIndex { get; init; }
    public string WeaponName { get; init; } = "";
    public Sprite? Icon { get; init; }
    public int CurrentLevel { get; init; }
    public int Damage { get; init; }
    public float ReloadTime { get; init; }
    public int Capacity { get; init; }
    public int ZoomMultiplier { get; init; }
}
