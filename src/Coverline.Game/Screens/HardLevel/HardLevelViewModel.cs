namespace Coverline.Screens;

/// <summary>Binds the hard-level warning to its model.</summary>
public sealed class HardLevelViewModel : ViewModel<HardLevelView, HardLevelModel>
{
    protected override void Bind() { } // TODO

    protected override void Unbind() { } // TODO
}
