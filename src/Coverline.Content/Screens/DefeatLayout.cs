using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The defeat screen.</summary>
public static class DefeatLayout
{
    // TODO: the layout
    public static RectTransform Build()
    {
        var view = new DefeatView();
        return ScreenOf(new DefeatViewModel(), view, Popup("Defeat", Text().As(out view.defeatInformation)));
    }
}
