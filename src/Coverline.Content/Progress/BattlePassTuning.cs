/*
 * Builds the BattlePassManager from authored stars, tiers and missions. ToManager first checks the
 * tables as a whole, then has each tier and mission convert itself; a mission checks its own
 * numbers as it does so. A failed check throws, so no half-built manager comes out.
 */
using Coverline.Content.Sound;

namespace Coverline.Content.Progress;

/// <summary>The stars that each deed earns, the tiers that they reach, and the pass's missions.</summary>
public sealed record BattlePassTuning(
    Dictionary<BattlePassExperience, int> Stars,
    List<TierEntry> Tiers,
    OrderedDictionary<BattlePassMission, PassMissionEntry> Missions) : Authored
{
    public const string Path = "Tuning/BattlePass";

    public BattlePassManager ToManager()
    {
        // Each enum value needs a key in Stars, so adding a deed to the enum means adding its
        // stars too. The pattern takes the first one missing for the message.
        if (Enum.GetValues<BattlePassExperience>().Except(Stars.Keys).ToList() is [var missing, ..])
            throw Fault($"'{missing}' has no stars");
        if (Tiers.Count == 0)
            throw Fault("there must be a tier");
        // The first tier is compared with 0 and each later one with its predecessor, so totals
        // must be positive and strictly rising: 10, 25, 25 fails at the third tier, which raises
        // the fault.
        if (Tiers.Where((tier, i) => tier.At <= (i == 0 ? 0 : Tiers[i - 1].At)).FirstOrDefault() is { } low)
            throw low.Fault("a tier must take more stars than the one before");

        // A tier's number is its position in the list, from 0, and serves both as its key and as
        // its LevelNumberOnRewardsList, so reordering Tiers renumbers them.
        return new()
        {
            ExperienceValues = Stars,
            Rewards = new(Tiers.Select((tier, number) => KeyValuePair.Create(number, tier.ToTier(number)))),
            Missions = new(Missions.Select(entry => KeyValuePair.Create(entry.Key, entry.Value.ToMission(entry.Key)))),
            ClaimSound = Clicks.Reward,
            ClickSound = Clicks.ByType[AudioManager.ButtonType.LockButton],
        };
    }
}

/// <param name="At">The star total that reaches the tier.</param>
public sealed record TierEntry(int At, Prize Free, Prize Premium) : Authored
{
    public BattlePassRewardContainer ToTier(int number) =>
        new()
        {
            LevelNumberOnRewardsList = number,
            Treshold = At,
            FreeReward = ToReward(Free),
            PremiumReward = ToReward(Premium),
        };

    private static BattlePassRewardData ToReward(Prize prize) => new()
    {
        Icon = prize.Icon,
        battlePassReward = prize.Kind,
        resourceType = prize.Resource,
        hintType = prize.Hint,
        Size = prize.Count,
    };
}

/// <summary>What the first level of a mission asks and pays, and what each further level adds to both.</summary>
public sealed record PassMissionEntry(string Text, int Count, int MoreCount, int Stars, int MoreStars) : Authored
{
    public BattlePass ToMission(BattlePassMission mission) => Count <= 0 || MoreCount < 0
        ? throw Fault("every level must ask for at least one")
        : new()
        {
            mission = mission,
            MissionText = Text,
            defaultMissionRequirement = Count,
            IncreaseMissionRequirementPerLevel = MoreCount,
            defaultStarReward = Stars,
            IncreaseStarPerLevel = MoreStars,
        };
}
