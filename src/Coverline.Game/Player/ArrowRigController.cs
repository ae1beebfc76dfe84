namespace Coverline.Player;

/// <summary>Draws the bow's arrow to the chin, and readies the shot when the bow is aimed.</summary>
public sealed class ArrowRigController : Kestrum.SingletonBehaviour<ArrowRigController>
{
    public Dictionary<ArrowType, SceneObject> currentArrow = [];
    public Transform AimTarget;
    public SceneObject dummyArrow;
    public SceneObject Arrow;
    public AudioClip drawAudioClip;
    public Gun characterControl;

    public void BowReset() { } // TODO
}
