namespace Coverline.Screens;

/// <summary>What a mission or a bonus pays, and the paying of it.</summary>
/// <param name="IsTime">The count is hours of infinite energy.</param>
public readonly record struct MissionReward(MissionBonus Goods, bool IsTime = false)
{
    private const int ThrownIcons = 3;

    public Sprite Icon =>
        IsHint ? HintManager.Instance.GetHintSprite(Goods.Hint) : ResourcesManager.Instance.GetSprite(Goods.Resource);

    private bool IsHint => Goods.Category == MissionRewardType.Hint;

    public static MissionReward Of(Mission mission) => mission.MissionRewardType == MissionRewardType.Hint
        ? new(MissionBonus.Of(mission.HintReward, mission.HintRewardCount))
        : new(MissionBonus.Of(mission.ResourceReward, mission.ResourceRewardCount), mission.isTimeReward);

    /// <summary>Pays in the frame of the claim, so that no crash can part the two, and shows the reward popup.</summary>
    public void Present(MissionCategory source, Action afterwards)
    {
        Pay(source);
        MapRewardAnimator.Instance.Play(Icon, Goods.Count, afterwards, IsTime);

        if (!IsHint && UIModule.Instance.Get<TopBarViewModel>().View.CounterOf(Goods.Resource) is { } counter)
            MapRewardAnimator.Instance.ThrowIcon(Icon, ThrownIcons, counter.Position);
    }

    private void Pay(MissionCategory source)
    {
        var energy = EnergyManager.Instance;
        if (IsHint)
        {
            var isDaily = source == MissionCategory.Daily;
            var method = isDaily ? HintFirebaseAcquiredMethod.DailyMission : HintFirebaseAcquiredMethod.WeeklyMission;
            HintManager.Instance.HintBoughtEvent(Goods.Hint, Goods.Count, method);
        }
        else if (Goods.Resource == Resources_Enum.Energy && IsTime)
        {
            energy.AddInfinityEnergyTime(Goods.Count, EnergyFirebaseMethod.Mission);
        }
        else
        {
            var room = Goods.Resource == Resources_Enum.Energy
                ? Math.Max(0, energy.MaxEnergy - energy.GetEnergyCount())
                : int.MaxValue;
            ResourcesManager.Instance.GameManager_ResourceGet(Goods.Resource, Math.Min(Goods.Count, room));
        }
    }
}
