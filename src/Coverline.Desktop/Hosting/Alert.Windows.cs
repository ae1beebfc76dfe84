using static Coverline.Desktop.Interop.User32;

namespace Coverline.Desktop;

internal abstract partial class Alert
{
    /// <summary>On Windows the system's own message box, in front of every window, since the game's may be hidden or gone.</summary>
    private sealed class OnWindows : Alert
    {
        protected override void Present(string text) =>
            MessageBoxW(0, text, Application.Name, MB_ICONERROR | MB_TOPMOST | MB_SETFOREGROUND);
    }
}
