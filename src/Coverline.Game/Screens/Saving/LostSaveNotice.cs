namespace Coverline.Screens;

/// <summary>
/// Tells the player, before anything else and over every screen, that his saved game could not be read, where the damaged
/// files are kept, and that a new game begins; until he puts it away. A launch that lost nothing never shows it.
/// </summary>
public sealed class LostSaveNotice : Component
{
    public RectTransform panel;
    public Label folderLabel;
    public Label filesLabel;
    public RectTransform newGameButton;

    public bool IsShown => panel.Owner.ActiveSelf;

    public void Dismiss() => panel.SetActive(false);

    protected override void OnCreate()
    {
        if (Preferences.LostSave is not { } lost)
        {
            Dismiss();
            return;
        }

        folderLabel.Text = lost.Folder;
        filesLabel.Text = string.Join(", ", lost.Kept);
        panel.SetActive(true);
        Log.Warning($"The player is told that his saved game is lost, and kept as {filesLabel.Text} in {lost.Folder}.");
    }
}
