using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The hint store screen.</summary>
public static class HintStoreLayout
{
    // TODO: the layout
    public static RectTransform Build() => ScreenOf(new HintStoreViewModel(), new HintStoreView(), Popup("HintStore"));
}
