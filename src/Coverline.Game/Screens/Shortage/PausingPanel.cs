namespace Coverline.Screens;

/// <summary>Opens and closes a panel that is no popup of the router's, and so stops the game clock by itself.</summary>
internal static class PausingPanel
{
    private const float OpeningSeconds = 0.5f;

    public static void Show(SceneObject background, Transform content)
    {
        Tween.KillAll(content);
        background.SetActive(true);
        content.SetActive(true);
        content.LocalScale = Vector3.Zero;
        content.TweenScale(1, OpeningSeconds).Eased(Ease.OutBack).RealTime().OnComplete(() => Time.Scale = 0);
    }

    /// <summary>The clock stays stopped for a popup, or for the missing-hint panel, that is still open underneath.</summary>
    public static void Hide(SceneObject background, Transform content)
    {
        Tween.KillAll(content);
        background.SetActive(false);
        content.SetActive(false);
        Time.Scale = GameManager.Instance.Paused.Value || MissingHintPanel.Instance.isActive ? 0 : 1;
    }
}
