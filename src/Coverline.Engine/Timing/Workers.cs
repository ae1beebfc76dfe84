namespace Coverline.Engine;

/// <summary>
/// Work on another thread whose result the game waits for. The headless host lets it finish before the next frame, so that
/// its manual clock cannot outrun it and every run takes the same number of frames.
/// </summary>
public static class Workers
{
    private static List<Task> Started => field ??= [];

    public static Task<T> Run<T>(Func<T> work)
    {
        var task = Task.Run(work);
        Started.RemoveAll(earlier => earlier.IsCompleted);
        Started.Add(task);
        return task;
    }

    /// <summary>A failure is left for whoever waits for the result.</summary>
    internal static void WaitForAll()
    {
        foreach (var task in Started)
            task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();

        Started.Clear();
    }
}
