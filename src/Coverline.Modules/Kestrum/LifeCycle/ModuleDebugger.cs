using QuillfortGames.Kestrum.Utilities;

namespace QuillfortGames.Kestrum;

/// <summary>A module's page on the debug panel: its life cycle, then a group of its own options that folds away.</summary>
public abstract class ModuleDebugger<TModuleDebugger, TModule, TModuleConfig> : Singleton<TModuleDebugger>
    where TModuleDebugger : ModuleDebugger<TModuleDebugger, TModule, TModuleConfig>, new()
    where TModule : Module<TModule, TModuleConfig, TModuleDebugger>, new()
    where TModuleConfig : ModuleConfig
{
    /// <summary>The priority of a page's first row. The standard rows take this and the next five.</summary>
    protected const int Top = int.MinValue;

    /// <summary>Long enough for start-up to have found out whether this is a tester's device.</summary>
    private const float SetUpDelay = 5;

    private readonly DebugOptionContainer collapsedContainer = new();
    private bool initialized;

    protected static TModule Module => Singleton<TModule>.Instance;

    protected static TModuleConfig ModuleConfig => Module<TModule, TModuleConfig, TModuleDebugger>.Config;

    /// <summary>The unfolded group: the button that folds it, then the module's own options.</summary>
    protected DebugOptionContainer OptionalContainer { get; } = new();

    private static string Category => typeof(TModule).Name;

    /// <summary>Builds the page in a few seconds, provided that the panel is in use by then.</summary>
    public void Initialize()
    {
        if (!initialized)
            EngineMainThreadDispatcher.Instance.Enqueue(SetUp());
    }

    public void ExpandOptions()
    {
        DebugPanel.AddContainer(OptionalContainer);
        DebugPanel.RemoveContainer(collapsedContainer);
    }

    public void CollapseOptions()
    {
        DebugPanel.RemoveContainer(OptionalContainer);
        DebugPanel.AddContainer(collapsedContainer);
    }

    /// <summary>Builds the module's own options anew, for when the set of them has changed.</summary>
    public void RefreshOptionalContainer()
    {
        while (OptionalContainer.Options is [_, .., var last])
            OptionalContainer.Remove(last);

        CollapseOptions();
        InitializeOptionalParameters();
    }

    /// <summary>Adds the rows that are always on show. An override adds its own after these.</summary>
    protected virtual void InitializeRequiredParameters()
    {
        AddRequiredView("Enabled", () => ModuleConfig is { Enabled: true }, null, Top);
        AddRequiredView("Ready", () => Module.Ready, null, Top + 1);
        AddRequiredView("State", () => Module.State.Value.ToString(), null, Top + 2);
        AddRequiredView("FailureReason", () => Module.FailureReason.ToString(), null, Top + 3);
        if (ModuleConfig is not { AutoInitialize: true })
            AddRequiredButton("Initialize", Module.Initialize, Top + 4);
        AddRequiredView("InitializationDuration", () => Module.InitializationDuration, null, Top + 5);

        AddButton(collapsedContainer, "ExpandOptions", ExpandOptions);
        AddButton(OptionalContainer, "CollapseOptions", CollapseOptions);
        DebugPanel.AddContainer(collapsedContainer);
    }

    /// <summary>Adds the module's own options to the group that folds away.</summary>
    protected abstract void InitializeOptionalParameters();

    protected void AddRequiredView<T>(string name, Func<T> getter, Action<T>? setter = null, int sortPriority = 0) =>
        DebugPanel.AddOption(new DebugValue<T>(name, getter, setter, Category, sortPriority));

    protected void AddRequiredButton(string name, Action callback, int sortPriority = 0) =>
        DebugPanel.AddOption(new DebugButton(name, callback, Category, sortPriority));

    protected void AddOptionalView<T>(string name, Func<T> getter, Action<T>? setter = null, int sortPriority = 0) =>
        OptionalContainer.Add(new DebugValue<T>(name, getter, setter, Category, sortPriority));

    protected void AddOptionalButton(string name, Action callback, int sortPriority = 0) =>
        AddButton(OptionalContainer, name, callback, sortPriority);

    protected void AddButton(DebugOptionContainer container, string name, Action callback, int sortPriority = 0) =>
        container.Add(new DebugButton(name, callback, Category, sortPriority));

    private IEnumerator<Wait> SetUp()
    {
        yield return Wait.RealSeconds(SetUpDelay);

        // An earlier request may have built the page during the wait.
        if (initialized || !DebugPanel.IsInitialized)
            yield break;

        InitializeRequiredParameters();
        InitializeOptionalParameters();
        initialized = true;
    }
}
