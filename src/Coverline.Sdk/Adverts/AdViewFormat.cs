namespace Coverline.Sdk;

/// <summary>Banners and medium rectangles: views that share the screen with the game. Creating one starts its load.</summary>
public sealed class AdViewFormat(string code, Vector2 size) : AdFormat(code)
{
    private readonly Dictionary<string, AdView> views = [];

    public event Action<string, AdInfo>? OnAdExpandedEvent;
    public event Action<string, AdInfo>? OnAdCollapsedEvent;

    /// <summary>The standard size, in points.</summary>
    public Vector2 Size => size;

    /// <summary>A unit's view, from its creation to its destruction.</summary>
    public AdView? this[string unit] => views.GetValueOrDefault(unit);

    public AdView Create(string unit, BannerPosition position)
    {
        Destroy(unit);
        var view = views[unit] = new AdView(size, position, ReportClick, ReportImpression);
        Fetch(unit, ad => this[unit] == view && view.Fill(ad));
        return view;
    }

    public void Destroy(string unit)
    {
        if (views.Remove(unit, out var view))
            view.Hide();
    }

    /// <summary>
    /// Acts as if the player had opened a view's advert to full size, or closed it again. House cards never do.
    /// </summary>
    public void SetExpanded(string unit, bool expanded)
    {
        if (this[unit]?.Ad is { } ad)
            (expanded ? OnAdExpandedEvent : OnAdCollapsedEvent)?.Invoke(unit, ad);
    }
}
