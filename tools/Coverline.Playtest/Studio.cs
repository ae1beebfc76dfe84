using System.CommandLine;
using Coverline.Desktop;

namespace Coverline.Playtest;

/// <summary>A hidden window with the real renderer, which photographs whatever a headless game holds.</summary>
public sealed class Studio : IDisposable
{
    private readonly GameWindow window;
    private readonly string folder;

    public Studio(string folder, WindowSize? size = null)
    {
        this.folder = folder;
        window = new GameWindow(size ?? WindowSize.Portrait(960), hidden: true);
        Renderer = new FrameRenderer(window);
    }

    public FrameRenderer Renderer { get; }

    public static Option<string> CreateOutOption() =>
        new("--out") { Description = "The folder to write into.", HelpName = "DIR", Required = true };

    /// <summary>Saves the present frame as <c>name.png</c>, and returns the file's path.</summary>
    public string Photograph(string name)
    {
        var path = Path.Combine(folder, name + ".png");
        Renderer.SavePicture(path);
        return path;
    }

    public void Dispose()
    {
        Renderer.Dispose();
        window.Dispose();
    }
}
