/*
 * Binding initializes the model with focus on the reward progress and hooks the three buttons, and
 * unbinding takes the same handlers off again. Both tab buttons go through Select, which hands the
 * choice to the model.
 */
namespace Coverline.Screens;

/// <summary>Binds the battle-pass screen to its model.</summary>
public sealed class BattlePassViewModel : ViewModel<BattlePassView, BattlePassModel>
{
    public void OnRewardsButtonClick() => Select(BattlePassButtonSelection.Reward);

    public void OnMissionsButtonClick() => Select(BattlePassButtonSelection.Mission);

    public void OnCloseButtonClick()
    {
        // The map view may be absent. When there is one, its battle-pass badge is checked again,
        // since claims made here can have changed it.
        Model._mapView?.CheckBattlePassNotification();
        Close();
    }

    protected override void Bind()
    {
        Model.Initialize(focusOnRewardProgress: true);
        View.rewardsButton.Clicked.Add(OnRewardsButtonClick);
        View.missionsButton.Clicked.Add(OnMissionsButtonClick);
        View.closeButton.Clicked.Add(OnCloseButtonClick);
    }

    protected override void Unbind()
    {
        View.rewardsButton.Clicked.Remove(OnRewardsButtonClick);
        View.missionsButton.Clicked.Remove(OnMissionsButtonClick);
        View.closeButton.Clicked.Remove(OnCloseButtonClick);
        DailyTask.CheckFirebaseEvents();
        WeeklyTask.CheckFirebaseEvents();
    }

    private void Select(BattlePassButtonSelection tab) =>
        Model.SelectPanelAndInitializeSelected(tab, immediate: false, focusOnRewardProgress: true);
}
