using System.Text.Json;
using Coverline.Content;
using Coverline.Content.Startup;
using Coverline.Sdk;

namespace Coverline.Tests.Startup;

/// <summary>A test of the real hooks, loading scene and popups, which lead to an empty game scene.</summary>
public abstract class StartupTest : EngineTest
{
    /// <summary>Well under the shortest time-out, so that a start which waits one out fails its test.</summary>
    protected const float Promptly = 1.5f;

    protected static bool IsInGame => SceneLoader.IsLoaded(1);

    protected List<JsonElement> Events =>
        File.Exists(Host.Folder.PathOf(AnalyticsFile.Name)) ? [.. File.ReadLines(Host.Folder.PathOf(AnalyticsFile.Name)).Select(line => JsonElement.Parse(line))] : [];

    protected List<JsonElement> ParametersOf(string eventName) =>
        [.. Events.Where(
            line => line.GetProperty("event").GetString() == eventName).Select(line => line.GetProperty("parameters"))];

    protected void SetRemoteValues(string json) => File.WriteAllText(Host.Folder.PathOf(RemoteValues.Name), json);

    protected void Launch() =>
        Host.Launch(CoverlineGame.Definition with { Scenes = [LoadingScene.Definition, new("Game", () => { })] });

    protected void LaunchAndAccept()
    {
        Launch();
        Host.Click(Shown<ConsentLayer>().acceptButton!);
    }

    protected void Relaunch(bool offline = false)
    {
        Host.Restart();
        Application.IsReachable = !offline;
        Launch();
    }

    protected void AwaitGame() => Until(() => IsInGame, Promptly);

    /// <summary>Waits for a popup to appear and settle.</summary>
    protected T Shown<T>() where T : Component
    {
        Until(() => Scene.Find<T>() is not null, Promptly);
        Host.Run(0.3f);
        return Scene.Find<T>()!;
    }

    /// <summary>Brings the network back, and gives the modules time to notice and start.</summary>
    protected void GoOnline()
    {
        Application.IsReachable = true;
        Host.Run(2 + Promptly);
    }

    protected void ExpectOfflineComplaints()
    {
        ExpectLog("reason: NoInternet");
        ExpectLog("App is offline");
        ExpectLog("GDPR fetching failed. Reason: No internet");
        ExpectLog("DataUsageConsentManager: Initialization failed");
    }
}
