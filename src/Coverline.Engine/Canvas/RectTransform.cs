namespace Coverline.Engine;

/// <summary>
/// A rectangle on the canvas, in screen units with y up. Its anchors are fractions of the parent's rectangle: together they
/// pin it to a point, apart they stretch it. Its world position is the screen position of its pivot.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>Where the pivot lies in the parent while <see cref="AnchoredPosition"/> is zero.</summary>
    private Vector2 anchorPoint;
    private float depth;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point, as a fraction of the size, that is positioned, scaled and turned about.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger the rectangle is than the box between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100);

    /// <summary>Keeps the parent's row, column or grid from placing this rectangle.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Rect.Width;
        set => SetSize(0, value);
    }

    public float Height
    {
        get => Rect.Height;
        set => SetSize(1, value);
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public override Vector3 LocalPosition
    {
        get => new(anchorPoint + AnchoredPosition, depth);
        set => (depth, AnchoredPosition) = (value.Z, value.XY - anchorPoint);
    }

    /// <summary>The upright box on the screen that holds the rectangle.</summary>
    public Rect ScreenRect
    {
        get
        {
            var matrix = LocalToScreen;
            var center = Vector2.Transform(Rect.Center, matrix);
            var reach = (Vector2.Abs(matrix.X * Width) + Vector2.Abs(matrix.Y * Height)) / 2;
            return Rect.FromCorners(center - reach, center + reach);
        }
    }

    public Matrix3x2 LocalToScreen
    {
        get
        {
            var world = LocalToWorld;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    // The enabled components of this object, kept here so that a walk over the canvas looks nothing up.
    internal Canvas? Canvas { get; set; }

    internal Graphic? Graphic { get; set; }

    internal CanvasGroup? Group { get; set; }

    internal ClipArea? Clip { get; set; }

    internal Selectable? Control { get; set; }

    internal Layout? Layout { get; set; }

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    private Vector2 AnchorSpan => ParentRect.Size * (AnchorMax - AnchorMin);

    /// <summary>Makes a canvas object, 100 units square in the middle of its parent.</summary>
    public static RectTransform Create(string name, Transform? parent = null)
    {
        var rect = new RectTransform();
        _ = new SceneObject(name, parent, rect) { Layer = Canvas.Layer };
        return rect;
    }

    /// <summary>Covers the parent, less a margin.</summary>
    public RectTransform Stretch(Insets margin = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margin.Left, margin.Bottom), -new Vector2(margin.Right, margin.Top));
        return this;
    }

    /// <summary>Pins the rectangle's own side or corner to the same one of its parent.</summary>
    public RectTransform Pin(Align place, Vector2 offset, Vector2 size)
    {
        AnchorMin = AnchorMax = Pivot = place.Point;
        (AnchoredPosition, SizeDelta) = (offset, size);
        return this;
    }

    /// <param name="axis">0 for the width, 1 for the height.</param>
    public void SetSize(int axis, float size) => SizeDelta = SizeDelta.WithElement(axis, size - AnchorSpan[axis]);

    public bool StretchesAlong(int axis) => AnchorMin[axis] != AnchorMax[axis];

    public Vector2 ScreenToLocal(Vector2 point) =>
        Matrix3x2.Invert(LocalToScreen, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>Whether a screen point lies inside. A rectangle scaled to nothing holds no point.</summary>
    public bool Contains(Vector2 point) =>
        Matrix3x2.Invert(LocalToScreen, out var inverse) && Rect.Contains(Vector2.Transform(point, inverse));

    /// <summary>
    /// Runs the layouts from here down. The engine does so late in each frame; call it to read their results sooner.
    /// </summary>
    public void Arrange()
    {
        if (Layout is { } layout)
        {
            layout.Arrange();
            return;
        }

        (Graphic as Label)?.FitRectToText();
        foreach (var child in Children)
        {
            if (child.Owner.ActiveSelf)
                (child as RectTransform)?.Arrange();
        }
    }

    protected internal override Transform CopyLocal() => new RectTransform
    {
        AnchorMin = AnchorMin,
        AnchorMax = AnchorMax,
        Pivot = Pivot,
        AnchoredPosition = AnchoredPosition,
        SizeDelta = SizeDelta,
        IgnoresLayout = IgnoresLayout,
        LocalRotation = LocalRotation,
        LocalScale = LocalScale,
    };

    protected override void OnParentChanged() => Refresh();

    private void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * Pivot);

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        Refresh();
    }

    private void Refresh()
    {
        var (parent, span) = (ParentRect, AnchorSpan);
        anchorPoint = parent.Min + parent.Size * AnchorMin + span * Pivot;
        Invalidate();

        var size = span + SizeDelta;
        var rect = new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        if (rect == Rect)
            return;

        Rect = rect;
        foreach (var child in Children)
            (child as RectTransform)?.Refresh();
    }
}

public static class RectTransformExtensions
{
    extension(Entity entity)
    {
        /// <summary>The rectangle of a canvas object, or of any of its parts.</summary>
        public RectTransform RectTransform => entity.Holder.Transform as RectTransform
            ?? throw new InvalidOperationException($"'{entity}' is no canvas object; make it with RectTransform.Create.");
    }
}
