using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The shop screen.</summary>
public static class ShopLayout
{
    // TODO: the layout
    public static RectTransform Build()
    {
        var view = new ShopView();
        return ScreenOf(new ShopViewModel(), view, Popup("Shop").As(out view.popupContentRoot));
    }
}
