using Utilities;

namespace QuillfortGames.Kestrum.Managers;

/// <summary>Folds the focus and pause callbacks into one state, which changes once per trip to the background.</summary>
public sealed class PauseStateManager : SingletonBehaviour<PauseStateManager>
{
    private Func<bool>? externalPauseStateGetter;

    public static Subject<bool> Paused => field ??= new(false);

    private bool BackgroundCountsAsPaused => externalPauseStateGetter?.Invoke() ?? false;

    public static void Inject() => Instance.SetExternalPauseStateGetter(() => true);

    /// <summary>Lets someone else decide whether being in the background counts as a pause.</summary>
    public void SetExternalPauseStateGetter(Func<bool> externalPauseStateGetter) =>
        this.externalPauseStateGetter = externalPauseStateGetter ?? throw new ArgumentNullException(
            nameof(externalPauseStateGetter), "You cannot set a null external pause state getter");

    protected override void OnFocus(bool focused) => Paused.Value = !focused && BackgroundCountsAsPaused;

    protected override void OnPause(bool paused) => Paused.Value = paused && BackgroundCountsAsPaused;
}
