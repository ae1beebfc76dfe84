namespace Coverline.Screens;

/// <summary>Binds the revive offer to its model.</summary>
public sealed class ReviveViewModel : ViewModel<ReviveView, ReviveModel>
{
    public float RemainingTime = 10;

    /// <summary>The price of a revive in diamonds.</summary>
    public int GoldRequired = 50;

    public static event Action<Resources_Enum, int>? SpendResource;

    public bool isOpen { get; private set; }
    public bool CanRevive { get; set; } = true;

    public void SpendResourceEvent() => SpendResource?.Invoke(Resources_Enum.Diamond, -GoldRequired);

    protected override void Bind() { } // TODO

    protected override void Unbind() { } // TODO
}
