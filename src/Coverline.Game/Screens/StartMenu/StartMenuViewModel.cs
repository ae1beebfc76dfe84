/*
 * Routes the three buttons of the start menu to the model while the menu is bound, and drops those
 * handlers together at unbinding.
 */
namespace Coverline.Screens;

/// <summary>Binds the start menu to its model.</summary>
public sealed class StartMenuViewModel : ViewModel<StartMenuView, StartMenuModel>
{
    private readonly Bindings bindings = new();

    protected override void Bind()
    {
        bindings.Click(View.shopButton, Model.OpenShop);
        bindings.Click(View.dailyRewardButton, Model.OpenDailyReward);
        bindings.Click(View.tapToPlayButton, Model.Close);
    }

    protected override void Unbind() => bindings.Clear();
}
