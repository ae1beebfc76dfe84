namespace Calvora.Core;

/// <summary>The register of the game's screens, through which any code reaches any screen.</summary>
public sealed class UIModule : SingletonBehaviour<UIModule>
{
    /// <summary>In the order of initialisation: a model's constructor finds its own screen and those before it.</summary>
    public List<ViewModel> viewModels = [];

    private readonly Dictionary<Type, ViewModel> vmDictionary = [];

    public void InitializeModule()
    {
        vmDictionary.Clear();
        foreach (var viewModel in viewModels)
        {
            vmDictionary.Add(viewModel.GetType(), viewModel);
            viewModel.Initialize();
        }
    }

    /// <summary>The screen of exactly this type. The game scene registers every screen, so it is null only before that.</summary>
    public new T Get<T>() where T : ViewModel => (T)vmDictionary.GetValueOrDefault(typeof(T))!;
}
