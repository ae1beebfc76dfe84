using System.Runtime.InteropServices;

namespace Coverline.Desktop;

/// <summary>The C library's heap, which the graphics driver draws on.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// A software renderer takes megabytes for each frame and frees them again. Left to itself, Linux's C library would hand them
    /// back to the system every time, and the next frame would wait for each page anew.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!TryFind("mallopt", out var found))
            return;

        var set = (delegate* unmanaged<int, int, int>)found;
        set(TrimThreshold, 16 * Megabyte);
        set(MapThreshold, Megabyte / 4);
    }

    /// <summary>Hands all that is free back to the system after all, for when there is time to spare.</summary>
    public static void Trim()
    {
        if (TryFind("malloc_trim", out var found))
            ((delegate* unmanaged<nuint, int>)found)(0);
    }

    private static bool TryFind(string name, out nint function)
    {
        function = 0;
        return OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out function);
    }
}
