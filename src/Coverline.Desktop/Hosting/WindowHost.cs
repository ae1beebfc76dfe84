using Raylib_cs;

namespace Coverline.Desktop;

/// <summary>Steps a game in the window: on the real clock, with the real mouse, drawing every frame.</summary>
internal sealed class WindowHost(GameWindow window)
{
    private int frameCap;

    public void Run(HostSettings settings, GameDefinition game)
    {
        using var renderer = new FrameRenderer(window);
        using var loop = new GameLoop(settings);
        Screen.RefreshRate = window.RefreshRate;
        loop.Launch(game);

        var lastFrame = Raylib.GetTime();
        while (!Raylib.WindowShouldClose() && !Application.IsQuitRequested)
        {
            loop.SetFocused(Raylib.IsWindowFocused());
            loop.SetPaused(Raylib.IsWindowMinimized());
            ApplyFrameCap();

            var now = Raylib.GetTime();
            if (Application.IsPaused)
            {
                Idle();
            }
            else
            {
                loop.Step((float)(now - lastFrame), WindowInput.Read(window.Viewport));
                renderer.Present();
            }

            lastFrame = now;
        }
    }

    /// <summary>A minimised game stands still, as a phone's app does in the background.</summary>
    private static void Idle()
    {
        Raylib.WaitTime(0.05);
        Raylib.PollInputEvents();
    }

    private void ApplyFrameCap()
    {
        var wanted = Time.FrameCap > 0 ? Time.FrameCap : Screen.RefreshRate;
        if (wanted != frameCap)
            Raylib.SetTargetFPS(frameCap = wanted);
    }
}
