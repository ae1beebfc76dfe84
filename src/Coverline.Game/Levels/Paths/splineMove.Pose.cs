/*
 * Puts the object at a distance along the lap and turns it there. Place moves it first, then turns
 * it along the heading or by blending waypoint rotations, as pathMode and waypointRotation tell.
 * Updates, waypoint stops and jumps go through Place, while BeginLap calls MoveTo alone and so
 * leaves the rotation as it is.
 */
namespace Wendrel;

public sealed partial class splineMove
{
    private const float ShortestLook = 0.1f;

    private void Place(Lap current, float distance)
    {
        MoveTo(current.Course.PointAt(distance));

        // A mover that stands leaves the turning to whoever else wants to aim its object.
        if (pace <= Standstill)
            return;
        if (pathMode != PathMode.Ignore)
            FaceAlong(current, distance);
        else if (waypointRotation == RotationType.all)
            (rotationTarget ?? Transform).Rotation = WaypointRotation(current, distance);
    }

    private void MoveTo(Vector3 point)
    {
        if (local)
            Transform.LocalPosition = Keep(lockPosition, Transform.LocalPosition, point);
        else
            Transform.Position = Keep(lockPosition, Transform.Position, point);
    }

    private void FaceAlong(Lap current, float distance)
    {
        // With lookAhead 0.1 on a lap of 20 metres the span is 1, so the heading is taken 1 metre
        // ahead, or at the end of the lap if that is nearer.
        var span = Math.Max(ShortestLook, lookAhead * current.Length) / 2;
        var heading = current.Course.DirectionAt(Math.Min(distance + span, current.Length), span);
        // A local course lies in the parent's space, so its heading is turned into world space.
        if (local && Transform.Parent is { } parent)
            heading = parent.TransformDirection(heading);
        if (heading == Vector3.Zero)
            return;

        var angles = pathMode == PathMode.Full3D ? Quaternion.LookRotation(heading).EulerAngles : FlatAngles(heading);
        Transform.EulerAngles = lockRotation == AxisLock.None ? angles : Keep(lockRotation, Transform.EulerAngles, angles);
    }

    /// <summary>Points the object's X axis along a heading in the XY plane. A side view is mirrored, not upended.</summary>
    private Vector3 FlatAngles(Vector3 heading)
    {
        // Heading (-1, 1) gives 180 about Y with a roll of 45 in Sidescroller2D, but a plain roll
        // of 135 in TopDown2D.
        var isMirrored = pathMode == PathMode.Sidescroller2D && heading.X < 0;
        var roll = float.RadiansToDegrees(MathF.Atan2(heading.Y, isMirrored ? -heading.X : heading.X));
        return new Vector3(0, isMirrored ? 180 : 0, roll);
    }

    private Quaternion WaypointRotation(Lap current, float distance)
    {
        // An approach has no stops for LegAt to blend between.
        if (isApproaching)
            return Quaternion.Slerp(originRot, pathContainer!.GetWaypoint(startPoint).Rotation, current.Share);

        var (from, to, share) = current.LegAt(distance);
        return Quaternion.Slerp(pathContainer!.GetWaypoint(from).Rotation, pathContainer.GetWaypoint(to).Rotation, share);
    }

    private static Vector3 Keep(AxisLock locked, Vector3 old, Vector3 next) => new(
        (locked & AxisLock.X) != 0 ? old.X : next.X,
        (locked & AxisLock.Y) != 0 ? old.Y : next.Y,
        (locked & AxisLock.Z) != 0 ? old.Z : next.Z);
}
