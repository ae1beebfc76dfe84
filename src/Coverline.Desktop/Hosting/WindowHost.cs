using Raylib_cs;

namespace Coverline.Desktop;

/// <summary>Steps a game in the window: on the real clock, with the real mouse, drawing every frame.</summary>
internal sealed class WindowHost(GameWindow window)
{
    private double nextFrame;
    private string? shownScene;

    public void Run(HostSettings settings, GameDefinition game)
    {
        using var renderer = new FrameRenderer(window);
        using var sound = SoundOutput.Open();
        using var loop = new GameLoop(settings);
        Screen.RefreshRate = window.RefreshRate;
        loop.Launch(game);

        var lastFrame = Raylib.GetTime();
        while (!Raylib.WindowShouldClose() && !Application.IsQuitRequested)
        {
            var input = WindowInput.Poll(window);
            loop.SetFocused(Raylib.IsWindowFocused());
            loop.SetPaused(Raylib.IsWindowMinimized());

            // A minimised game stands still, as a phone's app does in the background.
            var now = Raylib.GetTime();
            if (!Application.IsPaused)
            {
                loop.Step((float)(now - lastFrame), input);
                renderer.Present();
                NoteScene();
            }

            lastFrame = now;
            window.Tend();
            AwaitNextFrame();
        }
    }

    private void NoteScene()
    {
        if (shownScene == SceneLoader.ActiveName)
            return;

        shownScene = SceneLoader.ActiveName;
        Log.Info($"Showing the scene '{shownScene}'.");
    }

    /// <summary>Keeps to a fixed beat, and starts a new one after a slow frame instead of hurrying.</summary>
    private void AwaitNextFrame()
    {
        var now = Raylib.GetTime();
        nextFrame = Math.Max(now, nextFrame + 1.0 / (Time.FrameCap > 0 ? Time.FrameCap : Screen.RefreshRate));
        Raylib.WaitTime(nextFrame - now);
    }
}
