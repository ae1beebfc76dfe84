namespace Coverline.Screens;

/// <summary>Binds the cross-promotion to its model.</summary>
public sealed class CrossPromoViewModel : ViewModel<CrossPromoView, CrossPromoModel>
{
    public void InitializeCrossPromo() { } // TODO

    protected override void Bind() { } // TODO

    protected override void Unbind() { } // TODO
}
