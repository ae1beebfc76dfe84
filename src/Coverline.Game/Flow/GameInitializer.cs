/*
 * Shows start-up progress on a slider while the online services initialise alongside. OnStart
 * hooks two handlers to the shared Chain: one copies each progress value to the slider, the other
 * unhooks both once the chain has finished. Disabling the component destroys the scene's
 * EventSystem object.
 */
using Coverline.Sdk;
using QuillfortGames.GameUtilities;

namespace Controller;

/// <summary>The loading screen: shows how far start-up has come, and starts the online services meanwhile.</summary>
public sealed class GameInitializer : Component
{
    public Slider loading;

    private static GameInitializeManager Chain => GameInitializeManager.Instance;

    protected override async void OnCreate()
    {
        try
        {
            await OnlineServices.InitializeAsync();
        }
        catch (Exception error)
        {
            // No caller can await an async void method, so a failure is logged here instead of
            // escaping.
            Log.Exception(error);
        }
    }

    protected override void OnStart()
    {
        Chain.InitializationProgressChanged += OnInitializationProgressChanged;
        Chain.InitializationFinished += OnInitializationFinished;
    }

    protected override void OnDisable() => Scene.FindByName("EventSystem")?.Destroy();

    private void OnInitializationProgressChanged(float progress) => loading.Value = progress;

    private void OnInitializationFinished()
    {
        Chain.InitializationProgressChanged -= OnInitializationProgressChanged;
        Chain.InitializationFinished -= OnInitializationFinished;
    }
}
