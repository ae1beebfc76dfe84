using System.Diagnostics;

namespace Coverline.Desktop;

/// <summary>The desktop's own browser, started by the system's usual opener, never through a shell.</summary>
internal static class Browser
{
    public static void Open(Uri address)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        Process.Start(start)?.Dispose();
    }
}
