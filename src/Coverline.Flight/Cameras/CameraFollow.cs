namespace Aerwyn;

/// <summary>A chase camera that trails behind and above its target.</summary>
public sealed class CameraFollow : Component
{
    public Transform? target;
    public float distance = 10;
    public float height = 5;
    public float heightDamping = 2;
    public float rotationDamping = 3;

    /// <summary>Swings round with the target's heading instead of keeping <see cref="wantedRotationAngle"/>.</summary>
    public bool Rotation;

    public float wantedRotationAngle;

    protected override void OnLateUpdate()
    {
        if (!target.Exists())
            return;
        if (Rotation)
            wantedRotationAngle = target.EulerAngles.Y;

        var heading = Maths.LerpAngle(Transform.EulerAngles.Y, wantedRotationAngle, rotationDamping * Time.Delta);
        var level = Maths.Lerp(Transform.Position.Y, target.Position.Y + height, heightDamping * Time.Delta);
        Transform.Position = (target.Position - Quaternion.Euler(0, heading, 0) * Vector3.Forward * distance) with { Y = level };
        Transform.LookAt(target);
    }
}
