using QuillfortGames.Kestrum.Utilities;
using QuillfortGames.Utilities;

namespace QuillfortGames.Kestrum.Managers;

/// <summary>Tells the whole program when to save, and who should answer the back key.</summary>
public sealed class GlobalEventsManager : SingletonBehaviour<GlobalEventsManager>
{
    private string? activeUi;

    /// <summary>Raised with <see cref="ActiveUI"/> when the back key goes down.</summary>
    public static event Action<string?>? OnSystemBackButtonClickedOnAndroid;

    /// <summary>Raised whenever there may be no later chance: on every change of the pause state, and on quit.</summary>
    public static GameEvent Save => field ??= new();

    /// <summary>The name of the screen or popup that owns the back key.</summary>
    public static string? ActiveUI
    {
        get => Instance.activeUi;
        set
        {
            Instance.activeUi = value;
            Instance.Debug(value is null ? "There is no active UI." : $"Active UI is {value}");
        }
    }

    public static void Inject() => new SceneObject("Global Events Manager").Add<GlobalEventsManager>().Owner.KeepAcrossScenes();

    protected override void OnCreate() => PauseStateManager.Paused.Subscribe(OnPausedChanged);

    protected override void OnUpdate()
    {
        if (!Input.KeyPressed(Key.Escape))
            return;

        this.Debug($"Sending closing signal for {activeUi}");
        OnSystemBackButtonClickedOnAndroid?.Invoke(activeUi);
    }

    protected override void OnQuit()
    {
        Save.Raise();
        base.OnQuit();
    }

    protected override void OnDestroy()
    {
        PauseStateManager.Paused.Unsubscribe(OnPausedChanged);
        base.OnDestroy();
    }

    private void OnPausedChanged(bool init, bool paused)
    {
        if (!init)
            Save.Raise();
    }
}
