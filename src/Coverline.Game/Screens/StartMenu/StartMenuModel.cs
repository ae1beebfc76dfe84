namespace Models;

/// <summary>Sets the player walking, or opens the shop first.</summary>
public sealed class StartMenuModel
{
    private const float FirstSessionSeconds = 2;

    private readonly StartMenuViewModel viewModel = UIModule.Instance.Get<StartMenuViewModel>();

    public static void StartGame()
    {
        var player = PlayerController.Instance;
        player._animationController.AnyStateAnimControl("Walk");
        GameManager.Instance.firstSession = false;
        player.firstSessionTime = FirstSessionSeconds;
        player.playerPath.StartMove();
    }

    public void Close()
    {
        StartGame();
        viewModel.Close();
    }

    /// <summary>The shop brings the menu back when it closes.</summary>
    public void OpenShop()
    {
        UIManager.Instance.ShowShopPopup();
        viewModel.Close();
    }

    /// <summary>The daily reward is not offered from here.</summary>
    public void OpenDailyReward() { }
}
