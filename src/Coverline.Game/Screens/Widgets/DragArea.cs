namespace Coverline.Screens;

/// <summary>Tells when a drag over its element begins and ends.</summary>
public sealed class DragArea : Component, IDragHandler
{
    public Signal Began { get; } = new();

    public Signal Ended { get; } = new();

    public void OnBeginDrag(PointerEvent pointer) => Began.Invoke();

    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer) => Ended.Invoke();
}
