namespace Coverline.Engine;

/// <summary>Something drawn in a canvas rectangle. An object has at most one.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops at this rectangle, however transparent it is.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>Whether it stays as it is while a locked control around it turns grey.</summary>
    public bool KeepsColor { get; set; }

    protected override void OnEnable() => this.RectTransform.Graphic = this;

    protected override void OnDisable() => this.RectTransform.Graphic = null;
}
