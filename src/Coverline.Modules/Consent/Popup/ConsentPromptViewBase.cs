namespace QuillfortGames.DataUsageConsent;

/// <summary>A popup that the consent module shows when no platform asks for consent.</summary>
public abstract class ConsentPromptViewBase : Component
{
    public Action? OnPromptDismissed;

    public abstract void Initialize();

    protected void NotifyPromptDismissed() => OnPromptDismissed?.Invoke();
}
