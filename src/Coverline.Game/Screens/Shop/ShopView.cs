namespace Views;

/// <summary>The widgets of the item shop.</summary>
public sealed class ShopView : AnimatedView
{
    public Transform popupContentRoot;
}
