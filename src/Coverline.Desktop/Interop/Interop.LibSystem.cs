using System.Runtime.InteropServices;

namespace Coverline.Desktop;

internal static partial class Interop
{
    /// <summary>macOS's C library, which keeps the command line and the environment as the system handed them over.</summary>
    public static partial class LibSystem
    {
        /// <summary>Points at the count of the program's arguments.</summary>
        [LibraryImport(Libraries.LibSystem)]
        public static partial nint _NSGetArgc();

        /// <summary>Points at the program's arguments, each a null-terminated string of bytes.</summary>
        [LibraryImport(Libraries.LibSystem)]
        public static partial nint _NSGetArgv();

        /// <summary>Points at the environment, a null-terminated list of "NAME=value" strings of bytes.</summary>
        [LibraryImport(Libraries.LibSystem)]
        public static partial nint _NSGetEnviron();
    }
}
