using System.Runtime.InteropServices;

namespace Coverline.Desktop;

internal static partial class Interop
{
    /// <summary>macOS's foundation framework.</summary>
    public static unsafe class Foundation
    {
        /// <summary>The run loop's default mode, in which the window library takes its events.</summary>
        public static nint NSDefaultRunLoopMode =>
            *(nint*)NativeLibrary.GetExport(NativeLibrary.Load(Libraries.Foundation), nameof(NSDefaultRunLoopMode));
    }
}
