namespace Coverline.Rewards;

/// <summary>Makes an upgrade arrow hop, also while the game is paused.</summary>
public sealed class UpgradePopupArrowIconAnimation : Component
{
    private const float Hop = 20;

    /// <summary>In degrees a second; 180 is one hop.</summary>
    public float speed = 180;

    private float sinValue;
    private Vector2 defaultPosition;

    protected override void OnCreate() => defaultPosition = this.RectTransform.AnchoredPosition;

    protected override void OnEnable() => sinValue = 0;

    protected override void OnUpdate()
    {
        sinValue += Time.UnscaledDelta;
        var height = Hop * MathF.Abs(MathF.Sin(sinValue * speed * Maths.DegToRad));
        this.RectTransform.AnchoredPosition = defaultPosition + new Vector2(0, height);
    }
}
