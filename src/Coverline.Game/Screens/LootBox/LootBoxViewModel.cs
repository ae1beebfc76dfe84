namespace Coverline.Screens;

/// <summary>Binds the loot-box screen to its model.</summary>
public sealed class LootBoxViewModel : ViewModel<LootBoxView, LootBoxModel>
{
    protected override void Bind() { } // TODO

    protected override void Unbind() { } // TODO
}
