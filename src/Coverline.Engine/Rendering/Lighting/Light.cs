namespace Coverline.Engine;

public enum LightKind { Point, Spot, Directional }

/// <summary>
/// A light that shines along its object's forward axis, for the cameras that see its layer.
/// The brightest directional light is the sun, and the only one that casts shadows.
/// </summary>
public sealed class Light : Component
{
    /// <summary>The enabled lights.</summary>
    public static List<Light> All => field ??= [];

    public LightKind Kind { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>The metres at which a point or spot light has faded out.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The full angle of a spot light's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 30;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
