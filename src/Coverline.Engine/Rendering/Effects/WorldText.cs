namespace Coverline.Engine;

/// <summary>A line of bold text centred on its object, such as a damage number or a bomb's counter.</summary>
public sealed class WorldText : Renderer
{
    public string Text { get; set; } = "";

    /// <summary>The font size in metres, before the object's scale.</summary>
    public float Size { get; set; } = 0.5f;

    public Color Color { get; set; } = Color.White;

    public Color OutlineColor { get; set; } = new(0.05f, 0.09f, 0.13f);

    /// <summary>Otherwise the text lies in the object's XY plane, to be read looking along its forward axis.</summary>
    public bool FacesCamera { get; set; } = true;

    /// <summary>Shows through walls and fog.</summary>
    public bool OnTop { get; set; }

    public override Bounds Bounds =>
        Bounds.Around(Transform.Position, new Vector3(Size * Transform.WorldScale.Y * (Text.Length + 1)));
}
