namespace Coverline.Cameras;

public sealed partial class AsActionCamera
{
    /// <summary>Keeps physics going when the blend has brought the clock to a stop.</summary>
    private const float LeastStepScale = 0.01f;

    /// <summary>Leaves the time scale to the camera director outside this camera's own slow motion.</summary>
    public bool HaveAnotherTimeSytem;

    /// <summary>The real seconds that a slow motion lasts.</summary>
    public float SlowTimeDuration = 2;

    private static float initialFixedTimeStep;
    private float timeScaleTarget = 1;
    private float slowtimeTemp;
    private bool timeSetByASK;

    public void TimeSet(float scale) => (timeSetByASK, timeScaleTarget) = (true, scale);

    public void TimeSetNow(float scale) => TimeSet(Time.Scale = scale);

    public void ClearTime() => Time.Scale = timeScaleTarget = 1;

    public void Slowmotion(float scale, float duration)
    {
        TimeSet(scale);
        (SlowTimeDuration, slowtimeTemp) = (duration, Time.Real);
    }

    /// <summary>Starts a slow motion, but does not prolong one of the same speed.</summary>
    public void SlowmotionOnce(float scale, float duration)
    {
        if (timeScaleTarget != scale)
            Slowmotion(scale, duration);
    }

    public void SlowmotionNow(float scale, float duration) => Slowmotion(Time.Scale = scale, duration);

    private void BlendTime()
    {
        var isOver = Time.Real >= slowtimeTemp + SlowTimeDuration;
        if (isOver)
            (timeSetByASK, timeScaleTarget) = (false, GameManager.Instance.Paused.Value ? 0 : 1);

        // Where another system keeps the clock this is the last step, which must not leave the game half slowed.
        var share = isOver && HaveAnotherTimeSytem ? 1 : Time.UnscaledDelta * BlendRate;
        Time.Scale = Maths.Lerp(Time.Scale, timeScaleTarget, share);
        Time.FixedDelta = initialFixedTimeStep * Math.Max(Time.Scale, LeastStepScale);
        UIModule.Instance.Get<TopBarViewModel>()?.Model.SettingsButtonState.Value = isOver;
    }
}
