using System.ComponentModel;

namespace Coverline.Desktop;

/// <summary>
/// The copy of the game that already plays on the data folder. A player who starts the game again is looking for it, so its
/// window is brought forward, where the system allows one program to do that for another.
/// </summary>
internal static partial class RunningCopy
{
    public static void BringForward()
    {
        try
        {
            if (OperatingSystem.IsWindows())
                BringForwardOnWindows();
            else if (OperatingSystem.IsMacOS())
                BringForwardOnMacOS();
            else if (OperatingSystem.IsLinux())
                BringForwardOnX11();
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException or Win32Exception)
        {
            // Then the player finds the window himself; the refusal says that it runs.
        }
    }
}
