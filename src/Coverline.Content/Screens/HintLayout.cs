using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The hint screen.</summary>
public static class HintLayout
{
    // TODO: the layout
    public static RectTransform Build() => ScreenOf(new HintViewModel(), new HintView(), Popup("Hint"));
}
