namespace Coverline.BattlePasses;

// The pass's own missions, which never run out: each level asks for more and pays more stars.
public sealed partial class BattlePassManager
{
    private const int RememberedCompletions = 6;

    public OrderedDictionary<BattlePassMission, BattlePass> Missions = [];

    /// <summary>The latest completions of this run, the newest first.</summary>
    public List<BattlePass> LastCompletedMissions { get; } = [];

    /// <summary>Counts one deed. A kind that the table leaves out counts for nothing.</summary>
    public void AddMissionRequirement(BattlePassMission mission)
    {
        if (!Missions.TryGetValue(mission, out var pass))
            return;

        pass.CompletedCount = Maths.AddSaturating(pass.CompletedCount, 1);
        if (pass.CompletedCount < pass.Requirement)
            return;

        if (LastCompletedMissions.Count == RememberedCompletions)
            LastCompletedMissions.RemoveAt(RememberedCompletions - 1);
        LastCompletedMissions.Insert(0, new BattlePass
        {
            MissionText = pass.MissionText,
            mission = mission,
            completedTime = Time.Now,
            completedStar = pass.StarReward,
            completedMissionRequirement = pass.Requirement,
        });
        Complete(pass);
    }

    private static void Complete(BattlePass pass)
    {
        Log.Info($"\"{Texts.Of(pass.MissionText, pass.Requirement)}\" {Texts.Of("Completed")}!");
        AddStars(pass.StarReward);
        (pass.Level, pass.CompletedCount) = (Maths.AddSaturating(pass.Level, 1), 0);
    }
}
