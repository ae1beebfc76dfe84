namespace Coverline.Engine;

/// <summary>Turns the pointer into events for the canvas, at the start of each frame and before any component's update.</summary>
public static class CanvasInput
{
    /// <summary>A press must travel this far to become a drag.</summary>
    public const float DragThreshold = 20;

    private static Vector2 pressPosition;
    private static SceneObject? pressTarget;
    private static SceneObject? pressed;
    private static SceneObject? dragged;

    /// <summary>The control last pressed, even if it has been hidden since. A press on anything else clears it.</summary>
    public static SceneObject? Selected { get => field.OrNull(); set; }

    /// <summary>The topmost element under the pointer, as of the start of this frame.</summary>
    public static SceneObject? Hovered { get => field.OrNull(); private set; }

    public static bool IsPointerOverInterface => Hovered is not null;

    private static List<CanvasItem> Items => field ??= [];

    /// <summary>The hovered element and all above it.</summary>
    private static List<SceneObject> Entered => field ??= [];

    /// <summary>Every element that catches the pointer at a screen point, the topmost first.</summary>
    public static List<SceneObject> ElementsAt(Vector2 point)
    {
        Canvas.Collect(Items);
        return [.. Items.Where(item => item.Catches(point)).Select(item => item.Graphic.Owner).Reverse()];
    }

    public static SceneObject? TopmostAt(Vector2 point)
    {
        Canvas.Collect(Items);
        for (var i = Items.Count - 1; i >= 0; i--)
        {
            if (Items[i].Catches(point))
                return Items[i].Graphic.Owner;
        }

        return null;
    }

    /// <summary>The nearest object, from this one upward, that handles an event.</summary>
    public static SceneObject? HandlerOf<T>(SceneObject? element) where T : class
    {
        while (element is not null && First<T>(element) is null)
            element = element.Transform.Parent?.Owner;
        return element;
    }

    internal static void Step()
    {
        Hovered = TopmostAt(Input.PointerPosition);
        if (Input.PointerPressed)
            pressPosition = Input.PointerPosition;

        var pointer = new PointerEvent(Input.PointerPosition, Input.PointerDelta, pressPosition, Hovered);
        UpdateHover(pointer);
        if (Input.PointerPressed)
            Press(pointer);
        else if (Input.PointerHeld)
            Hold(pointer);
        else if (Input.PointerReleased)
            Release(pointer);

        if (Input.Wheel != 0)
            Send<IWheelHandler>(HandlerOf<IWheelHandler>(Hovered), pointer, static (handler, _) => handler.OnWheel(Input.Wheel));
    }

    private static void UpdateHover(PointerEvent pointer)
    {
        for (var i = Entered.Count - 1; i >= 0; i--)
        {
            var left = Entered[i];
            if (pointer.Target?.Transform.IsChildOf(left.Transform) == true)
                continue;

            Entered.RemoveAt(i);
            Send<IPointerExitHandler>(left, pointer, static (handler, pointer) => handler.OnPointerExit(pointer));
        }

        for (var over = pointer.Target; over is not null && !Entered.Contains(over); over = over.Transform.Parent?.Owner)
        {
            Entered.Add(over);
            Send<IPointerEnterHandler>(over, pointer, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    private static void Press(PointerEvent pointer)
    {
        pressTarget = pointer.Target;
        Selected = HandlerOf<Selectable>(pressTarget) is { } control && First<Selectable>(control)!.IsUsable ? control : null;
        pressed = HandlerOf<IPointerDownHandler>(pressTarget) ?? HandlerOf<IPointerUpHandler>(pressTarget);
        Send<IPointerDownHandler>(pressed, pointer, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private static void Hold(PointerEvent pointer)
    {
        if (dragged is null && Vector2.Distance(pointer.Position, pressPosition) >= DragThreshold)
            BeginDrag(pointer);
        Send<IDragHandler>(dragged, pointer, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private static void BeginDrag(PointerEvent pointer)
    {
        var candidate = HandlerOf<IDragHandler>(pressTarget);
        while (candidate is not null && !First<IDragHandler>(candidate)!.AcceptsDrag(pointer.Position - pressPosition))
            candidate = HandlerOf<IDragHandler>(candidate.Transform.Parent?.Owner);
        if (candidate is null)
            return;

        // Scrolling a list lets go of the button that the finger came down on.
        dragged = candidate;
        if (pressed != dragged)
            LetGo(pointer);
        Send<IDragHandler>(dragged, pointer, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    private static void Release(PointerEvent pointer)
    {
        var clicked = HandlerOf<IPointerClickHandler>(pressTarget);
        var isClick = clicked == HandlerOf<IPointerClickHandler>(pointer.Target);
        LetGo(pointer);
        if (isClick)
            Send<IPointerClickHandler>(clicked, pointer, static (handler, pointer) => handler.OnPointerClick(pointer));

        Send<IDragHandler>(dragged, pointer, static (handler, pointer) => handler.OnEndDrag(pointer));
        dragged = null;
    }

    private static void LetGo(PointerEvent pointer)
    {
        Send<IPointerUpHandler>(pressed, pointer, static (handler, pointer) => handler.OnPointerUp(pointer));
        pressed = pressTarget = null;
    }

    private static T? First<T>(SceneObject element) where T : class
    {
        for (var i = 0; i < element.Components.Count; i++)
        {
            if (element.Components[i] is { IsActiveAndEnabled: true } and T handler)
                return handler;
        }

        return null;
    }

    /// <summary>Tells every handler that the object has, also when an earlier one hides the object.</summary>
    private static void Send<T>(SceneObject? element, PointerEvent pointer, Action<T, PointerEvent> call) where T : class
    {
        if (element is not { ActiveInHierarchy: true })
            return;

        for (var i = 0; i < element.Components.Count; i++)
        {
            if (element.Components[i] is { Enabled: true, IsDestroyed: false } and T handler)
                Guarded.Call(call, handler, pointer);
        }
    }
}
