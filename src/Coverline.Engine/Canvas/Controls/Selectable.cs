namespace Coverline.Engine;

/// <summary>A control that the pointer can work. It takes the pointer wherever a graphic on or below it does.</summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private const float SinkSeconds = 0.07f;

    [Transient] private bool isHovered;
    [Transient] private float sunk;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether the control and all in it brighten under the pointer, sink when pressed and grey when locked.</summary>
    public bool ShowsState { get; set; } = true;

    [field: Transient]
    public bool IsPressed { get; private set; }

    /// <summary>True when neither the control nor a group around it is locked.</summary>
    public bool IsUsable
    {
        get
        {
            for (var above = Transform; above is not null; above = above.Parent)
            {
                if (above is RectTransform { Group.Interactable: false })
                    return false;
            }

            return Interactable;
        }
    }

    /// <summary>The image on the control's own object.</summary>
    public Image Image => Require<Image>();

    internal ControlLook Look =>
        new(sunk > 0 ? this.RectTransform.ScreenRect.Center : default, sunk, isHovered && Interactable, !Interactable);

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = IsUsable;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public void OnPointerEnter(PointerEvent pointer) => isHovered = true;

    public void OnPointerExit(PointerEvent pointer) => isHovered = false;

    protected override void OnEnable() => this.RectTransform.Control = this;

    protected override void OnUpdate() =>
        sunk = Maths.MoveTowards(sunk, IsPressed && isHovered ? 1 : 0, Time.UnscaledDelta / SinkSeconds);

    protected override void OnDisable() => (this.RectTransform.Control, IsPressed, isHovered, sunk) = (null, false, false, 0);
}

/// <summary>How a control's state changes its drawing. It is no part of the scene, so it never fights a tween.</summary>
public readonly record struct ControlLook(Vector2 Center, float Sunk, bool IsHovered, bool IsLocked);
