using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Coverline.Engine;

/// <summary>
/// A rigid body while the solver moves it: keeps the component, its transform and the solver's copy in agreement.
/// </summary>
internal sealed class FreeBody(Rigidbody body, SolverWorld world)
{
    /// <summary>Radians a second. Faster spins tear joints apart and only look like flicker.</summary>
    private const float FastestSpin = 14;

    /// <summary>A body that goes farther than this in a step is swept, or it would land visibly inside the ground.</summary>
    private const float LongestBlindStride = 0.04f;

    private const float ContactMargin = 0.1f;

    private readonly List<Part> parts = [];
    private RigidBody? solved;
    private Vector3 centreOfMass;
    private float thickness;
    private bool isMassOutdated;
    private bool isDisturbed = true;
    private bool wasMovedByHand;

    // Where the body was before the last step, where it is, and where its transform was last left.
    private Placement previous = Placement.Of(body.Transform);
    private Placement current = Placement.Of(body.Transform);
    private Placement shown = Placement.Of(body.Transform);
    private float shownShare = 1;

    public Rigidbody Body => body;
    public RigidBody Solved => solved!;
    public Placement Placement => current;

    /// <summary>Whether the body took part in the last step.</summary>
    public bool IsAwake { get; private set; } = true;

    public void Wake() => isDisturbed = true;

    public void ChangeMass() => isMassOutdated = true;

    /// <summary>Takes over a position or rotation that game code wrote to the transform.</summary>
    public void NoticeEdits()
    {
        var actual = Placement.Of(body.Transform);
        if (actual == shown)
            return;

        // A nudge rides on top of the motion that is being shown; a jump replaces it.
        var shift = actual.Position - shown.Position;
        var isJump = shift.Length() > 2 * Vector3.Distance(previous.Position, current.Position);
        previous = previous with { Position = isJump ? actual.Position : previous.Position + shift };
        current = current with { Position = isJump ? actual.Position : current.Position + shift };

        if (actual.Rotation != shown.Rotation)
        {
            previous = previous with { Rotation = actual.Rotation };
            current = current with { Rotation = actual.Rotation };
        }

        shown = actual;
        wasMovedByHand = true;
    }

    /// <summary>Gives the solver a copy of the body, or a new one when its colliders have changed.</summary>
    public void EnterSolver()
    {
        NoticeEdits();
        if (solved is not null && !isMassOutdated && !HaveCollidersChanged())
            return;

        LeaveSolver();
        parts.Clear();
        var origin = Placement.Of(body.Transform);
        foreach (var solid in body.Solids)
            parts.Add(new Part(solid, solid.Revision, origin.ToLocal(solid.Placement)));
        Build();
    }

    public void LeaveSolver()
    {
        if (solved is not null)
            world.Remove(solved);
        solved = null;
    }

    /// <summary>Hands the solver what happened to the body since the last step. False when the body sleeps on.</summary>
    public bool Prepare(float seconds, Obstacles obstacles)
    {
        previous = current;
        IsAwake = Solved.IsActive || isDisturbed || wasMovedByHand;
        if (!IsAwake)
            return false;

        if (wasMovedByHand)
            Teleport();
        if (isDisturbed)
            Solved.SetActivationState(true);
        isDisturbed = wasMovedByHand = false;
        Push(seconds);

        var travel = body.Velocity * seconds;
        Solved.EnableCcd = travel.Length() > MathF.Min(thickness / 2, LongestBlindStride);
        foreach (var (solid, _, _) in parts)
        {
            if (!solid.Collider.IsTrigger)
                obstacles.Surround(solid, solid.Bounds.Swept(travel).Grown(ContactMargin));
        }

        return true;
    }

    /// <summary>Takes over the result of a step.</summary>
    public void Finish()
    {
        IsAwake |= Solved.IsActive;
        if (IsAwake)
        {
            Quaternion rotation = Solved.Orientation;
            current = new Placement((Vector3)Solved.Position - Vector3.Transform(centreOfMass, rotation), rotation);
            body.TakeMotion(Solved.Velocity, Solved.AngularVelocity);
        }

        // A sleeping body is put back too when a moving parent has dragged it along.
        if (IsAwake || Placement.Of(body.Transform) != shown)
            Place(current);
        shownShare = 1;
    }

    public void Show(float share)
    {
        if (!body.Interpolate)
            share = 1;
        var wasDragged = Placement.Of(body.Transform) != shown;
        if (!wasDragged && (share == shownShare || (previous == current && shownShare == 1)))
            return;

        shownShare = share;
        Place(new Placement(
            Vector3.Lerp(previous.Position, current.Position, share),
            Quaternion.Lerp(previous.Rotation, current.Rotation, share)));
    }

    private void Place(in Placement placement)
    {
        body.Transform.SetPose(placement.Position, placement.Rotation);
        shown = Placement.Of(body.Transform);
    }

    private bool HaveCollidersChanged()
    {
        foreach (var (solid, revision, offset) in parts)
        {
            if (solid.Revision != revision)
                return true;
            if (solid.Collider.Owner != body.Owner && !shown.ToLocal(solid.Placement).IsNear(offset))
                return true;
        }

        return parts.Count != body.Solids.Count;
    }

    private void Build()
    {
        // Triggers lend their bulk only to a body that has nothing else, such as a ragdoll's struck bone.
        var shaped = parts.FindAll(part => part.Solid.Shape is not null);
        var solid = shaped.FindAll(part => !part.Solid.Collider.IsTrigger);
        var bulk = solid.Count > 0 ? solid : shaped;

        centreOfMass = Weigh(bulk, Vector3.Zero).Centre;
        var inertia = Weigh(bulk, centreOfMass).Inertia;
        centreOfMass = body.CenterOfMass ?? centreOfMass;
        thickness = solid.Count == 0 ? float.MaxValue : solid.Min(part => part.Solid.Thickness);

        solved = world.CreateBody(current with { Position = current.ToWorld(centreOfMass) }, MotionType.Dynamic);
        solved.Tag = this;
        foreach (var part in solid)
            world.Attach(solved, part.ShapeAround(centreOfMass), part.Solid);
        solved.SetMassInertia(inertia * body.Mass, body.Mass);
        (isMassOutdated, isDisturbed, wasMovedByHand) = (false, true, false);
    }

    /// <summary>The centre of mass of some parts, and their inertia per kilogram about a pivot.</summary>
    private static (Vector3 Centre, JSymmetricMatrix Inertia) Weigh(List<Part> bulk, Vector3 pivot)
    {
        if (bulk.Count == 0)
            return (Vector3.Zero, JSymmetricMatrix.Identity);

        var (moment, inertia, volume) = (Vector3.Zero, JSymmetricMatrix.Zero, 0f);
        foreach (var part in bulk)
        {
            part.ShapeAround(pivot).CalculateMassInertia(out var partInertia, out var centre, out var partVolume);
            moment += (Vector3)centre * partVolume;
            inertia += partInertia;
            volume += partVolume;
        }

        // A little extra keeps thin limbs and needles from whirling about their length.
        return (pivot + moment / volume, inertia * (1 / volume) + JSymmetricMatrix.Identity * 0.01f);
    }

    private void Teleport()
    {
        Solved.Position = current.ToWorld(centreOfMass);
        Solved.Orientation = Quaternion.Normalize(current.Rotation);
    }

    private void Push(float seconds)
    {
        var twist = body.SpendForces(seconds, Solved.Position);
        var spin = body.AngularVelocity + (Vector3)JVector.Transform(twist, Solved.Data.InverseInertiaWorld);
        if (spin.Length() > FastestSpin)
            spin = Vector3.Normalize(spin) * FastestSpin;

        // Written past the solver's setters, which would keep a settling body awake and apply gravity a step late.
        Solved.Data.Velocity = body.Velocity;
        Solved.Data.AngularVelocity = spin;
        Solved.Data.DeltaVelocity = body.UseGravity ? Physics.Gravity * (seconds / world.World.SubstepCount) : Vector3.Zero;
        Solved.AffectedByGravity = body.UseGravity;
        Solved.Damping = (Math.Clamp(body.Drag * seconds, 0, 1), Math.Clamp(body.AngularDrag * seconds, 0, 1));
    }

    /// <summary>One of the body's colliders, as it was when the solver's copy was made.</summary>
    private readonly record struct Part(Solid Solid, int Revision, Placement Offset)
    {
        public TransformedShape ShapeAround(Vector3 pivot) =>
            new(Solid.Shape!, Offset.Position - pivot, JMatrix.CreateFromQuaternion(Offset.Rotation));
    }
}
