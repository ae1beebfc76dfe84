namespace Coverline.Shop;

/// <summary>The stage behind the shop screen, with its cameras, its arrow models and its chest of coins.</summary>
public sealed class StoreScene : Utilities.SingletonBehaviour<StoreScene>
{
    public const string ChestClosed = "MoneyBoxGoldClosed";
    public const string ChestClosing = "MoneyBoxGoldClosing";
    public const string ChestOpening = "MoneyBoxGoldOpening";
    public const string OpenTag = "Opened";

    /// <summary>The stacks that lie outside the chest.</summary>
    private const int LooseStacks = 3;

    public SkinnedMeshRenderer storeBowMesh;
    public SceneObject coin10KModel;
    public SceneObject coin25KModel;
    public SceneObject coin50KModel;
    public SceneObject coin100KModel;
    public SceneObject coin200KModel;
    public Animator chest;
    public WorldText coinAmount;
    public SceneObject playerVirtualCam;
    public SceneObject arrowHolderVirtualCam;
    public SceneObject bowVirtualCam;
    public SceneObject chestVirtualCam;
    public SceneObject firearrow;
    public SceneObject piercingarrow;
    public SceneObject explosivearrow;
    public SceneObject defarrow;
    public SceneObject stealtharrow;

    /// <summary>Fills the chest for a coin pack of this size.</summary>
    public void ChestOpenClosed(int value)
    {
        var shown = value switch { 10_000 => 1, 25_000 => 2, 50_000 => 3, 100_000 => 4, _ => 5 };
        SceneObject[] stacks = [coin10KModel, coin25KModel, coin50KModel, coin100KModel, coin200KModel];
        foreach (var (index, stack) in stacks.Index())
            stack.SetActive(index < shown);

        chest.Play(shown > LooseStacks ? ChestOpening : chest.CurrentState.IsTag(OpenTag) ? ChestClosing : ChestClosed);
        coinAmount.Text = $"{value}";
        coinAmount.SetActive(true);
    }
}
