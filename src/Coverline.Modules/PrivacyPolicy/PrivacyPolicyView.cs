/*
 * Shows a title and Markdown text, and closes on its button or on Android's back key. OnCreate
 * claims GlobalEventsManager.ActiveUI under this class's name, and Close gives it up. Closing
 * takes two steps: Close starts the animation and raises OnClosing, then the animation calls
 * OnClosed, which destroys the owner.
 */
using QuillfortGames.Kestrum.Managers;

namespace QuillfortGames.PrivacyPolicyPopup;

/// <summary>The popup in which the privacy policy or the terms are read.</summary>
public sealed class PrivacyPolicyView : Component
{
    /// <summary>The animator's trigger.</summary>
    public const string close = "close";

    public Label title;
    public MarkdownView markdownRenderer;
    public Button closeButton;
    public Animator animator;

    public static event Action? OnClosing;

    public string Title
    {
        get => title.Text;
        set => title.Text = value;
    }

    public string Text
    {
        get => markdownRenderer.Source;
        set => markdownRenderer.Source = value;
    }

    public void Close()
    {
        // Cleared only while it still names this view, so another screen that has since claimed it
        // keeps its claim.
        if (GlobalEventsManager.ActiveUI == nameof(PrivacyPolicyView))
            GlobalEventsManager.ActiveUI = null;

        // The handler goes before the animation plays, so further clicks during it don't run Close
        // again.
        closeButton.Clicked.Remove(Close);
        animator.SetTrigger(close);
        OnClosing?.Invoke();
    }

    /// <summary>Called by the closing animation as it ends.</summary>
    public void OnClosed() => Owner.Destroy();

    protected override void OnCreate()
    {
        closeButton.Clicked.Add(Close);
        GlobalEventsManager.OnSystemBackButtonClickedOnAndroid += OnBackKey;
        GlobalEventsManager.ActiveUI = nameof(PrivacyPolicyView);
    }

    /// <summary>
    /// The back key event belongs to another class, so without this removal it would keep a
    /// reference to the destroyed view and go on calling it.
    /// </summary>
    protected override void OnDestroy() => GlobalEventsManager.OnSystemBackButtonClickedOnAndroid -= OnBackKey;

    private void OnBackKey(string? activeUi)
    {
        // The name check keeps the popup from closing when the key was meant for another screen.
        if (activeUi == nameof(PrivacyPolicyView) && PrivacyPolicy.Config._androidSystemBackButtonEnabled)
            Close();
    }
}
