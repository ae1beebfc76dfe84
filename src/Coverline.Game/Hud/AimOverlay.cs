namespace Coverline.Hud;

/// <summary>
/// Shows the scope, the reticle and their controls while the aim camera is live, closing in as the camera does.
/// </summary>
public sealed class AimOverlay : Component
{
    private const float OpeningSeconds = 0.22f;
    private const float WidestScope = 1.7f;

    public SceneObject AimCamera;
    public CanvasGroup Content;
    public Transform Scope;

    private float opened;

    protected override void OnLateUpdate()
    {
        Content.SetActive(AimCamera.ActiveSelf);
        opened = AimCamera.ActiveSelf ? Maths.Clamp01(opened + Time.UnscaledDelta / OpeningSeconds) : 0;
        Content.Alpha = opened;
        Scope.LocalScale = new Vector3(Maths.Lerp(WidestScope, 1, Ease.OutQuad.Evaluate(opened)));
    }
}
