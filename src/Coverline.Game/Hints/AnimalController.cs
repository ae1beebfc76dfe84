/*
 * Walks the animal along DefaultPath and, once something with a Hit_Body enters its trigger, sends
 * it off along EscapePath. Both paths work alike: PrepareEvents gives each waypoint a signal that
 * calls Reach, which reads the waypoint's AnimalCover for the speed and for either a pause or an
 * animation. The delayed start and the pauses share pauseTimer, so Escape can cancel whichever is
 * pending.
 */
using static Coverline.Hints.AnimalCover;

namespace Coverline.Hints;

/// <summary>The animal of a level: it wanders up to a hidden enemy, takes fright and bolts.</summary>
public sealed class AnimalController : Component
{
    private const float FrightSeconds = 1;

    public PathManager DefaultPath;
    public PathManager EscapePath;
    public splineMove SplineMove;
    public Animator AnimatonController;
    public AudioSource? Cry;

    /// <summary>The flag that the animator gets as the animal appears.</summary>
    public string AnimState = nameof(AnimalAnimationType.Idle);
    public float WaitTimeToStart = 1;

    private Tween? pauseTimer;

    public bool isAlerted { get; private set; }

    public void StartAnimalMove()
    {
        PrepareEvents(DefaultPath);
        AnimatonController.SetBool(AnimState, true);
        pauseTimer = Tween.Call(WaitTimeToStart, StartDefaultPath).RealTime().For(this);
    }

    public void Pause(float pauseTime, AnimalAnimationType startAnim, AnimalAnimationType stopAnim)
    {
        // A stop without a positive pause time is skipped whole, so its StopAnimaton is not shown
        // either.
        if (pauseTime <= 0)
            return;

        SetAnimation(stopAnim);
        SplineMove.Pause(pauseTime);
        pauseTimer?.Kill();
        pauseTimer = Tween.Call(pauseTime, () => SetAnimation(startAnim)).RealTime().For(this);
    }

    public void Stop() => SetAnimation(AnimalAnimationType.Idle);

    public void SetAnimation(AnimalAnimationType animation)
    {
        AnimatonController.SetBool(animation.ToString(), true);
        if (animation == AnimalAnimationType.Idle)
            AnimatonController.SetTrigger(Rng.Pick(["0", "1", "2"]));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isAlerted && other.Get<Hit_Body>() is not null)
            StartRoutine(Escape());
    }

    private void StartDefaultPath()
    {
        SplineMove.SetPath(DefaultPath);
        SetAnimation(AnimalAnimationType.Walk);
    }

    private IEnumerator<Wait> Escape()
    {
        // Set before the wait and never cleared, so further contacts do not start a second flight.
        isAlerted = true;
        SetAnimation(AnimalAnimationType.Scare);
        if (Cry is not null)
            AudioManager.Instance.Play(Cry);
        PrepareEvents(EscapePath);
        // Left alive, the timer could put the animal back on DefaultPath or set a pause's
        // StartAnimaton in mid-flight.
        pauseTimer?.Kill();
        SplineMove.Stop();
        yield return Wait.Seconds(FrightSeconds);

        SetAnimation(AnimalAnimationType.Run);
        (SplineMove.moveToPath, SplineMove.speed) = (true, EscapePath.waypoints[0].Require<AnimalCover>().Speed);
        SplineMove.SetPath(EscapePath);
    }

    /// <summary>
    /// The new signals replace those of the other path, in waypoint order, so this has to run
    /// before the animal moves along the path.
    /// </summary>
    private void PrepareEvents(PathManager path) => SplineMove.events = [.. path.waypoints.Select(waypoint =>
    {
        var arrival = new Signal();
        arrival.Add(() => Reach(waypoint.Require<AnimalCover>()));
        return arrival;
    })];

    private void Reach(AnimalCover stop)
    {
        SplineMove.ChangeSpeed(stop.Speed);
        if (stop.IsPause)
            Pause(stop.PauseTime, stop.StartAnimaton, stop.StopAnimaton);
        else
            SetAnimation(stop.IntermediateAnimation);
    }
}
