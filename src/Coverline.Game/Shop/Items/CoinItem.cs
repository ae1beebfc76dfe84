namespace Models;

/// <summary>A pack of coins.</summary>
public sealed class CoinItem : ItemData
{
    public int Amount;
    public Sprite? itemRarity;
}
