namespace Equipment;

/// <summary>One kind of consumable: its price, its look and how many the player holds.</summary>
public sealed class EquipmentData : Asset
{
    public int Max = 3;
    public int CurrentCount;
    public int MoneyCost = 10;
    public int PlasterCost;
    public Sprite Icon;
    public string Name = "";
    public string Description = "";

    public bool IsMaxedOut => CurrentCount >= Max;
}
