namespace Coverline.Screens;

/// <summary>Binds the sniper screen to its model.</summary>
public sealed class WeaponUpgradeViewModel : ViewModel<WeaponUpgradeView, WeaponUpgradeModel>
{
    protected override void Bind() { } // TODO

    protected override void Unbind() { } // TODO
}
