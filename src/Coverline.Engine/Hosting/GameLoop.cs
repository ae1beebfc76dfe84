using System.Globalization;

namespace Coverline.Engine;

/// <summary>One run of a game, and the order of its frame. The window and the headless host both step this.</summary>
public sealed class GameLoop : IDisposable
{
    [SharedAcrossGames] private static GameLoop? current;
    [SharedAcrossGames] private static bool hasRunBefore;

    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;

    /// <summary>Sets up an empty engine. Objects and routines work from here on, before any scene exists.</summary>
    public GameLoop(HostSettings settings)
    {
        if (current is not null)
            throw new InvalidOperationException("A process runs one game at a time; dispose of the last one first.");
        if (hasRunBefore)
            StaticState.Reset();

        (current, hasRunBefore) = (this, true);
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
        Log.Written += settings.LogSink;
        Folder = settings.Folder ?? throw new ArgumentException("The host opens the data folder and hands it over.", nameof(settings));
        Application.ContentPath = settings.ContentPath;
        Application.Browser = settings.Browser;
        Application.IsDebug = settings.IsDebug;
        Application.IsReachable = !settings.IsOffline;
        Time.WallClock = settings.WallClock;
        Rng.Seed(settings.Seed);
        Preferences.Open(Folder);
    }

    /// <summary>The data folder that the host holds, through which every file there is read and written.</summary>
    public HeldFolder Folder { get; }

    /// <summary>Raised last of all, when every object is gone: the moment to free files and native memory.</summary>
    public static event Action? Closed;

    public void Launch(GameDefinition game)
    {
        SceneLoader.Definitions = game.Scenes;
        Preferences.Judge(game.Save);
        foreach (var part in game.Storage)
            part(Folder);
        foreach (var hook in game.BeforeFirstScene)
            Guarded.Call(hook);

        // What the hooks made belongs to the first scene, so that scene is added and replaces nothing.
        if (game.Scenes.Count > 0)
            SceneLoader.Activate(0, additive: true);
        foreach (var hook in game.AfterFirstScene)
            Guarded.Call(hook);
    }

    public void Step(float realSeconds, in InputState input)
    {
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
        Time.BeginFrame(realSeconds);
        Input.BeginFrame(input);
        Overlay.Clear();
        MainThread.Context.Pump();
        SceneLoader.Advance();
        LevelAssets.Advance();
        Schedule.StartNewcomers();

        while (Time.NextFixedStep())
            StepPhysics();
        Physics.Interpolate();

        Update();
        Present();
        EndFrame();
    }

    public void SetFocused(bool focused)
    {
        if (Application.IsFocused == focused)
            return;

        Application.IsFocused = focused;
        Scene.Broadcast(Callback.Focus, focused);
    }

    public void SetPaused(bool paused)
    {
        if (Application.IsPaused == paused)
            return;

        Application.IsPaused = paused;
        Scene.Broadcast(Callback.Pause, paused);
        Preferences.StartWriting();
    }

    /// <summary>Quits: runs the quit callbacks, destroys every object and saves.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        Scene.Broadcast(Callback.Quit);
        Application.RaiseQuitting();
        SceneLoader.DestroyRoots(_ => true);
        Preferences.FlushAndWait();
        Guarded.Call(Closed);
        SynchronizationContext.SetSynchronizationContext(outerContext);
        current = null;
    }

    private static void StepPhysics()
    {
        Physics.BeginStep();
        Schedule.Run(Callback.FixedUpdate);
        Physics.Step();
        Routine.Resume(WaitKind.FixedStep);
    }

    /// <summary>The rules: the pointer's events, then components, routines, tweens and animation.</summary>
    private static void Update()
    {
        CanvasInput.Step();
        Schedule.Run(Callback.Update);
        Routine.Resume(WaitKind.Frame);
        Tween.StepAll();
        Schedule.Run(Callback.Animate);
    }

    /// <summary>What follows the rules' results: late updates, then cameras, effects, layout and sound.</summary>
    private static void Present()
    {
        Schedule.Run(Callback.LateUpdate);
        Schedule.Run(Callback.PlaceCamera);
        Canvas.ArrangeAll();
    }

    private static void EndFrame()
    {
        Routine.Resume(WaitKind.EndOfFrame);
        Scene.DestroyCondemned();
        Audio.Update();
        Preferences.FlushWhenDue();
    }
}
