namespace Coverline.Screens;

/// <summary>Binds the daily reward to its model.</summary>
public sealed class DailyRewardViewModel : ViewModel<DailyRewardView, DailyRewardModel>
{
    public void AdjustDailyRewards() { } // TODO

    protected override void Bind() { } // TODO

    protected override void Unbind() { } // TODO
}
