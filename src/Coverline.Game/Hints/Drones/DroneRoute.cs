namespace Coverline.Hints;

/// <summary>
/// Where a drone comes in, hovers and leaves for. What the cover does not say is laid out from the player's view.
/// </summary>
internal readonly record struct DroneRoute(Transform Start, Transform Target, Transform End)
{
    /// <summary>The metres that the drone keeps above whatever is under it, and from which it swoops in.</summary>
    private const float Clearance = 3;

    public static DroneRoute From(Cover cover)
    {
        var view = CameraManager.Instance.MainCamera.Transform;
        var setTarget = cover.DroneTargetPoint.OrNull();
        var target = setTarget ?? Node("Drone Target", HoverPoint(view));

        // Only a target laid out here lends the start its height; beside the level's own, the start keeps the clearance.
        var behind = (view.Position - 2 * view.Forward) with { Y = (setTarget is null ? target.Position.Y : 0) + Clearance };
        var start = cover.DroneStartPoint.OrNull() ?? Node("Drone Start", behind);
        var away = view.Position + 20 * view.Forward - 100 * view.Right + 50 * Vector3.Up;
        start.Rotation = Quaternion.LookRotation((target.Position - start.Position).Flat);
        return new(start, target, cover.DroneEndPoint.OrNull() ?? Node("Drone End Point", away));
    }

    private static Vector3 HoverPoint(Transform view)
    {
        var feet = PlayerController.Instance.Transform.Position.Y;
        var point = view.Position + 15 * view.Forward + Vector3.Up / 2;
        point.Y = Math.Clamp(point.Y, feet + 1, feet + 4);
        return Physics.Raycast(point, Vector3.Down, out var below, Clearance) ? below.Point + Vector3.Up * Clearance : point;
    }

    private static Transform Node(string name, Vector3 position)
    {
        var node = LevelManager.Instance.CurrentLevel.Owner.AddChild(name).Transform;
        node.Position = position;
        return node;
    }
}
