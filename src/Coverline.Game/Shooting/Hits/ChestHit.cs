/*
 * Adds a fixed sum to the inventory and then shows the new total in the top bar.
 */
namespace Coverline.Shooting;

/// <summary>A chest, which pays its coins once.</summary>
public abstract class ChestHit : AsBulletHiter
{
    public const int Coins = 250;

    protected const int FlyingCoins = 10;

    protected void PayOut()
    {
        // With the box collider off, a later shot can't strike it and pay again.
        Get<BoxCollider>()?.Enabled = false;
        InventoryManager.Instance.AddCoin(Coins);

        var topBar = UIModule.Instance.Get<TopBarViewModel>().Model;
        topBar.Money.Value = InventoryManager.Instance.GetCoin();
        topBar.ShowMoney.Value = true;
    }
}
