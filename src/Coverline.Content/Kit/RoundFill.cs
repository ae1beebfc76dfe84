namespace Coverline.Content.Kit;

/// <summary>
/// Keeps a bar's rounded fill at least as long as it is thick, so that a small share shows as a dot and not as a squeezed
/// sliver. An empty bar still shows no fill.
/// </summary>
public sealed class RoundFill : Component
{
    public required Slider Slider { get; init; }

    protected override void OnLateUpdate()
    {
        var (fill, axis) = (this.RectTransform, Slider.IsVertical ? 1 : 0);
        if (fill.Parent?.RectTransform is not { } area)
            return;

        var (span, thickness) = (area.Rect.Size[axis] * Slider.Fraction, area.Rect.Size[1 - axis]);
        var missing = Slider.Fraction > 0 ? MathF.Max(0, thickness - span) : 0;
        fill.Pivot = new Vector2(0.5f).WithElement(axis, 0);
        fill.SizeDelta = fill.SizeDelta.WithElement(axis, missing);
    }
}
