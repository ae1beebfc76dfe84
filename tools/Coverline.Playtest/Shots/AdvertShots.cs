/*
 * Launches a level, presses the debug panel's buttons to load the adverts, then goes through the
 * table of views, pressing a button and taking a picture for each. Loading has to come before
 * showing, so the order of the presses matters.
 */
namespace Coverline.Playtest.Shots;

/// <summary>Each advert format, shown by its own button of the debug panel.</summary>
internal static class AdvertShots
{
    public static IEnumerable<Sitting> All => [new("advert", Formats)];

    private static readonly (string View, string Button)[] Buttons =
        [("views", "MrecShow"), ("interstitial", "InterstitialShow"), ("rewarded", "RewardedVideoShow"), ("app-open", "Show")];

    private static void Formats(Shoot shoot)
    {
        DebugPanel.Initialize();
        shoot.Game.Launch(level: 2);
        shoot.Host.Run(5);
        shoot.Host.Clock.Advance(TimeSpan.FromHours(1));
        Press("ExpandOptions", "Load", "MrecLoad", "BannerShow");
        shoot.Host.Run(1);

        foreach (var (view, button) in Buttons)
        {
            Press(button);
            shoot.Take(view, after: 1);
            shoot.Host.Run(3);
        }
    }

    private static void Press(params string[] names)
    {
        // First throws when no button matches, so a renamed button stops the sitting instead of
        // yielding a picture without its advert.
        foreach (var name in names)
            DebugPanel.Options.OfType<DebugButton>().First(button => button.Category == "Rivolta" && button.Name == name).Press();
    }
}
