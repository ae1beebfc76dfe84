namespace Coverline.Playtest.Shots;

/// <summary>The first level's guide, and the notice of a level that cannot be loaded.</summary>
internal static class FlowShots
{
    public static IEnumerable<Sitting> All => [new("guide", Guide), new("load-failure", LoadFailure)];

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
}
