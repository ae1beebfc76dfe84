namespace Views;

/// <summary>Presents the widget on its object as one plain value.</summary>
public abstract class ElementView<TWidget, TValue> : Component where TWidget : Component
{
    private TWidget? _component;

    public TWidget? Component => _component = _component.OrNull() ?? Owner.Get<TWidget>();

    public abstract TValue Value { get; set; }
}
