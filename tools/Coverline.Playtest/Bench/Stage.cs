using Coverline.Desktop;

namespace Coverline.Playtest.Bench;

/// <summary>A visible window of 540 × 960 with the real renderer, opened as the game opens its own.</summary>
internal sealed class Stage : IDisposable
{
    public static readonly WindowSize Size = WindowSize.Portrait(960);

    private readonly GameWindow window;

    public Stage()
    {
        HeadStart.Begin();
        window = new GameWindow(Size);
        Renderer = new FrameRenderer(window);
    }

    public FrameRenderer Renderer { get; }

    public void Dispose()
    {
        Renderer.Dispose();
        window.Dispose();
    }
}
