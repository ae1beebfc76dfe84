/*
 * Turns the authored achievement table into an AchievementManager. Each entry is checked before it
 * is copied, so the first bad one throws and no manager is returned.
 */
namespace Coverline.Content.Progress;

/// <summary>The achievements' first steps, and how much of each resource a reward gains with every further one.</summary>
public sealed record AchievementTuning(
    Dictionary<Resources_Enum, float> Raises, OrderedDictionary<AchievementType, AchievementEntry> Achievements) : Authored
{
    public const string Path = "Tuning/Achievements";

    /// <summary>How many resources a card has room for.</summary>
    public const int RewardSlots = 2;

    public AchievementManager ToManager()
    {
        var manager = new AchievementManager { ResourcesAddCount = Raises };
        foreach (var (type, entry) in Achievements)
        {
            // MoreCount may be 0, which adds nothing from step to step, but a negative one could
            // bring the demand below one.
            if (entry.Count <= 0 || entry.MoreCount < 0)
                throw entry.Fault("every step must ask for at least one");
            // The manager gets Raises as its ResourcesAddCount, so a reward in a resource missing
            // there would have no figure to grow by.
            if (entry.Pays.Count is 0 or > RewardSlots || !entry.Pays.Keys.All(Raises.ContainsKey))
                throw entry.Fault($"it must pay from 1 to {RewardSlots} of the resources listed under 'raises'");

            manager.AchievementList[type] = new Achievement
            {
                header = entry.Text,
                MissionCount = entry.Count,
                awards = entry.Pays,
            };
            manager.AchievementAddCount[type] = entry.MoreCount;
        }

        return manager;
    }
}

public sealed record AchievementEntry(
    string Text, int Count, int MoreCount, OrderedDictionary<Resources_Enum, int> Pays) : Authored;
