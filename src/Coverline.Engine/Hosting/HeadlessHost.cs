namespace Coverline.Engine;

/// <summary>Runs a game without a window, on a manual clock and with scripted input, as fast as it can.</summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly List<LogEntry> log = [];
    private readonly bool ownsDataPath;

    /// <summary>The data folder, opened for each game unless the settings hand one over.</summary>
    private HeldFolder? folder;
    private InputState input;
    private IReadOnlyList<Action<HeldFolder>> storage = [];

    /// <param name="dataPath">
    /// Where the data folder is opened for each game, unless the settings hand one over. Without it the game gets a temporary
    /// folder, which goes when the host does.
    /// </param>
    public HeadlessHost(string? dataPath = null, HostSettings? settings = null)
    {
        StaticState.Remember();
        ownsDataPath = dataPath is null;
        DataPath = dataPath ?? Directory.CreateTempSubdirectory("coverline-").FullName;
        Settings = settings ?? new HostSettings();
        Loop = Begin();
    }

    /// <summary>Where the data folder is opened for each game.</summary>
    public string DataPath { get; }

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>A change takes effect at the next restart.</summary>
    public HostSettings Settings { get; set; }

    public GameLoop Loop { get; private set; }

    /// <summary>The data folder of the game that runs.</summary>
    public HeldFolder Folder => Loop.Folder;

    /// <summary>
    /// Parts of a game that keep files in the data folder, handed the folder now and at each restart, as a game's definition
    /// hands it at its launch: for tests that use such parts without launching a game.
    /// </summary>
    public IReadOnlyList<Action<HeldFolder>> Storage
    {
        get => storage;
        set
        {
            storage = value;
            foreach (var part in value)
                part(Folder);
        }
    }

    public ManualClock Clock { get; } = new();

    public float FrameRate { get; set; } = 48;

    public List<Uri> OpenedUrls { get; } = [];

    /// <summary>Every line logged since the host was made or the log cleared.</summary>
    public IReadOnlyList<LogEntry> Logged
    {
        get
        {
            lock (log)
                return [.. log];
        }
    }

    public void Launch(GameDefinition game) => Loop.Launch(game);

    /// <summary>Quits, and sets up an empty engine on the same saved data with nothing else left over.</summary>
    /// <param name="meanwhile">Runs while no game does.</param>
    public void Restart(Action? meanwhile = null)
    {
        Loop.Dispose();
        folder?.Dispose();
        meanwhile?.Invoke();
        input = default;
        Loop = Begin();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Stepping?.Invoke();
            Workers.WaitForAll();
            Clock.Advance(TimeSpan.FromSeconds(1 / FrameRate));
            Loop.Step(1 / FrameRate, input);
            input = input with { Wheel = 0, TypedText = null };
            Stepped?.Invoke();
        }
    }

    /// <summary>Steps through real seconds.</summary>
    public void Run(float seconds) => Step(Maths.CeilToInt(seconds * FrameRate - 0.001f));

    /// <summary>Steps until a condition holds, and tells whether it came to hold within the real seconds given.</summary>
    public bool RunUntil(Func<bool> condition, float timeout = 30)
    {
        for (var framesLeft = timeout * FrameRate; !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
                return false;
            Step();
        }

        return true;
    }

    public void MovePointer(Vector2 position) => StepWith(input with { Pointer = position });

    public void Press(Vector2 position) => StepWith(input with { Pointer = position, PointerHeld = true });

    public void Release() => StepWith(input with { PointerHeld = false });

    public void Click(Vector2 position)
    {
        Press(position);
        Release();
    }

    /// <summary>Moves the pointer evenly from where it is, held or not.</summary>
    public void Glide(Vector2 to, float seconds)
    {
        var from = input.Pointer;
        var frames = Math.Max(1, Maths.RoundToInt(seconds * FrameRate));
        for (var frame = 1; frame <= frames; frame++)
            MovePointer(Vector2.Lerp(from, to, frame / (float)frames));
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        Press(from);
        Glide(to, seconds);
        Release();
    }

    public void TurnWheel(float notches) => StepWith(input with { Wheel = notches });

    public void Type(string text) => StepWith(input with { TypedText = text });

    public void SetKey(Key key, bool held) => StepWith(input with { Keys = input.Keys.With(key, held) });

    public void TapKey(Key key)
    {
        SetKey(key, held: true);
        SetKey(key, held: false);
    }

    /// <summary>Steps one frame with the input as a window would hand it over, such as from a host's own reading.</summary>
    public void StepWith(InputState state)
    {
        input = state;
        Step();
    }

    /// <summary>Takes lines out of the log, and tells how many there were.</summary>
    public int ForgetLogged(Predicate<LogEntry> match)
    {
        lock (log)
            return log.RemoveAll(match);
    }

    public void Dispose()
    {
        Loop.Dispose();
        folder?.Dispose();
        if (ownsDataPath && Directory.Exists(DataPath))
            Directory.Delete(DataPath, recursive: true);
    }

    private GameLoop Begin()
    {
        folder = Settings.Folder is null ? HeldFolder.Open(DataPath) : null;
        var loop = new GameLoop(Settings with
        {
            WallClock = Clock,
            LogSink = Record + Settings.LogSink,
            Folder = Settings.Folder ?? folder,
            Browser = OpenedUrls.Add,
        });
        foreach (var part in storage)
            part(loop.Folder);
        return loop;
    }

    private void Record(LogEntry entry)
    {
        lock (log)
            log.Add(entry);
    }
}
