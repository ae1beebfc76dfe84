namespace Coverline.Engine;

/// <summary>How far a joint lets its body turn from the rest pose, in degrees about an axis in the body's own space.</summary>
/// <param name="Swing">How far the axis itself may lean; none for a hinge.</param>
public readonly record struct JointLimits(Vector3 Axis, float MinTurn, float MaxTurn, float Swing)
{
    /// <summary>A shoulder, hip, neck or spine: the limb swings within a cone and twists a little about its length.</summary>
    public static JointLimits Ball(Vector3 along, float swing, float twist) => new(along, -twist, twist, swing);

    /// <summary>A knee or an elbow. The angles count as in <c>Quaternion.AngleAxis(angle, axis)</c>.</summary>
    public static JointLimits Hinge(Vector3 axis, float min, float max) => new(axis, min, max, 0);
}
