namespace Coverline.Engine;

/// <summary>A camera's pose and lens, frozen for the drawing of one picture.</summary>
public readonly struct Viewpoint
{
    /// <summary>
    /// The least half-height of the near plane, in metres. A narrow lens therefore pushes the plane out, which keeps the depth
    /// buffer fine enough to tell a window frame from its wall through a scope.
    /// </summary>
    private const float LeastNearOpening = 0.03f;

    public readonly Vector3 Position;
    public readonly Vector3 Right;
    public readonly Vector3 Up;
    public readonly Vector3 Forward;
    public readonly Vector2 Opening;
    public readonly float Near;
    public readonly float Far;

    /// <summary>From the world to clip space, with depth from -1 at the near plane to 1 at the far one.</summary>
    public readonly Matrix4x4 WorldToClip;

    public Viewpoint(Camera camera)
    {
        var transform = camera.Transform;
        (Position, Right, Up, Forward) = (transform.Position, transform.Right, transform.Up, transform.Forward);
        Opening = camera.Opening;
        Near = MathF.Max(camera.NearClip, LeastNearOpening / Opening.Y);
        Far = MathF.Max(camera.FarClip, Near * 2);

        var lens = new Matrix4x4
        {
            M11 = 1 / Opening.X,
            M22 = 1 / Opening.Y,
            M33 = (Far + Near) / (Far - Near),
            M34 = 1,
            M43 = -2 * Far * Near / (Far - Near),
        };
        WorldToClip = Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up) * lens;
    }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>The metres that one screen unit spans at a point.</summary>
    public float MetresPerUnit(Vector3 point) => MathF.Max(DepthOf(point), Near) * Opening.Y * 2 / Screen.Height;

    /// <summary>Whether any of the box may be in the picture.</summary>
    public bool Sees(in Bounds box)
    {
        var (centre, extents) = (box.Center - Position, box.Extents);
        return Reach(Forward) >= Near && Reach(-Forward) >= -Far
            && Reach(Forward * Opening.X + Right) >= 0 && Reach(Forward * Opening.X - Right) >= 0
            && Reach(Forward * Opening.Y + Up) >= 0 && Reach(Forward * Opening.Y - Up) >= 0;

        float Reach(Vector3 direction) => Vector3.Dot(centre, direction) + Vector3.Dot(extents, Vector3.Abs(direction));
    }
}
