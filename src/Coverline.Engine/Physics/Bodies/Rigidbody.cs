namespace Coverline.Engine;

/// <summary>
/// Lets physics move an object, with the colliders on and below it as its shape. Game code may still write the transform;
/// the body then carries on from there. Fast bodies are swept, so they do not pass through walls.
/// </summary>
public sealed partial class Rigidbody : Component
{
    private Vector3 velocity;
    private Vector3 angularVelocity;

    [Transient]
    private bool isInWorld;

    /// <summary>Kilograms.</summary>
    public float Mass
    {
        get;
        set
        {
            field = MathF.Max(value, 0.001f);
            Free?.ChangeMass();
        }
    } = 1;

    /// <summary>The balance point in the object's own space; when absent, that of the colliders.</summary>
    public Vector3? CenterOfMass
    {
        get;
        set
        {
            field = value;
            Free?.ChangeMass();
        }
    }

    /// <summary>A kinematic body goes only where its transform is put. It stops free bodies and sets off triggers.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Halt();
            UpdateFreedom();
        }
    }

    public bool UseGravity
    {
        get;
        set
        {
            if (field != value)
                Free?.Wake();
            field = value;
        }
    } = true;

    /// <summary>Shows the body between its last two steps, so that it moves smoothly at any frame rate.</summary>
    public bool Interpolate { get; set; }

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Metres a second. A kinematic body has none.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            if (Accepts(value))
                velocity = value;
        }
    }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set
        {
            if (Accepts(value))
                angularVelocity = value;
        }
    }

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    /// <summary>Whether the body has come to rest and costs nothing until it is disturbed.</summary>
    public bool IsSleeping => Free is not { IsAwake: true };

    [field: Transient]
    internal FreeBody? Free { get; private set; }

    [field: Transient]
    internal List<Solid> Solids => field ??= [];

    /// <summary>The joint by which this body hangs from another.</summary>
    internal Joint? Joint { get; set; }

    /// <summary>The body that this one hangs from in the end; itself when it has no joint.</summary>
    internal Rigidbody JointRoot => Joint?.ConnectedBody?.JointRoot ?? this;

    /// <summary>The working body on a transform's object or nearest above it.</summary>
    internal static Rigidbody? Above(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform.Owner.Get<Rigidbody>() is { isInWorld: true } body)
                return body;
        }

        return null;
    }

    internal void TakeMotion(Vector3 linear, Vector3 angular) => (velocity, angularVelocity) = (linear, angular);

    protected override void OnEnable() => SetInWorld(true);

    protected override void OnDisable()
    {
        SetInWorld(false);
        Halt();
    }

    private void SetInWorld(bool value)
    {
        isInWorld = value;
        UpdateFreedom();
        foreach (var collider in Owner.GetAllInChildren<Collider>())
            collider.Solid?.Invalidate();
    }

    private void UpdateFreedom()
    {
        var isFree = isInWorld && !IsKinematic;
        if (isFree == Free is not null)
            return;
        if (Free is not null)
            Physics.Simulation.Remove(Free);
        Free = isFree ? Physics.Simulation.Add(this) : null;
    }

    /// <summary>Wakes the body for a change of motion, unless it is kinematic or the value would poison the solver.</summary>
    private bool Accepts(Vector3 change)
    {
        if (IsKinematic || !float.IsFinite(change.LengthSquared()))
            return false;
        if (change != Vector3.Zero)
            Free?.Wake();
        return true;
    }
}
