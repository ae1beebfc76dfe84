using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The victory screen.</summary>
public static class VictoryLayout
{
    // TODO: the layout
    public static RectTransform Build()
    {
        var view = new VictoryView();
        return ScreenOf(new VictoryViewModel(), view, Popup("Victory", Text().As(out view.energyIndicator),
            Text().As(out view.goldReward), Text().As(out view.moneyReward), Text().As(out view.moneyRewardCentered)));
    }
}
