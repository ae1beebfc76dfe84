using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The offer wall screen.</summary>
public static class OfferWallLayout
{
    // TODO: the layout
    public static RectTransform Build() => ScreenOf(new OfferWallViewModel(), new OfferWallView(), Popup("OfferWall"));
}
