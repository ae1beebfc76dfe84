namespace Coverline.Tests.Shopping;

/// <summary>A test of something that is bought or claimed.</summary>
public abstract class ShoppingTest : PlayTest
{
    protected static int Coins => InventoryManager.Instance.GetCoin();

    /// <summary>Clicks twice where an element is, whether or not it can be used.</summary>
    protected void DoubleClick(Component element)
    {
        var point = element.RectTransform.ScreenRect.Center;
        Host.Click(point);
        Host.Click(point);
    }
}
