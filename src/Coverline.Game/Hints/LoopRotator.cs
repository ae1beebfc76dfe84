namespace Coverline.Hints;

/// <summary>Turns its object about an axis of its own without end.</summary>
public sealed class LoopRotator : Component
{
    /// <summary>The axis.</summary>
    public Vector3 Angle;

    /// <summary>Degrees a second.</summary>
    public float Speed;

    protected override void OnUpdate() => Transform.LocalRotation *= Quaternion.AngleAxis(Speed * Time.Delta, Angle);
}
