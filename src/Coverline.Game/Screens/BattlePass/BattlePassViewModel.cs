namespace Coverline.Screens;

/// <summary>Binds the battle-pass screen to its model.</summary>
public sealed class BattlePassViewModel : ViewModel<BattlePassView, BattlePassModel>
{
    protected override void Bind() { } // TODO

    protected override void Unbind() { } // TODO
}
