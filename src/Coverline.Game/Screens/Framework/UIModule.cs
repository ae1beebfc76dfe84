namespace Calvora.Core;

/// <summary>The register of the game's screens, through which any code reaches any screen.</summary>
public sealed class UIModule : SingletonBehaviour<UIModule>
{
    /// <summary>In the order of initialisation: a model's constructor finds its own screen and those before it.</summary>
    public List<ViewModel> viewModels = [];

    /// <summary>The makers of the screens that are only built, and initialised, when they are first asked for.</summary>
    public Dictionary<Type, Func<ViewModel>> onDemand = [];

    private Dictionary<Type, ViewModel>? vmDictionary;

    public void InitializeModule()
    {
        vmDictionary = [];
        foreach (var viewModel in viewModels)
            Register(viewModel);
    }

    /// <summary>The screen of exactly this type. The game scene registers every screen, so it is null only before that.</summary>
    public new T Get<T>() where T : ViewModel => (T)Get(typeof(T))!;

    public ViewModel? Get(Type type)
    {
        if (vmDictionary is null)
            return null;
        if (vmDictionary.TryGetValue(type, out var known))
            return known;

        return onDemand.Remove(type, out var build) ? Register(build()) : null;
    }

    /// <summary>The screen if it has been built, for code that has nothing to do with one that never opened.</summary>
    public T? GetIfBuilt<T>() where T : ViewModel => (T?)GetIfBuilt(typeof(T));

    public ViewModel? GetIfBuilt(Type type) => vmDictionary?.GetValueOrDefault(type);

    private ViewModel Register(ViewModel viewModel)
    {
        vmDictionary!.Add(viewModel.GetType(), viewModel);
        viewModel.Initialize();
        return viewModel;
    }
}
