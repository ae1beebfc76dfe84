using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The resources screen.</summary>
public static class ResourcesLayout
{
    // TODO: the layout
    public static RectTransform Build() => ScreenOf(new ResourcesViewModel(), new ResourcesView(), Popup("Resources"));
}
