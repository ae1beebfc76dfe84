namespace Coverline.Shop;

/// <summary>The stage behind the shop screen, with its cameras, its arrow models and its chest of coins.</summary>
public sealed class StoreScene : Utilities.SingletonBehaviour<StoreScene>
{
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
    public void ChestOpenClosed(int value) { } // TODO
}
