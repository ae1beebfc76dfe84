using System.Runtime.InteropServices;

namespace Coverline.Desktop;

/// <summary>The calls of macOS's Objective-C runtime through which the game asks the system's classes what it needs.</summary>
internal static partial class ObjectiveC
{
    private const string Library = "/usr/lib/libobjc.A.dylib";

    /// <summary>The one function that sends every message; cast it to the shape of each message sent.</summary>
    public static nint Send => NativeLibrary.GetExport(NativeLibrary.Load(Library), "objc_msgSend");

    [LibraryImport(Library, EntryPoint = "objc_getClass", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint GetClass(string name);

    [LibraryImport(Library, EntryPoint = "sel_registerName", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint Selector(string name);

    [LibraryImport(Library, EntryPoint = "objc_autoreleasePoolPush")]
    public static partial nint PushPool();

    [LibraryImport(Library, EntryPoint = "objc_autoreleasePoolPop")]
    public static partial void PopPool(nint pool);
}
