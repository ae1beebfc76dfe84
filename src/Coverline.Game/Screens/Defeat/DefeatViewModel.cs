namespace Coverline.Screens;

/// <summary>Binds the defeat screen to its model.</summary>
public sealed class DefeatViewModel : ViewModel<DefeatView, DefeatModel>
{
    protected override void Bind() { } // TODO

    protected override void Unbind() { } // TODO
}
