/*
 * Builds both dialogs from the layouts and wires their buttons. Open attaches accept, refuse and
 * save, which destroy the layer, store the decision through Decide and then call back; its callers
 * add what is particular to their dialog. Choosing replaces the first layer with the second, and
 * closing that one opens a new first layer, so onDismissed still waits for a decision.
 */
namespace Coverline.Sdk;

// The two dialogs: what their buttons do. The game supplies their look.
public sealed partial class Usercentrics
{
    public static Func<ConsentSettings, ConsentLayer>? FirstLayerLayout { get; set; }

    public static Func<ConsentSettings, ConsentLayer>? SecondLayerLayout { get; set; }

    /// <summary>Accept, refuse or choose. It is dismissed only by a decision.</summary>
    public void ShowFirstLayer(Action onDismissed)
    {
        var layer = Open(FirstLayerLayout, onDismissed);
        layer.chooseButton?.Clicked.Add(() =>
        {
            layer.Owner.DestroyNow();
            var banner = new BannerSettings(Options.Android.DisableSystemBackButton, Options.Android.StatusBarColor, true);
            ShowChoices(banner, onDismissed, onClosed: () => ShowFirstLayer(onDismissed));
        });
    }

    /// <summary>A switch for each category. Closing it leaves the decision as it was.</summary>
    public void ShowSecondLayer(BannerSettings banner, Action onDismissed) => ShowChoices(banner, onDismissed, onDismissed);

    private void ShowChoices(BannerSettings banner, Action onDecided, Action onClosed)
    {
        var layer = Open(SecondLayerLayout, onDecided);
        // Zip pairs by position and stops at the shorter list.
        foreach (var (toggle, category) in layer.switches.Zip(settings.Categories))
            toggle.IsOn = IsGranted(category);

        // The back key raises the close button's Clicked, so it runs the handler added below.
        layer.ClosesOnBackKey = !banner.DisableSystemBackButton;
        layer.closeButton?.Owner.SetActive(banner.ShowCloseButton);
        layer.closeButton?.Clicked.Add(() =>
        {
            layer.Owner.DestroyNow();
            onClosed();
        });
    }

    private ConsentLayer Open(Func<ConsentSettings, ConsentLayer>? layout, Action onDecided)
    {
        ConsentLayer layer;
        using (Scene.Assemble())
            layer = layout?.Invoke(settings) ?? throw new InvalidOperationException("The consent layer has no layout.");

        layer.acceptButton?.Clicked.Add(() => Finish(settings.Categories));
        layer.refuseButton?.Clicked.Add(() => Finish([]));
        // The switches are read at the click, not at opening. There must be one for each category,
        // or the index is out of range.
        layer.saveButton?.Clicked.Add(() => Finish([.. settings.Categories.Where((_, index) => layer.switches[index].IsOn)]));
        return layer;

        void Finish(ConsentCategory[] granted)
        {
            layer.Owner.DestroyNow();
            // Stored before the callback, which can then rely on the new decision.
            Decide(granted);
            onDecided();
        }
    }
}
