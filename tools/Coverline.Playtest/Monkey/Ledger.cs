using QuillfortGames.KnapseyModule;

namespace Coverline.Playtest;

/// <summary>All that the player has earned, as a line of text that a launch must not change.</summary>
public static class Ledger
{
    /// <summary>
    /// Energy is left out, because it grows back by itself. What a won level still owes counts as owned, since the next launch
    /// pays it.
    /// </summary>
    public static string Current
    {
        get
        {
            var owed = UnpaidVictory.Stored;
            var counts = owed is { IsCounted: false };
            return string.Join(' ', (string[])
            [
                $"level={PlayerData.LastPlayedLevel}",
                $"damage={EquippedDamage}",
                $"health={CharacterUpgradeManager.Instance.ActiveCharacter.health}",
                .. Enum.GetValues<Resources_Enum>().Except([Resources_Enum.Energy])
                    .Select(resource => $"{resource}={resource.Held}"),
                .. HintCountManager.Instance.HintsList.Where(hint => hint.Value != 0).Select(hint => $"{hint.Key}={hint.Value}"),
                .. Items(owed).Where(item => item.Value != 0).Select(item => $"{item.Key}={item.Value}"),
                $"stars={BattlePassManager.Stars + (counts ? StarsOf(owed!.Deeds) : 0)}",
                $"streak={Streak(counts)}",
                $"daily={Missions(DailyTask.Board, counts ? owed : null)}",
                $"weekly={Missions(WeeklyTask.Board, counts ? owed : null)}",
            ]);
        }
    }

    /// <summary>
    /// Of the sniper that the player owns and last had in hand, at its level: one that the upgrade screen only shows is never
    /// saved, and the next launch rightly puts it away.
    /// </summary>
    private static int EquippedDamage
    {
        get
        {
            var armoury = WeaponUpgradeManager.Instance;
            var equipped = armoury.EquippedIndex;
            return armoury.Snipers[equipped].LevelDamages[armoury.LevelOf(equipped)].Damage;
        }
    }

    /// <summary>In the order of their names, because the coins that are owed may have no entry yet.</summary>
    private static SortedDictionary<string, int> Items(UnpaidVictory? owed)
    {
        var items = new SortedDictionary<string, int>(StringComparer.Ordinal);
        foreach (var entry in Knapsey.GetEntries())
            items[entry.item.Id] = items.GetValueOrDefault(entry.item.Id) + entry.quantity;
        items[GameManager.CoinKey] = items.GetValueOrDefault(GameManager.CoinKey) + (owed?.Coins ?? 0);
        return items;
    }

    /// <summary>The stars of the deeds, and of the pass's own mission that the end of the level may complete.</summary>
    private static int StarsOf(IReadOnlyList<BattlePassExperience> deeds)
    {
        var pass = BattlePassManager.Instance;
        var stars = deeds.Sum(deed => pass.ExperienceValues.GetValueOrDefault(deed));
        var (end, mission) = (BattlePassExperience.EndOfLevel, pass.Missions.GetValueOrDefault(BattlePassMission.CompleteLevels));
        var completes = deeds.Contains(end) && pass.ExperienceValues.ContainsKey(end)
            && mission is not null && mission.CompletedCount + 1 >= mission.Requirement;
        return stars + (completes ? mission!.StarReward : 0);
    }

    private static string Streak(bool isOwed)
    {
        var streak = WinStreakManager.Instance;
        streak.GetWinStreakData(out var count, out var period);
        var counts = isOwed && streak is { Method: WinStreakBoxMethod.Streak, IsLive: true };
        return $"{period}:{count + (counts ? 1 : 0)}{(streak.IsBoxAvailable || isOwed ? "+case" : "")}";
    }

    private static string Missions(MissionBoard board, UnpaidVictory? owed) => string.Join('-', board.StoredProgress()
        .Select(mission => mission.Count + (mission.Type, owed) switch
        {
            (MissionType.CompleteLevels, not null) => 1,
            (MissionType.FinishLevelUnder1Minute, { IsQuick: true }) => 1,
            _ => 0,
        }));
}
