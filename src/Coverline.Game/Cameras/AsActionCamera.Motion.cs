namespace Coverline.Cameras;

public sealed partial class AsActionCamera
{
    /// <summary>The distance at which it follows.</summary>
    public float Length = 15;
    public bool CollisionEnabled = true;
    public int IgnoreCameraLayer = Layers.CameraIgnored;

    /// <summary>How far behind itself it still looks for a wall.</summary>
    public float ColliderOffset = 1;

    private Vector3 cameraPosition;
    private Vector3 lookAtPosition;
    private bool onWallCollision;
    private float fovTemp;
    private float FOVTarget;
    private float FOVspeed = 1;

    public bool Follow { get; set; }
    public float LengthMult { get; set; } = 1;
    public float BaseDistance { get; set; }
    public Vector3 CameraOffset { get; set; }
    public Vector3 LookAtOffset { get; set; }

    /// <summary>The present distance: the one to follow at, or that of a wall in the way.</summary>
    public float lengthCast { get; private set; }

    /// <summary>The unit vector that points from <paramref name="b"/> to <paramref name="a"/>.</summary>
    public static Vector3 Direction(Vector3 a, Vector3 b) => (a - b).Normalized;

    public void ResetFOV() => (FOVTarget, FOVspeed) = (fovTemp, 1);

    public void SetFOV(float fieldOfView, float speed, bool gradual)
    {
        (FOVTarget, FOVspeed) = (fieldOfView, speed);
        if (!gradual)
            MainCamera?.FieldOfView = fieldOfView;
    }

    public void SetPosition(Vector3 point) => cameraPosition = point;

    /// <summary>Goes to stand its present distance short of a point.</summary>
    public void SetPositionDistance(Vector3 point, bool gradual)
    {
        cameraPosition = point + (CameraOffset - Transform.Forward) * lengthCast;
        if (!gradual)
            Transform.Position = cameraPosition;
    }

    public void SetLookAtPosition(Vector3 point) => (ObjectLookAt, lookAtPosition) = (null, point);

    protected override void OnFixedUpdate()
    {
        Move(blend: Time.FixedDelta / Time.Scale * BlendRate);
        onWallCollision = InAction && KeepOutOfWalls() && CollisionEnabled;
    }

    private void Move(float blend)
    {
        lookAtPosition = ObjectLookAt.OrNull()?.Transform.Position ?? lookAtPosition;
        if (onWallCollision)
            Transform.Position = cameraPosition = lookAtPosition - Transform.Forward * lengthCast;
        else
            Transform.Position =
                Vector3.LerpClamped(Transform.Position, cameraPosition - Transform.Forward * BaseDistance, blend);

        MainCamera?.FieldOfView = Maths.Lerp(MainCamera.FieldOfView, FOVTarget, blend * FOVspeed);
        Transform.LookAt(lookAtPosition + LookAtOffset);
        if (Follow)
            cameraPosition = lookAtPosition - Transform.Forward * lengthCast + CameraOffset;
        lengthCast = Length * LengthMult;
    }

    /// <summary>Shortens the distance to that of a wall in the way, and tells whether there is one.</summary>
    private bool KeepOutOfWalls()
    {
        var subject = lookAtPosition + LookAtOffset;
        var range = Vector3.Distance(subject, Transform.Position) + ColliderOffset;
        if (!Physics.Raycast(subject, Direction(Transform.Position, subject), out var wall, range))
            return false;
        if (wall.Owner == Owner || wall.Owner.Layer == IgnoreCameraLayer || wall.Owner.Get<AsBulletHiter>() is not null)
            return false;

        lengthCast = wall.Distance;
        return true;
    }
}
