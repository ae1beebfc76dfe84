namespace Coverline.Engine;

/// <summary>
/// A value in a range, shown by a fill and a handle, which move within their parents. Locked, it is a progress bar.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float current;

    public Slider() => ShowsState = false;

    public Signal<float> Changed { get; } = new();

    public float Min { get; set { field = value; Value = current; } }

    public float Max { get; set { field = value; Value = current; } } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Runs from the bottom to the top in place of left to right.</summary>
    public bool IsVertical { get; set; }

    public RectTransform? Fill { get; set; }

    public RectTransform? Handle { get; set; }

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetWithoutNotify(value);
            if (current != before)
                Changed.Invoke(current);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Fraction
    {
        get => Maths.InverseLerp(Min, Max, current);
        set => Value = Maths.Lerp(Min, Max, value);
    }

    private int Axis => IsVertical ? 1 : 0;

    public void SetWithoutNotify(float value)
    {
        current = float.IsNaN(value) ? Min : Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
        Fill?.AnchorMin = Vector2.Zero;
        Fill?.AnchorMax = Vector2.One.WithElement(Axis, Fraction);
        Handle?.AnchorMin = Handle.AnchorMin.WithElement(Axis, Fraction);
        Handle?.AnchorMax = Handle.AnchorMax.WithElement(Axis, Fraction);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public bool AcceptsDrag(Vector2 direction) => IsUsable;

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsUsable)
            return;

        var track = (Handle ?? Fill)?.Parent?.RectTransform ?? this.RectTransform;
        Fraction = Maths.InverseLerp(track.Rect.Min[Axis], track.Rect.Max[Axis], track.ScreenToLocal(pointer.Position)[Axis]);
    }

    protected override void OnCreate() => SetWithoutNotify(current);
}
