namespace Coverline.Screens;

/// <summary>Binds the item shop to its model.</summary>
public sealed class ShopViewModel : ViewModel<ShopView, ShopModel>
{
    public void OnCategorySelected(ShopItemCategory category) { } // TODO

    public void UpdateSelectedItem(bool init, string itemId) { } // TODO

    protected override void Bind() { } // TODO

    protected override void Unbind() { } // TODO
}
