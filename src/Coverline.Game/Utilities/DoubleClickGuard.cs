namespace Utilities;

/// <summary>Lets only the first click of a double click through, for buttons that are ready to charge again at once.</summary>
public sealed class DoubleClickGuard
{
    private const float Seconds = 0.4f;

    private float openAt;

    public void Run(Action action)
    {
        if (Time.Real < openAt)
            return;

        openAt = Time.Real + Seconds;
        action();
    }
}
