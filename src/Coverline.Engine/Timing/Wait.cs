namespace Coverline.Engine;

/// <summary>What a routine yields. Every wait lasts until the next frame at least, bar the two that name a phase.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double deadline = 0, object? subject = null) =>
        (Kind, Deadline, Subject) = (kind, deadline, subject);

    public static Wait Frame => default;

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    public static Wait FixedStep => new(WaitKind.FixedStep);

    internal WaitKind Kind { get; }

    internal bool IsOver => Kind switch
    {
        WaitKind.Scaled => Time.ScaledExact >= Deadline,
        WaitKind.Real => Time.RealExact >= Deadline,
        WaitKind.Until => ((Func<bool>)Subject!)(),
        WaitKind.While => !((Func<bool>)Subject!)(),
        WaitKind.Routine => !((Routine)Subject!).IsRunning,
        WaitKind.Task => ((Task)Subject!).IsCompleted,
        _ => true,
    };

    internal object? Subject { get; }

    private double Deadline { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Scaled, Time.ScaledExact + seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.Real, Time.RealExact + seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => new(WaitKind.While, subject: condition);

    public static Wait For(Routine routine) => new(WaitKind.Routine, subject: routine);

    public static Wait For(Task task) => new(WaitKind.Task, subject: task);

    /// <summary>
    /// Runs other steps as part of this routine: they start at once, and the routine goes on the moment they end.
    /// </summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);
}

internal enum WaitKind { Frame, EndOfFrame, FixedStep, Scaled, Real, Until, While, Routine, Task, Nested }
