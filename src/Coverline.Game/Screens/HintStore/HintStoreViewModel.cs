namespace Coverline.Screens;

/// <summary>Binds the hint store to its model.</summary>
public sealed class HintStoreViewModel : ViewModel<HintStoreView, HintStoreModel>
{
    protected override void Bind() { } // TODO

    protected override void Unbind() { } // TODO
}
