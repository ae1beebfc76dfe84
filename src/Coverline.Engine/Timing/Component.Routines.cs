namespace Coverline.Engine;

public abstract partial class Component
{
    /// <summary>A routine runs only while this is what it was at the routine's start.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Starts a routine that ends when the object is switched off or destroyed. On such an object none starts.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) =>
        Routine.Start(steps, this, Owner.ActiveInHierarchy ? RoutineEpoch : RoutineEpoch - 1);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>
    /// Calls an action after scaled seconds. Unlike a routine, the call also comes while the object is switched off.
    /// </summary>
    public Routine After(float seconds, Action action) =>
        Routine.Start(Routine.Delayed(Wait.Seconds(seconds), action), this, epoch: null);

    /// <summary>As <see cref="After"/>, and then again at each interval until it is stopped.</summary>
    public Routine Every(float interval, Action action, float firstDelay = 0) =>
        Routine.Start(Repeat(interval, action, firstDelay), this, epoch: null);

    private static IEnumerator<Wait> Repeat(float interval, Action action, float firstDelay)
    {
        for (var due = Time.ScaledExact + firstDelay; ; due = Math.Max(due + interval, Time.ScaledExact))
        {
            yield return Wait.Seconds((float)(due - Time.ScaledExact));
            Guarded.Call(action);
        }
    }
}
