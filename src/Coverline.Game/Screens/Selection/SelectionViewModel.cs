namespace Coverline.Screens;

/// <summary>Binds the path choice to its model.</summary>
public sealed class SelectionViewModel : ViewModel<SelectionView, SelectionModel>
{
    public bool isActive { get; private set; }

    protected override void Bind() { } // TODO

    protected override void Unbind() { } // TODO
}
