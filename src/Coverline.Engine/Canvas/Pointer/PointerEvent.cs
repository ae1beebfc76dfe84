namespace Coverline.Engine;

/// <summary>The pointer as a handler sees it, in screen units. The target is the topmost element under it.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, SceneObject? Target)
{
    /// <summary>The move of this frame in a rectangle's own units.</summary>
    public Vector2 DeltaIn(RectTransform rect) => rect.ScreenToLocal(Position) - rect.ScreenToLocal(Position - Delta);
}

// An event goes to the nearest object, from the target upward, that has an enabled component which handles it.

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the release of a press that began on it, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press and release on itself, unless something else was dragged in between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

public interface IDragHandler
{
    /// <summary>A drag that sets off in a direction that is refused goes to the next handler above.</summary>
    bool AcceptsDrag(Vector2 direction) => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}
