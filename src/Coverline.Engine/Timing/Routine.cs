namespace Coverline.Engine;

/// <summary>Steps spread over frames. A routine runs up to its first wait inside the call that starts it.</summary>
public sealed class Routine
{
    private readonly Component? owner;
    private readonly int? epoch;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private int waitingSince;
    private bool ended;

    private Routine(IEnumerator<Wait> steps, Component? owner, int? epoch) =>
        (this.steps, this.owner, this.epoch) = (steps, owner, epoch);

    public bool IsRunning =>
        !ended && (owner is null || (!owner.IsDestroyed && (epoch ?? owner.RoutineEpoch) == owner.RoutineEpoch));

    /// <summary>What ended the routine by being thrown, if anything did. The log has it with its stack too.</summary>
    public Exception? Fault { get; private set; }

    private static LiveList<Routine> Running => field ??= new();

    /// <summary>Starts a routine that belongs to no object, and so runs until it ends or is stopped.</summary>
    public static Routine Start(IEnumerator<Wait> steps) => Start(steps, owner: null, epoch: null);

    /// <summary>Calls an action after a delay, whatever becomes of the caller.</summary>
    public static Routine After(Wait delay, Action action) => Start(Delayed(delay, action));

    public void Stop() => ended = true;

    internal static Routine Start(IEnumerator<Wait> steps, Component? owner, int? epoch)
    {
        var routine = new Routine(steps, owner, epoch);
        routine.Advance(checkWait: false);
        if (routine.IsRunning)
            Running.Add(routine);
        return routine;
    }

    internal static IEnumerator<Wait> Delayed(Wait delay, Action action)
    {
        yield return delay;
        action();
    }

    /// <summary>
    /// Resumes the routines that wait for this phase: a physics step, the end of the frame, or the frame itself.
    /// </summary>
    internal static void Resume(WaitKind phase)
    {
        foreach (var routine in Running)
        {
            if (routine.WaitsFor(phase))
                routine.Advance(checkWait: true);
            if (!routine.IsRunning)
                Running.Remove(routine);
        }
    }

    private bool WaitsFor(WaitKind phase) =>
        wait.Kind is WaitKind.EndOfFrame or WaitKind.FixedStep
            ? wait.Kind == phase
            : phase == WaitKind.Frame && waitingSince < Time.Frame;

    private void Advance(bool checkWait)
    {
        try
        {
            if (IsRunning && (!checkWait || wait.IsOver))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            (ended, Fault) = (true, exception);
            Log.Exception(exception, $"A routine of {owner?.ToString() ?? "the game"} failed");
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                ended |= callers is null || !callers.TryPop(out steps!);
            }
            else if (steps.Current is { Kind: WaitKind.Nested } nested)
            {
                (callers ??= []).Push(steps);
                steps = (IEnumerator<Wait>)nested.Subject!;
            }
            else
            {
                (wait, waitingSince) = (steps.Current, Time.Frame);
                return;
            }
        }
    }
}
