using System.Runtime.InteropServices;
using System.Xml;
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Coverline.Desktop;

/// <summary>
/// Gives the window the game's icon, for its title bar and the system's list of windows. On Linux and Windows the window
/// library takes it in every size at once and each place picks its own. macOS shows an application's icon in the Dock, not
/// a window's, so there the application is given it.
/// </summary>
internal static unsafe partial class WindowIcon
{
    /// <summary>A drawing that cannot be read leaves the system's own picture, and a line in the log.</summary>
    public static void Show(GameIcon icon)
    {
        try
        {
            if (OperatingSystem.IsMacOS())
                ShowOnMacOS(icon);
            else
                ShowInWindow(icon);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ContentException or XmlException)
        {
            Log.Write(LogSeverity.Warning, $"The window has no icon: {failure.Message}", "Window");
        }
    }

    private static void ShowInWindow(GameIcon icon)
    {
        var pictures = GameIcon.Sizes.Select(icon.Pixels).ToArray();
        var pinned = pictures.Select(picture => GCHandle.Alloc(picture, GCHandleType.Pinned)).ToArray();
        try
        {
            var images = stackalloc Image[pictures.Length];
            for (var i = 0; i < pictures.Length; i++)
            {
                images[i] = new Image
                {
                    Data = (void*)pinned[i].AddrOfPinnedObject(),
                    Width = GameIcon.Sizes[i],
                    Height = GameIcon.Sizes[i],
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
            }

            // The library copies the pixels before it returns.
            Raylib.SetWindowIcons(images, pictures.Length);
        }
        finally
        {
            Array.ForEach(pinned, handle => handle.Free());
        }
    }
}
