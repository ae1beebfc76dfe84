namespace Coverline.Cameras;

/// <summary>Slows the whole game for a dramatic camera, and ramps it back to normal speed.</summary>
public sealed class SlowMotionManager : Kestrum.SingletonBehaviour<SlowMotionManager>
{
    /// <summary>The length of a physics step at normal speed.</summary>
    public const float NormalStep = 0.02f;

    private const float RampInterval = 0.05f;
    private const float HeldScale = 0.002f;

    /// <summary>So long that no physics step falls into a hold: nobody dies or falls before it ends.</summary>
    private const float HeldStep = 0.1f;

    public float slowDownFactor = 0.3f;
    public float slowDownFLength = 1;

    private Routine? ramp;
    private bool isHeld;

    public bool slowMotionState => ramp is not null;

    private static bool IsPaused => GameManager.Instance.Paused.Value;

    /// <summary>Whoever has stopped the clock, a popup or a lesson, is also the one to start it again.</summary>
    private static bool IsClockRunning => !IsPaused && Time.Scale > 0;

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

    /// <summary>Starts a slow motion that all but stands still until it is released.</summary>
    public void Hold()
    {
        DoSlowMotion(true);
        isHeld = true;
    }

    public void Release()
    {
        if (isHeld)
            SetPace(slowDownFactor);
        isHeld = false;
    }

    public void StopSlowMotion()
    {
        if (ramp is null)
            return;

        ramp.Stop();
        (ramp, isHeld) = (null, false);
        SetPace(1);
    }

    // A hold has the last word of each frame, because a strike also makes others set the clock.
    protected override void OnLateUpdate()
    {
        if (isHeld && IsClockRunning)
            (Time.Scale, Time.FixedDelta) = (HeldScale, HeldStep);
    }

    private IEnumerator<Wait> FakeUpdate()
    {
        do
        {
            yield return Wait.RealSeconds(RampInterval);
            if (IsClockRunning && !isHeld)
                Time.Scale += Maths.Clamp01(Time.FixedDelta / Time.Scale / slowDownFLength);
        }
        while (isHeld || Time.Scale < 1);

        StopSlowMotion();
    }
}
