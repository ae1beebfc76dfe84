namespace Coverline.Engine;

/// <summary>Hides whatever of its children lies outside its rectangle, from the eye and from the pointer.</summary>
public sealed class ClipArea : Component
{
    protected override void OnEnable() => this.RectTransform.Clip = this;

    protected override void OnDisable() => this.RectTransform.Clip = null;
}
