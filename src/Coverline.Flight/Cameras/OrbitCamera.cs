/*
 * Orbits a target at a heading, a pitch and a distance. OnStart takes the starting distance from
 * the scene, and each late update reads the pointer, eases the distance, works out the wanted
 * place, glides towards it and then looks at the target. The velocity fields are the memory of the
 * smoothing between frames, so other code should leave them alone.
 */
namespace Aerwyn;

/// <summary>A camera that is dragged round its target with the pointer and zoomed with the wheel.</summary>
public sealed class OrbitCamera : Component
{
    private const float WheelDeadZone = 0.01f;

    public Transform? Target;
    public bool FindTarget = true;
    public float Distance = 10;
    public float DistanceMin = 5;
    public float DistanceMax = 15;
    public float startingDistance, desiredDistance;

    /// <summary>The heading and the pitch of the orbit, in degrees.</summary>
    public float mouseX, mouseY;

    public float X_MouseSensitivity = 5;
    public float Y_MouseSensitivity = 5;
    public float MouseWheelSensitivity = 5;
    public float Y_MinLimit = 15;
    public float Y_MaxLimit = 70;
    public float DistanceSmooth = 0.025f;
    public float velocityDistance;
    public Vector3 desiredPosition;
    public float X_Smooth = 0.05f;
    public float Y_Smooth = 0.1f;
    public float velX, velY, velZ;
    public Vector3 position;

    public static float ClampAngle(float angle, float min, float max)
    {
        // Takes off whole turns before clamping: 725 becomes 5, which limits of 15 and 70 then
        // raise to 15.
        while (MathF.Abs(angle) > 360)
            angle -= MathF.CopySign(360, angle);

        return Maths.Clamp(angle, min, max);
    }

    /// <summary>
    /// Needs startingDistance, which OnStart sets first. The pitch of 0 lasts until ObeyPointer
    /// clamps it, and position is kept, so the camera glides back instead of jumping.
    /// </summary>
    public void Reset() => (mouseX, mouseY, Distance, desiredDistance) = (0, 0, startingDistance, startingDistance);

    /// <summary>
    /// The pitch comes first and the heading second, so the caller passes mouseY before mouseX.
    /// Without a target the orbit is centred on the world's origin.
    /// </summary>
    public Vector3 CalculatePosition(float rotationX, float rotationY, float distance) =>
        (Target?.Position ?? Vector3.Zero) + Quaternion.Euler(rotationX, rotationY, 0) * (Vector3.Back * distance);

    protected override void OnStart()
    {
        startingDistance = MathF.Min(Target.Exists() ? Transform.DistanceTo(Target.Owner) : Distance, DistanceMax);
        Reset();
    }

    protected override void OnLateUpdate()
    {
        if (!Target.Exists())
            return;

        ObeyPointer();
        Distance = Maths.SmoothDamp(Distance, desiredDistance, ref velocityDistance, DistanceSmooth, Time.Delta);
        desiredPosition = CalculatePosition(mouseY, mouseX, Distance);
        // X and Z share one smoothing time so that the camera follows evenly in all level
        // directions, while height has its own.
        Transform.Position = position = new Vector3(
            Maths.SmoothDamp(position.X, desiredPosition.X, ref velX, X_Smooth, Time.Delta),
            Maths.SmoothDamp(position.Y, desiredPosition.Y, ref velY, Y_Smooth, Time.Delta),
            Maths.SmoothDamp(position.Z, desiredPosition.Z, ref velZ, X_Smooth, Time.Delta));
        Transform.LookAt(Target);
    }

    private void ObeyPointer()
    {
        if (Input.PointerHeld)
        {
            mouseX += Input.Axis("Mouse X") * X_MouseSensitivity;
            mouseY -= Input.Axis("Mouse Y") * Y_MouseSensitivity;
        }

        mouseY = ClampAngle(mouseY, Y_MinLimit, Y_MaxLimit);
        var scroll = Input.Axis("Mouse ScrollWheel");
        // Counts from the current Distance, not from the last wish: at 10, a scroll of 0.1 with
        // sensitivity 5 asks for 9.5.
        if (MathF.Abs(scroll) > WheelDeadZone)
            desiredDistance = Maths.Clamp(Distance - scroll * MouseWheelSensitivity, DistanceMin, DistanceMax);
    }
}
