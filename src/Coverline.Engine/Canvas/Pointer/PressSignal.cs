namespace Coverline.Engine;

/// <summary>Tells of the moment at which the pointer goes down on its object.</summary>
public sealed class PressSignal : Component, IPointerDownHandler
{
    public Signal Pressed { get; } = new();

    public void OnPointerDown(PointerEvent pointer) => Pressed.Invoke();
}
