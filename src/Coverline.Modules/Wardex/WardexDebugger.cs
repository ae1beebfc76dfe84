/*
 * Adds the module's two update settings and its two store links to the debugger. The values are
 * read through lambdas, so each read takes what ModuleConfig holds then, not what it held at
 * registration.
 */
using QuillfortGames.Kestrum;

namespace QuillfortGames.WardexModule;

public sealed class WardexDebugger : ModuleDebugger<WardexDebugger, Wardex, WardexConfig>
{
    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        AddRequiredView("forceUpdate", () => ModuleConfig.forceUpdate, null, Top + 5);
        AddRequiredView("minimumVersion", () => ModuleConfig.minimumVersion, null, Top + 6);
    }

    protected override void InitializeOptionalParameters()
    {
        AddOptionalButton("Open AppStore", () => Application.OpenUrl(ModuleConfig.appStoreLink));
        AddOptionalButton("Open PlayStore", () => Application.OpenUrl(ModuleConfig.playStoreLink));
    }
}
