namespace Coverline.Engine;

/// <summary>
/// The physical world: its rules, its step and (in the other half of the class) the questions one can ask of it.
/// </summary>
public static partial class Physics
{
    /// <summary>The layer that queries pass through unless their mask names it.</summary>
    public const int IgnoreRaycastLayer = 2;

    /// <summary>What a cast without a mask can hit.</summary>
    public static LayerMask DefaultLayers => ~LayerMask.Of(IgnoreRaycastLayer);

    public static Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Whether the frame loop steps the world. When off, nothing moves until <see cref="Simulate"/> is called.</summary>
    public static bool AutoSimulate { get; set; } = true;

    internal static SolidIndex Solids => field ??= new();
    internal static PairFilter Filter => field ??= new();
    internal static TriggerTracker Triggers => field ??= new();
    internal static Simulation Simulation => field ??= new();

    /// <summary>Lets two colliders pass through each other without contact or trigger calls.</summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true) => PairFilter.Ignore(a, b, ignore);

    /// <summary>As above for whole layers. Meant for start-up: bodies that already touch are not parted.</summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) =>
        Filter.IgnoreLayers(layerA, layerB, ignore);

    /// <summary>Runs the solver's code once apart from the game, on any thread, so that the first fall need not wait.</summary>
    public static void Rehearse() => Rehearsal.Run();

    /// <summary>Sets the solver up now, which would otherwise hold up the frame in which the first body moves.</summary>
    public static void ReadySolver() => Simulation.Ready();

    /// <summary>Advances every free body, then makes the trigger and collision calls.</summary>
    public static void Simulate(float seconds)
    {
        if (seconds <= 0)
            return;

        Simulation.Step(seconds);
        Triggers.Update();
        Simulation.AnnounceCollisions();
    }

    /// <summary>Puts interpolated bodies back where they really are, before the step's game code looks at them.</summary>
    internal static void BeginStep() => Simulation.Show(1);

    internal static void Step()
    {
        if (AutoSimulate)
            Guarded.Call(Simulate, Time.FixedDelta);
    }

    /// <summary>Shows interpolated bodies as far through their last step as the frame is into the next.</summary>
    internal static void Interpolate() => Simulation.Show(AutoSimulate ? Time.FixedStepProgress : 1);
}
