using System.Diagnostics.CodeAnalysis;

namespace Coverline.Desktop;

[SuppressMessage("ApiDesign", "RS0030", Justification = "The one door to the console; all else goes through the log.")]
internal static class Terminal
{
    private const int ParentProcess = -1;
    private const int StandardOutput = -11;

    public static TextWriter Out => Console.Out;

    public static TextWriter Error => Console.Error;

    /// <summary>
    /// On Windows the game is a windowed program, which has no console of its own. Started from one, it writes to that one,
    /// unless its output already goes elsewhere.
    /// </summary>
    public static void JoinParentConsole()
    {
        if (OperatingSystem.IsWindows() && Kernel32.GetStdHandle(StandardOutput) is 0 or -1)
            Kernel32.AttachConsole(ParentProcess);
    }
}
