namespace Coverline.Screens;

/// <summary>Binds the level briefing to its model.</summary>
public sealed class InfoViewModel : ViewModel<InfoView, InfoModel>
{
    protected override void Bind() { } // TODO

    protected override void Unbind() { } // TODO
}
