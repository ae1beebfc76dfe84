namespace Coverline.Engine;

/// <summary>
/// Tries again a failure of the disk or the network that passes, as a failing disk, a network share or a drive unplugged for
/// a moment gives (<see cref="Fault.Passing"/>). Such a failure is never taken for damage, for another copy's save or for a
/// lost folder. A link, a file where a folder belongs, a refusal of rights, a full disk or a file system that grants no
/// locks is no such failure, and trying again would only find it again.
/// </summary>
/// <remarks>
/// Tried again only at the edge: the call that a caller outside the folder's code makes, such as a read or a save, is made
/// again whole. What it calls within is made once, even where that is itself such an edge, so that a failure costs at
/// most <see cref="Attempts"/> tries within a second however deep it lies.
/// </remarks>
public static class PassingFault
{
    /// <summary>How often a call that meets a passing failure is made in all, a little later each time, within a second.</summary>
    public const int Attempts = 4;

    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(80);

    /// <summary>Whether this thread is within a call that is tried again, whose own calls are then made once.</summary>
    [ThreadStatic, SharedAcrossGames]
    private static bool isWithin;

    /// <summary>Whether the failure may pass.</summary>
    public static bool Is(Exception exception) => Faults.Of(exception) == Fault.Passing;

    /// <summary>A failure to read that passes, with the system's own number for it: the input or output error of each system.</summary>
    public static IOException Unreadable(string message) => new(message, OperatingSystem.IsWindows() ? unchecked((int)0x8007001E) : 5);

    /// <summary>
    /// The call's answer, made again after a passing failure as often as <see cref="Attempts"/> allows; made once where it is
    /// called within such a call, which tries again for it.
    /// </summary>
    /// <exception cref="IOException">The last failure, where the call failed each time, or any other failure at once.</exception>
    public static T Retried<T>(Func<T> call)
    {
        if (isWithin)
            return call();

        isWithin = true;
        try
        {
            for (var attempt = 1; ; attempt++)
            {
                try
                {
                    return call();
                }
                catch (IOException exception) when (attempt < Attempts && Is(exception))
                {
                    Thread.Sleep(Pause * attempt);
                }
            }
        }
        finally
        {
            isWithin = false;
        }
    }

    /// <summary>Makes the call once, and what it calls within once too, as within a call that is tried again.</summary>
    public static void Once(Action call)
    {
        if (isWithin)
        {
            call();
            return;
        }

        isWithin = true;
        try
        {
            call();
        }
        finally
        {
            isWithin = false;
        }
    }

    /// <summary>As <see cref="Retried{T}"/>, for a call that gives nothing.</summary>
    public static void Retried(Action call) => Retried(() =>
    {
        call();
        return true;
    });
}
