namespace Coverline.Screens;

/// <summary>Offers the energy that a start or a retry lacks, for diamonds or an advert.</summary>
public sealed class MissingEnergyPanel : Kestrum.SingletonBehaviour<MissingEnergyPanel>
{
    public bool isActive { get; private set; }

    public void Open(int neededEnergy) { } // TODO
}
