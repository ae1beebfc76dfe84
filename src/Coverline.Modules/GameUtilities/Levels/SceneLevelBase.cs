/*
 * Loads and unloads a scene in coroutines that end by firing the callbacks stored by the base
 * class. Loading polls every 0.1 seconds and reports progress until done; unloading reports 0 once
 * and calls back after a single tick.
 */
using QuillfortGames.Kestrum.Coroutines;

namespace QuillfortGames.GameUtilities;

/// <summary>A level that is a scene, loaded beside those already there.</summary>
public sealed class SceneLevelBase : LevelBase
{
    private const float TickInterval = 0.1f;

    public int _sceneIndex;
    public bool _setAsActiveScene;

    public static event Action<float>? LevelLoadingProgress;

    public static event Action<float>? LevelUnloadingProgress;

    public override void Load(Action? onLoaded, Action? onLoading)
    {
        base.Load(onLoaded, onLoading);
        LoadRoutine().Start();
    }

    public override void Unload(Action? unLoaded, Action? unLoading)
    {
        base.Unload(unLoaded, unLoading);
        UnloadRoutine().Start();
    }

    private IEnumerator<Wait> LoadRoutine()
    {
        var load = SceneLoader.Load(_sceneIndex, additive: true);
        while (!load.IsDone)
        {
            LevelLoadingProgress?.Invoke(load.Progress);
            // Activation is held back until a tick finds the load at ReadyProgress or beyond.
            load.AllowActivation = load.Progress >= SceneLoad.ReadyProgress;
            yield return Wait.Seconds(TickInterval);
        }

        // Done before Loaded fires, so the callback already finds this scene active.
        if (_setAsActiveScene)
            SceneLoader.ActiveIndex = _sceneIndex;

        Loaded?.Invoke();
    }

    private IEnumerator<Wait> UnloadRoutine()
    {
        LevelUnloadingProgress?.Invoke(0);
        SceneLoader.Unload(_sceneIndex);
        yield return Wait.Seconds(TickInterval);
        UnLoaded?.Invoke();
    }
}
