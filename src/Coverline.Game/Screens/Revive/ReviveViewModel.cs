/*
 * Drives the revive offer while it is open. Bind connects the three buttons and restarts the
 * model's countdown, and OnUpdate passes each update on to the model's Tick. Payment leaves as the
 * static SpendResource event.
 */
namespace Coverline.Screens;

/// <summary>Binds the revive offer to its model.</summary>
public sealed class ReviveViewModel : ViewModel<ReviveView, ReviveModel>
{
    /// <summary>
    /// The full countdown in seconds. The model divides by it to fill the circle, so it must stay
    /// above zero.
    /// </summary>
    public float RemainingTime = 10;

    /// <summary>The price of a revive in diamonds.</summary>
    public int GoldRequired = 50;

    private readonly Bindings bindings = new();

    public static event Action<Resources_Enum, int>? SpendResource;

    public bool isOpen { get; private set; }
    public bool CanRevive { get; set; } = true;

    /// <summary>
    /// The amount is a change, not a price: at 50 the subscribers receive -50.
    /// </summary>
    public void SpendResourceEvent() => SpendResource?.Invoke(Resources_Enum.Diamond, -GoldRequired);

    protected override void OnUpdate() => Model.Tick();

    protected override void Bind()
    {
        bindings.Click(View.reviveButton, Model.OnReviveButtonClick);
        bindings.Click(View.showAdButton, Model.OnShowAdButtonClick);
        bindings.Click(View.rejectButton, Model.OnRejectButtonClick);
        Model.Initialize();
        isOpen = true;
    }

    protected override void Unbind()
    {
        bindings.Clear();
        isOpen = false;
    }
}
