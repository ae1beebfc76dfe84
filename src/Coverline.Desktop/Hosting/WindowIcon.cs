using System.Runtime.InteropServices;
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Coverline.Desktop;

/// <summary>
/// Gives the window the game's icon, for its title bar and the system's list of windows. On Linux and Windows the window
/// library takes it in every size at once and each place picks its own (on X11, and so under Wayland too, where the library
/// opens its window through X11). macOS shows an application's icon in the Dock, not a window's, so there the application is
/// given it.
/// </summary>
internal sealed unsafe partial class WindowIcon
{
    private readonly Task<byte[][]> pictures;
    private bool isShown;

    /// <summary>
    /// Starts to draw the icon on another thread, since it takes longer than the window takes to open, and the game's loading
    /// screen should not wait for it.
    /// </summary>
    public WindowIcon(GameIcon icon) => pictures = Task.Run(() => OperatingSystem.IsMacOS()
        ? [icon.Png(GameIcon.Sizes[^1])]
        : GameIcon.Sizes.Select(icon.Pixels).ToArray());

    /// <summary>
    /// Gives the window the icon once it is drawn; call it on the window's thread, which the library wants, frame after frame.
    /// A drawing that cannot be read leaves the system's own picture, and a line in the log: the SVG library throws what it
    /// likes at a damaged file, and the game plays as well without its icon.
    /// </summary>
    public void ShowOnceDrawn()
    {
        if (isShown || !pictures.IsCompleted)
            return;

        isShown = true;
        try
        {
            if (OperatingSystem.IsMacOS())
                ShowOnMacOS(pictures.GetAwaiter().GetResult()[0]);
            else
                ShowInWindow(pictures.GetAwaiter().GetResult());
        }
        catch (Exception failure)
        {
            Log.Write(LogSeverity.Warning, $"The window has no icon: {failure.Message}", "Window");
        }
    }

    private static void ShowInWindow(byte[][] pictures)
    {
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
