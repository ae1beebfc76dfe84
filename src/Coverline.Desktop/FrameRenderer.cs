using Coverline.Desktop.World;
using Raylib_cs;

namespace Coverline.Desktop;

/// <summary>Draws the engine's present state into the window: the world, and the interface over it.</summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly GameWindow window;

    public FrameRenderer(GameWindow window) => (this.window, Canvas) = (window, new CanvasRenderer(World.Textures.IdOf));

    public WorldRenderer World { get; } = new();

    public CanvasRenderer Canvas { get; }

    /// <summary>Draws a frame and shows it. Pacing and input are the host's affair.</summary>
    public void Present()
    {
        Raylib.BeginDrawing();
        Draw(window.Viewport);
        Rlgl.DrawRenderBatchActive();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws a frame and saves it as a PNG file.</summary>
    public void SavePicture(string path)
    {
        Raylib.BeginDrawing();
        Draw(window.Viewport);
        Rlgl.DrawRenderBatchActive();
        var picture = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        bool saved = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        if (!saved)
            throw new IOException($"The picture {path} cannot be written.");
    }

    public void Dispose()
    {
        Canvas.Dispose();
        World.Dispose();
    }

    private void Draw(Viewport viewport)
    {
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Canvas.Prepare();
        World.Draw(viewport.X, viewport.Y, viewport.Width, viewport.Height, Canvas.HidesWorld);
        Canvas.Draw(viewport);
    }
}
