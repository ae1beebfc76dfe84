using System.Runtime.InteropServices;

namespace Coverline.Desktop;

/// <summary>The calls of X11's client library that each use of its own connection needs.</summary>
internal static partial class Xlib
{
    public const string Library = "libX11.so.6";

    /// <summary>A connection to the display that DISPLAY names, or 0 where there is none to be had.</summary>
    [LibraryImport(Library, EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint OpenDisplay(string? name);

    [LibraryImport(Library, EntryPoint = "XCloseDisplay")]
    public static partial int CloseDisplay(nint display);

    [LibraryImport(Library, EntryPoint = "XInternAtom", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint Atom(nint display, string name, int onlyIfExists = 0);
}
