using QuillfortGames.Kestrum;
using QuillfortGames.Kestrum.Managers;
using QuillfortGames.Utilities;

namespace Coverline.Tests.Framework;

public sealed class ProbeConfig : ModuleConfig
{
    public bool NeedsNetwork;

    public override bool Enabled { get; set; } = true;

    public override bool InternetRequired => NeedsNetwork;

    public static void Provide(ProbeConfig? config) => Assets.Provide("Config/ProbeConfig", config);
}

/// <summary>A module that reports when the test tells it to.</summary>
public sealed class ProbeModule : Module<ProbeModule, ProbeConfig, ProbeDebugger>
{
    public Action<InitializationResult>? Report { get; private set; }

    /// <summary>Thrown by the work, at once or from the routine that it starts.</summary>
    public Exception? Fault { get; set; }

    public bool FaultsLater { get; set; }

    public override ILog Logger { get; } = LogManager.GetLogger("Probe");

    public static void Inject() => Instance.Register();

    /// <summary>
    /// Keeps the callback before any fault is raised, so Report is set even when the work throws.
    /// With no Fault the module stays pending until the test calls Report.
    /// </summary>
    protected override void Initialize(Action<InitializationResult> setResult)
    {
        Report = setResult;
        if (Fault is null)
            return;

        if (!FaultsLater)
            throw Fault;
        StartWork(ThrowAfterAFrame(Fault));
    }

    /// <summary>
    /// The yield moves the throw to a later step of the routine, so it comes out of the running
    /// work and not out of Initialize.
    /// </summary>
    private static IEnumerator<Wait> ThrowAfterAFrame(Exception fault)
    {
        yield return Wait.Frame;
        throw fault;
    }
}

public sealed class ProbeDebugger : ModuleDebugger<ProbeDebugger, ProbeModule, ProbeConfig>
{
    public List<string> Rows { get; } = ["first"];

    protected override void InitializeOptionalParameters() => Rows.ForEach(row => AddOptionalView(row, () => 0));
}

public sealed class ProbeBridge : SDKBridge<ProbeBridge>
{
    public override ILog Logger { get; } = LogManager.GetLogger("Bridge");

    protected override void Initialize(Action<InitializationResult> setResult) => setResult(InitializationResult.Initialized);
}

public sealed class ProbeService : Service<ProbeService, ProbeModule, ProbeConfig, ProbeDebugger>
{
    private Action<InitializationResult>? report;

    public bool Aborts { get; set; } = true;

    public override ILog Logger { get; } = LogManager.GetLogger("Service");

    /// <summary>
    /// Needs an earlier Initialize, since report is null until then. The timeout is stopped first,
    /// so it cannot fire after the result is in.
    /// </summary>
    public void Succeed()
    {
        StopTimeout(TimeoutManager.InitializationContext);
        report!(InitializationResult.Initialized);
    }

    protected override void RegisterToModule() { }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        report = setResult;
        StartTimeout(TimeoutManager.InitializationContext, Aborts);
    }
}
