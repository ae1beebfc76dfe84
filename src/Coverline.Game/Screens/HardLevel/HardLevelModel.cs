/*
 * Keeps the two actions given to OpenPanel until the player presses a button, then runs the
 * matching one and closes the warning.
 */
namespace Models;

/// <summary>The choice before a hard level: upgrade first, or play anyway.</summary>
public sealed class HardLevelModel
{
    private readonly HardLevelViewModel _viewModel = UIModule.Instance.Get<HardLevelViewModel>();
    private Action? hardLevelPopupAction;
    private Action? playAnywayAction;

    public void OpenPanel(Action? hardLevelPopupAction, Action? playAnywayAction)
    {
        (this.hardLevelPopupAction, this.playAnywayAction) = (hardLevelPopupAction, playAnywayAction);
        _viewModel.Open();
    }

    public void GoToUpgrade()
    {
        hardLevelPopupAction?.Invoke();
        Close();
    }

    public void PlayAnyway()
    {
        // This only starts the closing, so the action below does not wait for the view to finish
        // it.
        Close();
        playAnywayAction?.Invoke();
    }

    private void Close()
    {
        _viewModel.Close();
        UIModule.Instance.Get<TopBarViewModel>().View.bottomMenuBar.RectTransform.AnchoredPosition = Vector2.Zero;
    }
}
