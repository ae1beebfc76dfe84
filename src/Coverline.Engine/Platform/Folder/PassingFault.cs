using Mono.Unix.Native;

namespace Coverline.Engine;

/// <summary>
/// Tells a failure of the disk or the network that passes, as a failing disk, a network share or a drive unplugged for a
/// moment gives, from what stands in the way: a passing failure is tried again, and is never taken for damage, for another
/// copy's save or for a lost folder. A link, a file where a folder belongs, a refusal of rights or a full disk is no such
/// failure, and trying again would only find it again.
/// </summary>
public static class PassingFault
{
    [SharedAcrossGames]
    private static readonly HashSet<Errno> OnUnix =
    [
        Errno.EIO, Errno.EINTR, Errno.EAGAIN, Errno.ETIMEDOUT, Errno.ESTALE, Errno.ENOTCONN, Errno.ECONNRESET,
        Errno.ECONNABORTED, Errno.EHOSTDOWN, Errno.EHOSTUNREACH, Errno.ENETDOWN, Errno.ENETUNREACH, Errno.ENETRESET,
        Errno.ENOLINK, Errno.ECOMM, Errno.EREMOTEIO, Errno.ENOLCK,
    ];

    /// <summary>
    /// Windows' errors of a device not ready, a read or write fault, a bad sector, and of a network name or connection gone or
    /// timed out.
    /// </summary>
    [SharedAcrossGames]
    private static readonly HashSet<int> OnWindows = [21, 23, 25, 29, 30, 31, 54, 55, 59, 64, 121, 240, 995, 1117, 1167, 1231, 1232, 1236, 1237];

    /// <summary>How often a call that meets a passing failure is made in all, a little later each time, within a second.</summary>
    public const int Attempts = 4;

    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(80);

    /// <summary>
    /// Whether the failure may pass: the system's error numbers, which the runtime and this engine put in an exception's
    /// result, on Windows with its own facility above them.
    /// </summary>
    public static bool Is(Exception exception)
    {
        if (exception is not IOException || exception is DamagedFileException or FolderTakenException)
            return false;

        var result = exception.HResult;
        if (OperatingSystem.IsWindows())
            return (result & 0xFFFF0000) == 0x80070000 && OnWindows.Contains(result & 0xFFFF);
        return NativeConvert.TryToErrno(result, out var error) && OnUnix.Contains(error);
    }

    /// <summary>A failure to read that passes, with the system's own number for it: the input or output error of each system.</summary>
    public static IOException Unreadable(string message) => new(message, OperatingSystem.IsWindows() ? unchecked((int)0x8007001E) : 5);

    /// <summary>The call's answer, made again after a passing failure as often as <see cref="Attempts"/> allows.</summary>
    /// <exception cref="IOException">The last failure, where the call failed each time, or any other failure at once.</exception>
    public static T Retried<T>(Func<T> call)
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
}
