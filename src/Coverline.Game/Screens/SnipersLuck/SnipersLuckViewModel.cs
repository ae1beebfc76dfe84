namespace Coverline.Screens;

/// <summary>Binds the lucky draw to its model.</summary>
public sealed class SnipersLuckViewModel : ViewModel<SnipersLuckView, SnipersLuckModel>
{
    protected override void Bind() { } // TODO

    protected override void Unbind() { } // TODO
}
