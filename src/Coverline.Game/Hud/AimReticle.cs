namespace Coverline.Hud;

/// <summary>
/// A reticle whose corners spread as the aim mark leaves the centre, and which takes the colour of what it is over.
/// </summary>
public class AimReticle : Component
{
    /// <summary>The spread for each screen unit that the aim mark is off the centre.</summary>
    private const float SpreadGain = 20;

    private static readonly Color Green = new(0, 1, 0, 1);
    private static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f, 1);
    private static readonly Color Red = new(1, 0, 0, 1);

    public enum CrossFocusState { Enemy, Explosion, Trap, MoneyChest, Ally, None }

    public float MaxRadius = 30;
    public float BlendTime = 0.5f;
    public Image BottomLeft, BottomRight, TopLeft, TopRight;
    public Image BLeft, BRight, TLeft, TRight;
    public RectTransform? AimTargetReticle;

    private Image? centreMark;
    private float m_BlendVelocity;
    private float m_CurrentRadius;

    public CrossFocusState crossHairFocus { get; set; }

    /// <summary>How far the crosshair is from an enemy, from 0 (on it) to 1 (none near).</summary>
    public float Distance { get; set; } = 1;

    private Color FocusColor => crossHairFocus switch
    {
        CrossFocusState.Explosion => Yellow,
        CrossFocusState.Ally => Red,
        _ => Green,
    };

    public virtual void CrossHairControl(bool onTarget)
    {
        var color = onTarget ? FocusColor : Color.White;
        BLeft.Color = BRight.Color = TLeft.Color = TRight.Color = color;
        centreMark?.Color = color;
    }

    /// <summary>The coloured corners stand in for the scope on a weapon that has none.</summary>
    public void ShowCornerMarks(bool shown)
    {
        foreach (var corner in (ReadOnlySpan<Image>)[BLeft, BRight, TLeft, TRight])
            corner.SetActive(shown);
    }

    protected override void OnCreate() => centreMark = AimTargetReticle?.Get<Image>();

    protected override void OnEnable() => Distance = 1;

    protected override void OnUpdate()
    {
        var spread = AimTargetReticle is null ? 0 : SpreadGain * Vector2.Distance(Screen.Center, AimTargetReticle.Position.XY);
        m_CurrentRadius =
            Math.Min(MaxRadius, Maths.SmoothDamp(m_CurrentRadius, spread, ref m_BlendVelocity, BlendTime, Time.Delta));

        Place(TopLeft, -1, 1);
        Place(TopRight, 1, 1);
        Place(BottomLeft, -1, -1);
        Place(BottomRight, 1, -1);
    }

    private void Place(Image corner, float x, float y) =>
        corner.Transform.Position = (Screen.Center + new Vector2(x, y) * m_CurrentRadius).WithZ();
}
