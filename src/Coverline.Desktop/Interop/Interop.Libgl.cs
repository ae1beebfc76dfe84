using System.Runtime.InteropServices;

namespace Coverline.Desktop;

internal static partial class Interop
{
    /// <summary>OpenGL's library on X11, beyond the functions of OpenGL itself that the renderer finds by name.</summary>
    public static partial class Libgl
    {
        /// <summary>The display of the current OpenGL context, which is the window library's.</summary>
        [LibraryImport(Libraries.Libgl)]
        public static partial nint glXGetCurrentDisplay();
    }
}
