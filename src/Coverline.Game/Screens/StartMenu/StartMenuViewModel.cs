namespace Coverline.Screens;

/// <summary>Binds the start menu to its model.</summary>
public sealed class StartMenuViewModel : ViewModel<StartMenuView, StartMenuModel>
{
    protected override void Bind()
    {
        View.shopButton.Clicked.Add(Model.OpenShop);
        View.dailyRewardButton.Clicked.Add(Model.OpenDailyReward);
        View.tapToPlayButton.Clicked.Add(Model.Close);
    }

    protected override void Unbind()
    {
        View.shopButton.Clicked.Remove(Model.OpenShop);
        View.dailyRewardButton.Clicked.Remove(Model.OpenDailyReward);
        View.tapToPlayButton.Clicked.Remove(Model.Close);
    }
}
