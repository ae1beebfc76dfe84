using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Coverline.Engine;

/// <summary>Hangs its object's body from another at the object's origin. It does nothing while the body is kinematic.</summary>
public sealed class Joint : Component
{
    private Quaternion restRotation = Quaternion.Identity;
    private JointLimits limits;

    [Transient]
    private BallSocket? socket;

    public Rigidbody? ConnectedBody { get; private set; }

    /// <summary>Joins the two bodies, taking the way they stand now as the rest pose.</summary>
    public static Joint Between(Rigidbody body, Rigidbody connectedBody, JointLimits limits)
    {
        var joint = body.Owner.Add<Joint>();
        joint.ConnectedBody = connectedBody;
        joint.limits = limits;
        joint.restRotation = Quaternion.Conjugate(connectedBody.Rotation) * body.Rotation;
        return body.Joint = joint;
    }

    /// <summary>Makes the solver's constraints, and makes them again after either body was rebuilt.</summary>
    internal void Connect(World world)
    {
        if (!ConnectedBody.Exists())
            return;

        var parent = ConnectedBody.Free?.Solved ?? world.NullBody;
        if (socket is { IsValid: true } && socket.Body1 == parent)
            return;

        var child = Owner.Get<Rigidbody>()!.Free!.Solved;
        Disconnect(world, child);
        socket = world.CreateConstraint<BallSocket>(parent, child);
        socket.Initialize(Transform.Position);

        // The solver measures its limits from the pose in which they are made.
        var (actual, rest) = (child.Orientation, Quaternion.Normalize(ConnectedBody.Rotation * restRotation));
        child.Orientation = rest;
        Limit(world, parent, child, Vector3.Normalize(rest * limits.Axis));
        child.Orientation = actual;
    }

    private static void Disconnect(World world, RigidBody child)
    {
        foreach (var constraint in child.Constraints.Where(constraint => constraint.Body2 == child).ToList())
            world.Remove(constraint);
    }

    private void Limit(World world, RigidBody parent, RigidBody child, Vector3 axis)
    {
        var turn = AngularLimit.FromDegree(limits.MinTurn, limits.MaxTurn);
        if (limits.Swing <= 0)
        {
            world.CreateConstraint<HingeAngle>(parent, child).Initialize(axis, turn);
            return;
        }

        world.CreateConstraint<ConeLimit>(parent, child).Initialize(axis, AngularLimit.FromDegree(0, limits.Swing));
        world.CreateConstraint<TwistAngle>(parent, child).Initialize(axis, axis, turn);
    }
}
