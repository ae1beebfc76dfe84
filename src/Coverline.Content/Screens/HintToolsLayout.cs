using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The hint tools screen.</summary>
public static class HintToolsLayout
{
    // TODO: the layout
    public static RectTransform Build(UIManager router) => Group(
            Group(Group().As(out router.HintOpenSelector), Group().As(out router.HintSelector), Group().As(out router.ActivatedButton))
                .As(out router.HintsButton))
        .Add(new HintToolTutorial());
}
