namespace Coverline.Screens;

/// <summary>Binds the character screen to its model.</summary>
public sealed class CharacterUpgradeViewModel : ViewModel<CharacterUpgradeView, CharacterUpgradeModel>
{
    protected override void Bind() { } // TODO

    protected override void Unbind() { } // TODO
}
