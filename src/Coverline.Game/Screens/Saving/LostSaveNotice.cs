namespace Coverline.Screens;

/// <summary>
/// Tells the player, before anything else and over every screen, that his saved game could not be read: where the damaged
/// files are kept, and that a new game begins, until he puts it away, at every launch until then; or that the disk would
/// not give it just now, and that nothing is saved this session. A launch that lost nothing never shows it.
/// </summary>
public sealed class LostSaveNotice : Component
{
    public RectTransform panel;
    public Label folderLabel;
    public Label filesLabel;
    public RectTransform newGameButton;

    /// <summary>The save could not be read just now: its folder, what the system said, and the player's way on.</summary>
    public RectTransform unreadablePanel;
    public Label unreadableFolderLabel;
    public Label reasonLabel;
    public RectTransform playOnButton;

    public bool IsShown => panel.Owner.ActiveSelf || unreadablePanel.Owner.ActiveSelf;

    /// <summary>The button that puts away the notice on show.</summary>
    public RectTransform Button => unreadablePanel.Owner.ActiveSelf ? playOnButton : newGameButton;

    public void Dismiss()
    {
        if (panel.Owner.ActiveSelf)
            Preferences.PutAwayLostSave();
        panel.SetActive(false);
        unreadablePanel.SetActive(false);
    }

    protected override void OnCreate()
    {
        panel.SetActive(false);
        unreadablePanel.SetActive(false);
        if (Preferences.UnreadableSave is { } unreadable)
        {
            unreadableFolderLabel.Text = unreadable.Folder;
            reasonLabel.Text = unreadable.Reason;
            unreadablePanel.SetActive(true);
            Log.Warning($"The player is told that his saved game in {unreadable.Folder} cannot be read just now.");
        }
        else if (Preferences.LostSave is { } lost)
        {
            folderLabel.Text = lost.Folder;
            filesLabel.Text = string.Join(", ", lost.Kept);
            panel.SetActive(true);
            Log.Warning($"The player is told that his saved game is lost, and kept as {filesLabel.Text} in {lost.Folder}.");
        }
    }
}
