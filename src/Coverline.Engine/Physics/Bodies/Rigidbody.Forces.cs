namespace Coverline.Engine;

/// <summary>How a push is meant: lasting for the next step or all at once, and with or without regard to mass.</summary>
public enum ForceMode { Force, Impulse, VelocityChange, Acceleration }

public sealed partial class Rigidbody
{
    private Load lasting;
    private Load sudden;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Apply(new Load { Force = force }, mode);

    /// <summary>Pushes along the body's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(Rotation * force, mode);

    /// <summary>Pushes at a world point, which also turns the body.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force) =>
        Apply(new Load { Force = force, OffCentre = force, Torque = Vector3.Cross(position - Position, force) }, mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (mode == ForceMode.VelocityChange)
            AngularVelocity += torque;
        else if (mode == ForceMode.Acceleration)
            AngularVelocity += torque * Time.FixedDelta;
        else
            Apply(new Load { Torque = torque }, mode);
    }

    /// <summary>Turns about the body's own axes.</summary>
    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => AddTorque(Rotation * torque, mode);

    /// <summary>
    /// Pushes away from a blast, with a force that fades to nothing at its radius (a radius of 0 reaches everywhere).
    /// </summary>
    /// <param name="upwardsModifier">How far below its centre the blast seems to come from, which throws things up.</param>
    public void AddExplosionForce(
        float force, Vector3 centre, float radius, float upwardsModifier = 0, ForceMode mode = ForceMode.Force)
    {
        var bounds = MeasureBounds();
        var struck = Vector3.Clamp(centre, bounds.Min, bounds.Max);
        var strength = radius > 0 ? 1 - Vector3.Distance(struck, centre) / radius : 1;
        if (strength <= 0)
            return;

        var away = bounds.Center - (centre - Vector3.Up * upwardsModifier);
        var direction = away.LengthSquared() > 1e-8f ? Vector3.Normalize(away) : Vector3.Up;

        // Halfway to the struck side: enough to make debris tumble, not enough to make it whirl.
        AddForceAtPosition(direction * (force * strength), (struck + bounds.Center) / 2, mode);
    }

    /// <summary>
    /// Adds the pushes since the last step to the velocity, and returns their angular impulse about the centre of mass.
    /// </summary>
    internal Vector3 SpendForces(float seconds, Vector3 centreOfMass)
    {
        var total = sudden.Plus(lasting, seconds);
        lasting = sudden = default;
        velocity += total.Force / Mass;
        return total.Torque - Vector3.Cross(centreOfMass - Position, total.OffCentre);
    }

    private void Apply(Load load, ForceMode mode)
    {
        if (!Accepts(Vector3.Abs(load.Force) + Vector3.Abs(load.Torque)))
            return;

        var scale = mode is ForceMode.VelocityChange or ForceMode.Acceleration ? Mass : 1;
        if (mode is ForceMode.Force or ForceMode.Acceleration)
            lasting = lasting.Plus(load, scale);
        else
            sudden = sudden.Plus(load, scale);
    }

    private void Halt()
    {
        velocity = angularVelocity = Vector3.Zero;
        lasting = sudden = default;
    }

    private Bounds MeasureBounds()
    {
        Physics.Solids.Refresh();
        var bounds = Bounds.Empty;
        foreach (var solid in Solids)
            bounds = bounds.Including(solid.Bounds);
        return bounds == Bounds.Empty ? new Bounds(Position, Position) : bounds;
    }

    /// <summary>
    /// Pushes summed up. The torque is taken about the object's origin, because the centre of mass is not known until the step;
    /// <c>OffCentre</c> is the share of the force that has to be corrected for that.
    /// </summary>
    private readonly record struct Load(Vector3 Force, Vector3 OffCentre, Vector3 Torque)
    {
        public Load Plus(Load other, float scale) =>
            new(Force + other.Force * scale, OffCentre + other.OffCentre * scale, Torque + other.Torque * scale);
    }
}
