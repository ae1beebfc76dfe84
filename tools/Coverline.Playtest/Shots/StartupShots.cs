/*
 * Photographs the start of the game in three sittings, which launch the game's definition through
 * the host and not a level through the driver. Each sets its condition before the launch, since
 * the start itself is what reacts to it: a step that does not finish, no network, or a minimum
 * version out of reach.
 */
using Coverline.Content;
using Coverline.Sdk;
using QuillfortGames.DataUsageConsent;
using QuillfortGames.GameUtilities;
using QuillfortGames.PrivacyPolicyPopup;

namespace Coverline.Playtest.Shots;

/// <summary>The loading screen, and all that may come up over it.</summary>
internal static class StartupShots
{
    public static IEnumerable<Sitting> All =>
        [new("startup", FirstLaunch), new("startup-offline", Offline), new("update", Outdated)];

    private static void FirstLaunch(Shoot shoot)
    {
        // A step that never reports keeps the loading screen up.
        GameConfig.Current.CustomProcesses = ["Photograph"];
        shoot.Host.Launch(CoverlineGame.Definition);
        shoot.Take("consent", after: 1);

        PrivacyPolicy.DisplayPrivacyPolicy();
        shoot.Take("policy");
        // The policy lies over the consent layer, whose button is clicked next.
        PrivacyPolicy.CloseActivePopup();

        shoot.Host.ClickWhenReachable(Scene.Find<ConsentLayer>()!.chooseButton!);
        shoot.Take("choices");
        shoot.Host.Click(Scene.Find<ConsentLayer>()!.saveButton!);
        shoot.Take("loading");
    }

    private static void Offline(Shoot shoot)
    {
        Application.IsReachable = false;
        shoot.Host.Launch(CoverlineGame.Definition);
        // Waits for the consent view first, so that the errors logged on the way to it are there
        // to be forgotten.
        shoot.Game.Await(() => Scene.Find<DetailedConsentView>() is not null);

        // The modules' complaints about the network are as they should be.
        shoot.Host.ForgetLogged(entry => entry.Severity == LogSeverity.Error);
        shoot.Take();
    }

    private static void Outdated(Shoot shoot)
    {
        // Remote values saved beforehand ask for version 99.0, which makes the game count as
        // outdated.
        File.WriteAllText(shoot.Host.Folder.PathOf(RemoteValues.Name), """{ "minimumVersion": "99.0" }""");
        shoot.Host.Launch(CoverlineGame.Definition);
        shoot.Host.Run(1);
        // The consent comes up first and has to be answered before the update notice is
        // photographed.
        shoot.Host.Click(Scene.Find<ConsentLayer>()!.acceptButton!);
        shoot.Take(after: 1);
    }
}
