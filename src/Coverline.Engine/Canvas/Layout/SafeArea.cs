namespace Coverline.Engine;

/// <summary>Keeps a child of a full-screen rectangle over the part of the screen that no notch hides.</summary>
public sealed class SafeArea : Component
{
    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        var rect = this.RectTransform;
        (rect.AnchorMin, rect.AnchorMax) = (Screen.SafeArea.Min / Screen.Size, Screen.SafeArea.Max / Screen.Size);
        rect.AnchoredPosition = rect.SizeDelta = Vector2.Zero;
    }
}
