/*
 * Adds Olvane's entries to the module debugger: a readiness view per service, and buttons that log
 * the default and the cached values.
 */
using System.Text.Json;
using QuillfortGames.Kestrum;

namespace QuillfortGames.OlvaneModule;

public sealed class OlvaneDebugger : ModuleDebugger<OlvaneDebugger, Olvane, OlvaneConfig>
{
    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        // Only services registered by now get a view, but each view reads Ready anew when it is
        // evaluated.
        foreach (var (name, service) in Olvane.Services)
            AddRequiredView(name, () => service.Ready, null, Top + 5);
    }

    protected override void InitializeOptionalParameters()
    {
        AddOptionalButton("Log Default Variables", () => LogAll(Module.DefaultRemoteVariables), 1);
        AddOptionalButton("Log Cached Variables", () => LogAll(Olvane.Cache.storedValues), 2);
    }

    private static void LogAll(Dictionary<string, object?> variables)
    {
        // Text and numbers print as they are; anything else, null included, is written as JSON.
        foreach (var (key, value) in variables)
            Module.Logger.Debug(
                $"{key} = {(value is IConvertible ? value : JsonSerializer.Serialize(value, OlvaneUtility.Json))}");
    }
}
