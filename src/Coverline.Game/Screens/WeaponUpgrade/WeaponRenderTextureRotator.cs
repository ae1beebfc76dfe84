namespace Coverline.Screens;

/// <summary>Turns the rifle on show: with the pointer while it is dragged, and else slowly on in the last direction.</summary>
public sealed class WeaponRenderTextureRotator : Component
{
    private const float SettlingRate = 1.5f;
    private const float DragGain = -5;

    public float speed = 1;

    private float direction = 1;

    /// <summary>Degrees a second.</summary>
    public float CurrentSpeed { get; set; }

    public bool AutoRotate { get; set; } = true;

    protected override void OnUpdate()
    {
        CurrentSpeed = AutoRotate
            ? Maths.Lerp(CurrentSpeed, speed * direction, Time.Delta * SettlingRate)
            : speed * Input.Axis("Mouse X") * DragGain;
        if (!AutoRotate && CurrentSpeed != 0)
            direction = Math.Sign(CurrentSpeed);
        Transform.Rotate(Vector3.Up * CurrentSpeed * Time.Delta);
    }
}
