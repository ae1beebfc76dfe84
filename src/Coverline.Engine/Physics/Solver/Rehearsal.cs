/*
 * Builds a private world with a one-triangle floor, drops three jointed bodies onto it, steps it
 * on the calling thread, then removes the middle body and disposes the world. Nothing is returned
 * or kept, so the run matters only for the code it passes through.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Coverline.Engine;

/// <summary>Throws a jointed chain onto a floor in a world of its own, so that all the solver's code has run once.</summary>
internal static class Rehearsal
{
    private const int Steps = 20;

    public static void Run()
    {
        using var world = new World { SolveMode = SolveMode.Deterministic, SubstepCount = 2 };
        var floor = world.CreateRigidBody();
        floor.MotionType = MotionType.Static;
        var face = new TriangleMesh([new JVector(-9, 0, -9), new JVector(0, 0, 9), new JVector(9, 0, -9)], [0, 1, 2]);
        floor.AddShape(new TriangleShape(face, 0), MassInertiaUpdateMode.Preserve);

        var (box, limb, ball) = (Throw(new BoxShape(1), 0), Throw(new CapsuleShape(), 1), Throw(new SphereShape(), 2));
        var limit = AngularLimit.FromDegree(0, 30);
        world.CreateConstraint<BallSocket>(box, limb).Initialize(limb.Position);
        world.CreateConstraint<HingeAngle>(box, limb).Initialize(JVector.UnitX, limit);
        world.CreateConstraint<ConeLimit>(limb, ball).Initialize(JVector.UnitX, limit);
        world.CreateConstraint<TwistAngle>(limb, ball).Initialize(JVector.UnitX, JVector.UnitX, limit);
        // At a speed of 30 a body falls about 0.6 a step, so from a height of 2 the chain meets
        // the floor within four steps, which leaves the others for contacts and joint limits.
        for (var step = 0; step < Steps; step++)
            world.Step(0.02f, multiThread: false);

        ball.EnableCcd = false;
        // The limb still carries all four joints here, so removal with constraints attached is run
        // too.
        world.Remove(limb);

        RigidBody Throw(RigidBodyShape shape, float x)
        {
            var body = world.CreateRigidBody();
            body.AddShape(new TransformedShape(shape, JVector.Zero));
            (body.Position, body.Velocity, body.EnableCcd) = (new JVector(x, 2, 0), new JVector(0, -30, 0), true);
            return body;
        }
    }
}
