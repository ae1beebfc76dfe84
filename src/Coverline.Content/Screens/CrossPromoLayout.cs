using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The cross promo screen.</summary>
public static class CrossPromoLayout
{
    // TODO: the layout
    public static RectTransform Build() => ScreenOf(new CrossPromoViewModel(), new CrossPromoView(), Popup("CrossPromo"));
}
