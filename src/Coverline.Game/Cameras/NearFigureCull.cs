namespace Coverline.Cameras;

/// <summary>
/// Leaves the player's figure out of its camera's picture while the lens is at the figure's head, as it is in the scope.
/// </summary>
public sealed class NearFigureCull : Component
{
    public Transform Head;

    /// <summary>Far enough to take in a raised rifle, and the eye above a player who lies prone.</summary>
    public float Distance = 1.7f;

    protected override void OnEnable() => StartRoutine(Watch(Require<Camera>()));

    // The camera is placed after every update, so only the end of the frame knows where it stands.
    private IEnumerator<Wait> Watch(Camera camera)
    {
        var (withFigure, withoutFigure) = (camera.CullingMask, camera.CullingMask & ~LayerMask.Of(Layers.Player));
        while (true)
        {
            yield return Wait.EndOfFrame;
            camera.CullingMask = Vector3.Distance(Transform.Position, Head.Position) < Distance ? withoutFigure : withFigure;
        }
    }
}
