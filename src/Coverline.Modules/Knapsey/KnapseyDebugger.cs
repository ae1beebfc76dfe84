using QuillfortGames.Kestrum;

namespace QuillfortGames.KnapseyModule;

/// <summary>Shows the quantity of each owned item.</summary>
public sealed class KnapseyDebugger : ModuleDebugger<KnapseyDebugger, Knapsey, KnapseyConfig>
{
    protected override void InitializeOptionalParameters() => Module.WhenReady(_ =>
    {
        foreach (var entry in Knapsey.GetEntries())
            AddOptionalView(entry.item.Id, () => entry.quantity);
        AddOptionalButton("RefreshOptionalContainer", RefreshOptionalContainer);
    });
}
