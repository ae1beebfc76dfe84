namespace Coverline.Engine;

/// <summary>One shape that always faces the camera: a lamp's halo, a marker, a glint.</summary>
public sealed class Billboard : EffectRenderer
{
    /// <summary>Width and height in metres, before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Color Color { get; set; } = Color.White;

    /// <summary>The turn about the line of sight, in degrees.</summary>
    public float Angle { get; set; }

    /// <summary>The least height in screen units, which keeps a marker visible from afar.</summary>
    public float LeastScreenSize { get; set; }

    public override Bounds Bounds => Bounds.Around(Transform.Position, new Vector3(ScaledSize.Length()));

    private Vector2 ScaledSize => Size * Transform.WorldScale.Y;

    public override void Paint(EffectBatch batch)
    {
        var (centre, size) = (Transform.Position, ScaledSize);
        if (size.Y > 0)
            batch.Sprite(centre, size * MathF.Max(1, LeastScreenSize * batch.View.MetresPerUnit(centre) / size.Y), Angle,
                Color * Tint);
    }
}
