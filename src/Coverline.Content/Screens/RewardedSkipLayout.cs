using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The rewarded skip screen.</summary>
public static class RewardedSkipLayout
{
    // TODO: the layout
    public static RectTransform Build() => Group().Add(new RewardedSkipPanel()).Hidden();
}
