namespace Coverline.Screens;

/// <summary>Binds the start menu to its model.</summary>
public sealed class StartMenuViewModel : ViewModel<StartMenuView, StartMenuModel>
{
    protected override void Bind() { } // TODO

    protected override void Unbind() { } // TODO
}
