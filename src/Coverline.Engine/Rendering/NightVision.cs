namespace Coverline.Engine;

/// <summary>Turns the picture of the camera on the same object into that of an image intensifier, while it is enabled.</summary>
public sealed class NightVision : Component
{
    /// <summary>The strength of the grain, from 0 to 1.</summary>
    public float Noise { get; set; } = 0.5f;

    /// <summary>How much dark things are brightened, from 0 to 1.</summary>
    public float Power { get; set; } = 0.5f;

    /// <summary>How much the brightness wavers, from 0 to 1.</summary>
    public float Flicker { get; set; } = 0.1f;
}
