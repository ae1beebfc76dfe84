namespace Coverline.Cameras;

/// <summary>Slows the whole game for a dramatic camera, and ramps it back to normal speed.</summary>
public sealed class SlowMotionManager : Kestrum.SingletonBehaviour<SlowMotionManager>
{
    /// <summary>The length of a physics step at normal speed.</summary>
    public const float NormalStep = 0.02f;

    private const float RampInterval = 0.05f;
    private const float HeldScale = 0.01f;

    public float slowDownFactor = 0.3f;
    public float slowDownFLength = 1;

    private Routine? ramp;

    public bool slowMotionState => ramp is not null;

    /// <summary>While set, a running slow motion all but stands still. It then goes on from its slowest.</summary>
    public bool IsHeld
    {
        get;
        set
        {
            if (field != value && slowMotionState && !IsPaused)
                Time.Scale = value ? HeldScale : slowDownFactor;
            field = value;
        }
    }

    private static bool IsPaused => GameManager.Instance.Paused.Value;

    /// <summary>Sets the time scale, with a physics step that keeps the simulation smooth at that speed.</summary>
    public static void SetPace(float scale)
    {
        Time.FixedDelta = NormalStep * scale;
        if (!IsPaused)
            Time.Scale = scale;
    }

    public void DoSlowMotion(bool slowState)
    {
        if (!slowState || slowMotionState)
            return;

        SetPace(slowDownFactor);
        ramp = StartRoutine(FakeUpdate());
    }

    public void StopSlowMotion()
    {
        if (ramp is null)
            return;

        ramp.Stop();
        ramp = null;
        SetPace(1);
    }

    private IEnumerator<Wait> FakeUpdate()
    {
        do
        {
            yield return Wait.RealSeconds(RampInterval);

            // Whoever has stopped the clock, a popup or a lesson, also starts it again.
            if (!IsPaused && Time.Scale > 0)
                Time.Scale = IsHeld ? HeldScale : Time.Scale + Maths.Clamp01(Time.FixedDelta / Time.Scale / slowDownFLength);
        }
        while (Time.Scale < 1);

        StopSlowMotion();
    }
}
