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
internal abstract partial class WindowIcon
{
    private readonly Task<byte[][]> pictures;
    private bool isShown;

    /// <summary>Starts to draw the icon on another thread, since it takes longer than the window takes to open.</summary>
    private WindowIcon(Func<byte[][]> draw) => pictures = Task.Run(draw);

    /// <summary>The icon of this system's kind, which the game's loading screen does not wait for.</summary>
    public static WindowIcon Start(GameIcon icon) => OperatingSystem.IsMacOS() ? new OfApplication(icon) : new InWindow(icon);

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
            Show(pictures.GetAwaiter().GetResult());
        }
        catch (Exception failure)
        {
            Log.Write(LogSeverity.Warning, $"The window has no icon: {failure.Message}", "Window");
        }
    }

    protected abstract void Show(byte[][] pictures);

    /// <summary>The window's own icon, its pixels in every size.</summary>
    private sealed unsafe class InWindow(GameIcon icon) : WindowIcon(() => GameIcon.Sizes.Select(icon.Pixels).ToArray())
    {
        protected override void Show(byte[][] pictures)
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
}
