using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The map screen.</summary>
public static class MapLayout
{
    // TODO: the layout
    public static RectTransform Build() => Backdrop().Add(new MapView());
}
