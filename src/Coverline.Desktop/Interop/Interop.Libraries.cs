namespace Coverline.Desktop;

/// <summary>
/// The calls that the game makes into the systems' own libraries, each library's in a file of its own beside this one, so
/// that a reader finds every call where its library is declared.
/// </summary>
internal static partial class Interop
{
    public static class Libraries
    {
        public const string User32 = "user32.dll";
        public const string OpenGl32 = "opengl32.dll";
        public const string Xinput = "xinput1_4.dll";

        public const string Libx11 = "libX11.so.6";
        public const string Libgl = "libGL.so.1";
        public const string Libasound = "libasound.so.2";

        public const string LibSystem = "/usr/lib/libSystem.B.dylib";
        public const string Libobjc = "/usr/lib/libobjc.A.dylib";
        public const string AppKit = "/System/Library/Frameworks/AppKit.framework/AppKit";
        public const string Foundation = "/System/Library/Frameworks/Foundation.framework/Foundation";
        public const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";
        public const string OpenGl = "/System/Library/Frameworks/OpenGL.framework/OpenGL";
    }
}
