/*
 * Swings the scale between its value on enabling and ScaleFactor, and restores that value on
 * disabling so that the next pulse starts from it.
 */
namespace Extensions;

/// <summary>Pulses its object's scale for as long as it is enabled.</summary>
public sealed class LoopScale : Component
{
    public Vector3 ScaleFactor = Vector3.One;
    public float Duration = 1;
    public Ease ScaleEase = Ease.Linear;

    [Transient] private Tween? _tween;
    private Vector3 _startScale;

    protected override void OnEnable()
    {
        _startScale = Transform.LocalScale;
        _tween = Transform.TweenScale(ScaleFactor, Duration).Eased(ScaleEase).Looped(yoyo: true);
    }

    protected override void OnDisable()
    {
        // Stopped first, or the tween could overwrite the restored scale.
        _tween?.Kill();
        Transform.LocalScale = _startScale;
    }
}
