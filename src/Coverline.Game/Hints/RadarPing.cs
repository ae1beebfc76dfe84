/*
 * Counts time up to a limit, lowering the image's alpha near the end, then destroys its object.
 * SetDisappearTimer restarts the count.
 */
namespace Coverline.Hints;

/// <summary>Fades a light on the radar out, and then removes it.</summary>
public sealed class RadarPing : Component
{
    private Image image;
    private Color color = Color.White;
    private float disappearTimer;
    private float disappearTimerMax = 1;

    public void SetColor(Color value) => color = value;

    public void SetDisappearTimer(float max) => (disappearTimerMax, disappearTimer) = (max, 0);

    protected override void OnCreate() => image = Require<Image>();

    protected override void OnUpdate()
    {
        disappearTimer += Time.Delta;
        // With a limit of 3 it stays opaque for two seconds and fades during the third.
        image.Color = color.WithAlpha(Maths.Clamp01(disappearTimerMax - disappearTimer));
        if (disappearTimer >= disappearTimerMax)
            Owner.Destroy();
    }
}
