namespace Utilities;

/// <summary>Runs delayed and repeated actions that must outlive whoever asked for them.</summary>
public sealed class WaitUtils : SingletonBehaviour<WaitUtils>
{
    /// <summary>Runs the action after a wait: on a later frame, however short the wait is.</summary>
    public Routine WaitAndDo(bool realTime, float timeInSeconds, Action? action) =>
        StartRoutine(Execute(realTime, timeInSeconds, action));

    /// <summary>Runs the action after a wait in real time, or as soon as <paramref name="skipWait"/> holds.</summary>
    public void WaitIFAndDo(float timeInSeconds, Action? action, Func<bool> skipWait) =>
        StartRoutine(ExecuteIF(timeInSeconds, action, skipWait));

    /// <summary>
    /// Runs the action now and at the end of every frame, for as long as <paramref name="endCondition"/> is true.
    /// </summary>
    public void FakeUpdate(Action? action, Func<bool> endCondition) => StartRoutine(ExecuteFakeUpdate(action, endCondition));

    private static IEnumerator<Wait> Execute(bool realTime, float timeInSeconds, Action? action)
    {
        yield return realTime ? Wait.RealSeconds(timeInSeconds) : Wait.Seconds(timeInSeconds);
        action?.Invoke();
    }

    private static IEnumerator<Wait> ExecuteIF(float timeInSeconds, Action? action, Func<bool> skipWait)
    {
        var startTime = Time.Real;
        yield return Wait.Until(() => Time.Real - startTime >= timeInSeconds || skipWait());
        action?.Invoke();
    }

    private static IEnumerator<Wait> ExecuteFakeUpdate(Action? action, Func<bool> endCondition)
    {
        while (endCondition())
        {
            action?.Invoke();
            yield return Wait.EndOfFrame;
        }
    }
}
