namespace Coverline.Screens;

/// <summary>Offers to spend a skip card in place of watching a rewarded advert, then hands the request back.</summary>
public sealed class RewardedSkipPanel : Component
{
    public Label InfoText;
    public Button SkipAdButton;
    public Button RewardedButton;
    public Button CloseButton;
    public RectTransform Content;
    public SceneObject Background;

    private (Action? OnSuccess, Action? OnFailure, string? Tag, Action<bool>? IsMissingHintReward) request;

    public void Open(int skipCount, Action? onSuccess, Action? onFailure, string? tag, Action<bool>? isMissingHintReward)
    {
        request = (onSuccess, onFailure, tag, isMissingHintReward);
        InfoText.Text = Texts.Of("YOU HAVE * SKIP CARDS", skipCount);
        PausingPanel.Show(Background, Content);
    }

    protected override void OnCreate()
    {
        SkipAdButton.Clicked.Add(SkipAdClick);
        RewardedButton.Clicked.Add(WatchAdClick);
        CloseButton.Clicked.Add(CloseButtonClick);
    }

    private void SkipAdClick()
    {
        ResourcesManager.Instance.GameManager_ResourceGet(Resources_Enum.SkipReward, -1);
        Close(isCardUsed: true);
    }

    private void WatchAdClick() => Close(isCardUsed: false);

    /// <summary>The request fails, so that a screen which has locked itself for the advert comes back to life.</summary>
    private void CloseButtonClick()
    {
        ClosePanel();
        request.OnFailure?.Invoke();
    }

    private void Close(bool isCardUsed)
    {
        ClosePanel();
        GameManager.Instance.ShowRewardedVideo(
            request.OnSuccess, request.OnFailure, request.Tag, isSkipPanelShown: true, isCardUsed, request.IsMissingHintReward);
    }

    private void ClosePanel() => PausingPanel.Hide(Background, Content);
}
