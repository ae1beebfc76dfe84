namespace Coverline.Engine;

/// <summary>
/// Moves its content behind the content's parent, the viewport, by drag and wheel. It coasts after a flick and springs back
/// from beyond the ends. It runs on real time, since popups pause the game.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float WheelStep = 160;
    private const float Friction = 2.5f;
    private const float SpringRate = 14;
    private const float OverpullGrip = 0.35f;
    private const float RestSpeed = 10;

    public RectTransform Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public bool Coasts { get; set; } = true;

    /// <summary>Switch off where the owner brings the content back by itself.</summary>
    public bool KeepsInBounds { get; set; } = true;

    [field: Transient]
    public Vector2 Velocity { get; set; }

    [field: Transient]
    public bool IsDragging { get; private set; }

    public RectTransform Viewport => Content.Parent!.RectTransform;

    /// <summary>0 shows the bottom of the content and 1 its top.</summary>
    public float VerticalPosition
    {
        get => PositionAlong(1);
        set => SetPositionAlong(1, value);
    }

    /// <summary>0 shows the left end of the content and 1 the right.</summary>
    public float HorizontalPosition
    {
        get => PositionAlong(0);
        set => SetPositionAlong(0, value);
    }

    private Vector2 Freedom => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>How much larger the content is than the viewport.</summary>
    private Vector2 Range => Content.Size * Content.LocalScale.XY - Viewport.Size;

    /// <summary>How far the viewport's lower left corner is into the content.</summary>
    private Vector2 Offset => Viewport.Rect.Min - Content.LocalPosition.XY - Content.Rect.Min * Content.LocalScale.XY;

    /// <summary>The move that brings the content back within its ends. Content too small to scroll rests by its pivot.</summary>
    private Vector2 Overshoot
    {
        get
        {
            var resting = Vector2.Min(Range, Vector2.Zero) * Content.Pivot;
            var allowed = Vector2.Clamp(Offset, resting, resting + Vector2.Max(Range, Vector2.Zero));
            return KeepsInBounds ? (Offset - allowed) * Freedom : Vector2.Zero;
        }
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    /// <summary>Brings something inside the content as near to the middle of the viewport as the ends allow.</summary>
    public void ScrollTo(RectTransform item)
    {
        Content.Arrange();
        Jump(Viewport.Rect.Center - Viewport.ScreenToLocal(item.ScreenRect.Center));
    }

    public bool AcceptsDrag(Vector2 direction) => Math.Abs(direction.X) > Math.Abs(direction.Y) ? Horizontal : Vertical;

    public void OnBeginDrag(PointerEvent pointer) => (IsDragging, Velocity) = (true, Vector2.Zero);

    public void OnDrag(PointerEvent pointer)
    {
        var move = pointer.DeltaIn(Viewport) * Freedom;
        Content.AnchoredPosition += Vector2.Dot(move, Overshoot) < 0 ? move * OverpullGrip : move;
        if (Coasts && Time.UnscaledDelta > 0)
            Velocity = Vector2.Lerp(Velocity, move / Time.UnscaledDelta, 0.4f);
    }

    public void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public void OnWheel(float notches) => Jump((Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * WheelStep);

    protected override void OnLateUpdate()
    {
        if (IsDragging)
            return;

        var overshoot = Overshoot;
        var isBeyond = overshoot.LengthSquared() > 1;
        Velocity *= MathF.Exp(-(isBeyond ? 2 * SpringRate : Friction) * Time.UnscaledDelta);
        if (Velocity.Length() < RestSpeed)
            StopMovement();

        var spring = isBeyond ? 1 - MathF.Exp(-SpringRate * Time.UnscaledDelta) : 1;
        Content.AnchoredPosition += Velocity * Time.UnscaledDelta + overshoot * spring;
    }

    protected override void OnDisable() => (IsDragging, Velocity) = (false, Vector2.Zero);

    private void Jump(Vector2 move)
    {
        StopMovement();
        Content.AnchoredPosition += move * Freedom;
        Content.AnchoredPosition += Overshoot;
    }

    private float PositionAlong(int axis) => Range[axis] > 0 ? Offset[axis] / Range[axis] : 0;

    private void SetPositionAlong(int axis, float position)
    {
        Content.Arrange();
        Jump(Vector2.Zero.WithElement(axis, Offset[axis] - position * Range[axis]));
    }
}
