using System.Runtime.InteropServices;

namespace Coverline.Desktop;

internal static partial class Interop
{
    /// <summary>macOS's application framework, whose classes the Objective-C runtime knows once it is loaded.</summary>
    public static class AppKit
    {
        public static void Load() => NativeLibrary.Load(Libraries.AppKit);
    }
}
