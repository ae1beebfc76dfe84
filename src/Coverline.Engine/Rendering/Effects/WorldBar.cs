namespace Coverline.Engine;

/// <summary>A gauge that hangs in the world and faces the camera, such as the health over a head.</summary>
public sealed class WorldBar : EffectRenderer
{
    /// <summary>The frame's thickness, as a share of the bar's height.</summary>
    private const float Frame = 0.18f;

    public WorldBar() => Shape = EffectShape.Square;

    /// <summary>The filled share, from 0 to 1, counted from the left.</summary>
    public float Value { get; set; } = 1;

    /// <summary>A second fill behind the first, which shows what has just been lost.</summary>
    public float Trail { get; set; }

    public Color TrailColor { get; set; } = Color.White;

    /// <summary>Width and height in metres, before the object's scale.</summary>
    public Vector2 Size { get; set; } = new(1, 0.14f);

    public Color Color { get; set; } = new(0.94f, 0.31f, 0.24f);

    public Color Background { get; set; } = new(0.05f, 0.09f, 0.13f, 0.85f);

    public override Bounds Bounds => Bounds.Around(Transform.Position, new Vector3(Size.Length() * Transform.WorldScale.Y));

    public override void Paint(EffectBatch batch)
    {
        var (centre, size) = (Transform.Position, Size * Transform.WorldScale.Y);
        batch.Sprite(centre, size, 0, Background * Tint);

        var room = size - new Vector2(size.Y * Frame * 2);
        if (Trail > Value)
            Fill(Trail, TrailColor);
        Fill(Value, Color);

        void Fill(float share, Color color)
        {
            var filled = room with { X = room.X * Math.Clamp(share, 0, 1) };
            batch.Sprite(centre - batch.View.Right * ((room.X - filled.X) / 2), filled, 0, color * Tint);
        }
    }
}
