using System.Runtime.InteropServices;

namespace Coverline.Desktop;

internal static partial class Interop
{
    /// <summary>macOS's Objective-C runtime, through which the game asks the system's classes what it needs.</summary>
    public static partial class Libobjc
    {
        /// <summary>The one function that sends every message; cast it to the shape of each message sent.</summary>
        public static nint objc_msgSend => NativeLibrary.GetExport(NativeLibrary.Load(Libraries.Libobjc), nameof(objc_msgSend));

        [LibraryImport(Libraries.Libobjc, StringMarshalling = StringMarshalling.Utf8)]
        public static partial nint objc_getClass(string name);

        [LibraryImport(Libraries.Libobjc, StringMarshalling = StringMarshalling.Utf8)]
        public static partial nint sel_registerName(string name);

        [LibraryImport(Libraries.Libobjc)]
        public static partial nint objc_autoreleasePoolPush();

        [LibraryImport(Libraries.Libobjc)]
        public static partial void objc_autoreleasePoolPop(nint pool);
    }
}
