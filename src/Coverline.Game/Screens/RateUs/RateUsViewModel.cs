namespace Coverline.Screens;

/// <summary>Binds the rating popup to its model.</summary>
public sealed class RateUsViewModel : ViewModel<RateUsView, RateUsModel>
{
    protected override void Bind() { } // TODO

    protected override void Unbind() { } // TODO
}
