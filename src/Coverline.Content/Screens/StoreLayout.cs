using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The store screen.</summary>
public static class StoreLayout
{
    // TODO: the layout
    public static RectTransform Build() => ScreenOf(new StoreViewModel(), new Store_View(), Popup("Store"));
}
