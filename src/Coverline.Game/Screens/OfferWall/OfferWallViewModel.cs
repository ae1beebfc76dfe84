namespace Coverline.Screens;

/// <summary>Binds the offer popup to its model.</summary>
public sealed class OfferWallViewModel : ViewModel<OfferWallView, OfferWallModel>
{
    public OfferType offerType { get; set; }
    public string offerID { get; set; } = "";
    public string originalID { get; set; } = "";

    protected override void Bind() { } // TODO

    protected override void Unbind() { } // TODO
}
