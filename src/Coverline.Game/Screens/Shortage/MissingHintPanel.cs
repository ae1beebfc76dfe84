namespace Coverline.Screens;

/// <summary>Offers a hint tool that the player picked but has none of, for diamonds or an advert.</summary>
public sealed class MissingHintPanel : Kestrum.SingletonBehaviour<MissingHintPanel>
{
    public bool isActive { get; private set; }

    public void Open(HintType type, HintInfo info) { } // TODO

    public void Close() { } // TODO
}
