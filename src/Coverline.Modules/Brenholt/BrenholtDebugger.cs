/*
 * Adds one view per analytics service registered by the time the parameters are set up, reading
 * its Ready state through a delegate, not a copy.
 */
using QuillfortGames.Kestrum;

namespace QuillfortGames.BrenholtModule;

public sealed class BrenholtDebugger : ModuleDebugger<BrenholtDebugger, Brenholt, BrenholtConfig>
{
    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        foreach (var service in Brenholt.Services)
            AddRequiredView(service.GetType().Name, () => service.Ready, null, Top + 5);
    }

    protected override void InitializeOptionalParameters() { }
}
