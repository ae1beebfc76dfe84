namespace Coverline.Engine;

/// <summary>Fades, locks or lets the pointer through everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>While false the controls inside ignore the pointer, though they still stop it.</summary>
    public bool Interactable { get; set; } = true;

    public bool CatchesPointer { get; set; } = true;

    protected override void OnEnable() => this.RectTransform.Group = this;

    protected override void OnDisable() => this.RectTransform.Group = null;
}
