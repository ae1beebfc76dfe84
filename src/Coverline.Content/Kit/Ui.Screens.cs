using Calvora.Core;
using Calvora.Views;

namespace Coverline.Content.Kit;

// Whole screens: their frames, and their wiring to a view and its view model.
public static partial class Ui
{
    /// <summary>
    /// The root of a screen, which carries its view and view model. Its children are the backdrop (a <see cref="Dimmer"/> unless
    /// one is given), the content that opens and closes, and the blocker; all three start out hidden.
    /// </summary>
    public static RectTransform ScreenOf<TView, TModel>(
        ViewModel<TView, TModel> viewModel, TView view, RectTransform content, RectTransform? backdrop = null)
        where TView : AnimatedView
        where TModel : class, new()
    {
        viewModel.view = view;
        return Group(
                (backdrop ?? Dimmer()).Hidden().As(out view.backgroundBlocker),
                content.Hidden().As(out view.contentRoot),
                Group().Named("Blocker").Catching().Hidden().As(out view.screenBlocker))
            .Named(typeof(TView).Name).Add(view).Add(viewModel);
    }

    /// <summary>Darkens what is behind, and keeps the pointer from it.</summary>
    public static RectTransform Dimmer() => Box(Theme.Ink.WithAlpha(0.8f)).Named("Dimmer").Catching();

    /// <summary>The opaque ground of a page. While it shows, nothing behind it is drawn.</summary>
    public static RectTransform Backdrop() => Picture(Skins.Backdrop).Catching();

    /// <summary>A column over the whole screen, clear of the top and bottom bars. It has no ground of its own.</summary>
    public static RectTransform Page(params IEnumerable<RectTransform> children) => Column(children)
        .Named("Page").Fill().Gap(24).Pad(new Insets(Theme.Margin, Theme.TopBarHeight, Theme.Margin, Theme.BottomBarHeight));

    /// <summary>
    /// A framed window in the middle, as high as its content. Child 0 is the header and child 1 the column of children.
    /// </summary>
    public static RectTransform Popup(string title, params IEnumerable<RectTransform> children) =>
        Popup(title, Tone.Plain, children);

    public static RectTransform Popup(string title, Tone tone, params IEnumerable<RectTransform> children) => Panel(
            Group(Title(title).Outlined(tone.Shades.Deep).Cover(new Insets(104, 0, 104, 8)))
                .Named("Header").On(Skins.Header(tone)).Height(152),
            Column(children).Named("Body").Gap(24).Pad(40))
        .Named("Popup").Width(Theme.PopupWidth).Pad(8).Gap(0);
}
