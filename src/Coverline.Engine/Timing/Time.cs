namespace Coverline.Engine;

/// <summary>The game's three clocks: scaled time for play, real time for the interface, and the wall clock.</summary>
public static class Time
{
    /// <summary>A longer stall is not caught up with, or one hitch would cause the next.</summary>
    private const float LongestFrame = 0.25f;

    private static double scaled;
    private static double real;
    private static double simulated;
    private static double sceneLoadedAt;
    private static float frameDelta;

    public static float Scale { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>The length of a physics step in scaled seconds.</summary>
    public static float FixedDelta { get; set => field = Math.Max(0.0005f, value); } = 0.02f;

    /// <summary>Scaled seconds since the last frame; within a physics step, that step's length.</summary>
    public static float Delta => InFixedStep ? FixedDelta : frameDelta;

    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled seconds since the game started.</summary>
    public static float Scaled => (float)ScaledExact;

    /// <summary>Real seconds since the game started, as of the start of this frame.</summary>
    public static float Real => (float)real;

    public static float SinceSceneLoad => (float)(ScaledExact - sceneLoadedAt);

    public static int Frame { get; private set; }

    /// <summary>The most frames a second that the host may run; 0 or less leaves it to the display.</summary>
    public static int FrameCap { get; set; }

    public static bool InFixedStep { get; private set; }

    /// <summary>The local wall clock.</summary>
    public static DateTime Now => DateTime.SpecifyKind(WallClock.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => WallClock.GetUtcNow().UtcDateTime;

    internal static TimeProvider WallClock { get => field ?? TimeProvider.System; set; }

    internal static double ScaledExact => InFixedStep ? simulated : scaled;

    /// <summary>How much of the next physics step has already gone by, from 0 to 1.</summary>
    internal static float FixedStepProgress => Maths.Clamp01((float)(scaled - simulated) / FixedDelta);

    internal static double RealExact => real;

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        UnscaledDelta = realSeconds;
        real += realSeconds;
        frameDelta = Math.Min(realSeconds, LongestFrame) * Scale;
        scaled += frameDelta;
    }

    /// <summary>Enters the next physics step, or leaves the last one when the simulation has caught up.</summary>
    internal static bool NextFixedStep()
    {
        InFixedStep = simulated + FixedDelta <= scaled;
        if (InFixedStep)
            simulated += FixedDelta;
        return InFixedStep;
    }

    internal static void MarkSceneLoad() => sceneLoadedAt = scaled;
}
