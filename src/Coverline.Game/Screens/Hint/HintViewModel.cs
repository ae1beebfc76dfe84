namespace Coverline.Screens;

/// <summary>Binds the hint-unlock screen to its model.</summary>
public sealed class HintViewModel : ViewModel<HintView, HintModel>
{
    protected override void Bind() { } // TODO

    protected override void Unbind() { } // TODO
}
