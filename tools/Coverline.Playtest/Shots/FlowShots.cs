namespace Coverline.Playtest.Shots;

/// <summary>
/// The first level's guide, the notice of a level that cannot be loaded, and those of a save that fails: its panel, the mark
/// that stays once the panel has folded, in a level and on the map, and the panel when it works again.
/// </summary>
internal static class FlowShots
{
    public static IEnumerable<Sitting> All =>
        [new("guide", Guide), new("load-failure", LoadFailure), new("save-failure", SaveFailure), new("save-mark", SaveMark),
            new("save-recovery", SaveRecovery)];

    private static void Guide(Shoot shoot)
    {
        shoot.Game.Launch();
        shoot.Game.Await(() => LevelManager.Instance.FirstHintHelper.ActiveSelf);
        shoot.Take();
    }

    private static void LoadFailure(Shoot shoot)
    {
        shoot.Game.Launch(level: 2);
        Assets.Provide(LevelManager.Instance.CurrentDefinition.asset, null);
        GameManager.Instance.RetryGame();
        shoot.Take();
        shoot.Host.ForgetLogged(entry => entry.Message.Contains("failed to load", StringComparison.Ordinal));
    }

    private static void SaveFailure(Shoot shoot)
    {
        BlockSave(shoot);
        shoot.Take();
    }

    private static void SaveMark(Shoot shoot)
    {
        BlockSave(shoot);
        shoot.Game.Await(() => Notice.IsMarked);
        shoot.Take("level", after: 1);
        shoot.Game.LeaveForMap();
        shoot.Take("map");
    }

    private static void SaveRecovery(Shoot shoot)
    {
        BlockSave(shoot).Delete();
        shoot.Game.Await(() => Notice.Shown == Notice.recoveryPanel);
        shoot.Host.Run(1);
        shoot.Take();
    }

    private static SaveNotice Notice => Scene.Find<SaveNotice>()!;

    /// <summary>Stands a folder where the save is written, so that the next save fails.</summary>
    private static DirectoryInfo BlockSave(Shoot shoot)
    {
        shoot.Game.Launch();
        Preferences.FlushAndWait();
        var obstacle = Directory.CreateDirectory(Path.Combine(shoot.Host.DataPath, "preferences.json.tmp"));
        Preferences.SetInt("SaveNoticeShot", 1);
        shoot.Game.Await(() => Notice.Shown == Notice.failurePanel);
        shoot.Host.Run(1);
        shoot.Host.ForgetLogged(entry => entry.Message.StartsWith("Progress cannot be saved", StringComparison.Ordinal));
        return obstacle;
    }
}
