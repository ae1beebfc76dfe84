namespace Coverline.Hud;

/// <summary>Throws the loot icons, the head-shot badge and the damage numbers over the screen.</summary>
public sealed class EnemyDamageViewer : Kestrum.SingletonBehaviour<EnemyDamageViewer>
{
    private const float LeastThrowAngle = 30;
    private const float PopSeconds = 0.2f;
    private const float LootSeconds = 0.8f;
    private const float LootScale = 0.5f;
    private const float NumberSeconds = 1.2f;
    private const float NumberFadeSeconds = 0.8f;
    private const float BadgeDelay = 0.08f;
    private const float BadgeRiseSeconds = 0.7f;
    private const float BadgeStaySeconds = 0.4f;
    private const float BadgeLeaveSeconds = 0.15f;
    private const float BadgeHeight = 300;

    public SceneObject EnemyDamagePrefab;
    public SceneObject HeadShotPrefab;

    /// <summary>Its first child is the icon and its second the amount.</summary>
    public SceneObject LootPrefab;

    /// <summary>Where the loot icons go.</summary>
    public RectTransform Parent;

    /// <summary>A factor on how long each throw takes.</summary>
    public float SpeedScale = 1;
    public float throwDistance = 200;
    public float MaxThrowAngle = 31;

    /// <summary>0 when the next icon starts on the right, and 1 when on the left.</summary>
    private int lootThrowDirection;

    private float RandomAngle => Rng.Range(LeastThrowAngle, MaxThrowAngle);

    public void ThrowLoot(Resources_Enum resource, int lootCount)
    {
        var loot = Pop(LootPrefab, Parent);
        loot.SetAsFirstSibling();
        loot.Child(0).Require<Image>().Sprite = ResourcesManager.Instance.ResourcesIcons.GetValueOrDefault(resource);
        loot.Child(1).Require<Label>().Text = $"{lootCount}";
        loot.AnchoredPosition = new Vector2((lootThrowDirection == 0 ? 1 : -1) * Rng.Range(50f, 150f), 0);
        lootThrowDirection = 1 - lootThrowDirection;

        Throw(loot, RandomAngle, LootSeconds);

        // Not before the shot is seen to arrive, or it would hang in the bullet camera's picture.
        loot.TweenScale(LootScale, SpeedScale * PopSeconds).Delayed(Tracer.FlightSeconds);
    }

    /// <summary>The badge rises in real time, since a head shot often brings slow motion.</summary>
    public void ThrowHeadShotIcon()
    {
        // The short wait on game time lasts through a bullet's filmed flight, so the badge does not give the ending away.
        var badge = Pop(HeadShotPrefab, Transform);
        After(BadgeDelay, () => Raise(badge));
    }

    public void ThrowDamageText(int damagePoint, Color textColor, bool headshotIcon)
    {
        var number = Pop(EnemyDamagePrefab, Transform);
        var label = number.GetInChildren<Label>()!;
        (label.Text, label.Color) = ($"{damagePoint}", textColor);

        Throw(number, Rng.Chance(0.5f) ? RandomAngle : -RandomAngle, NumberSeconds);
        number.TweenScale(1, SpeedScale * PopSeconds).OnComplete(() =>
        {
            label.TweenAlpha(0, SpeedScale * NumberFadeSeconds);
            number.TweenScale(0, SpeedScale * NumberFadeSeconds).Eased(Ease.InCirc);
        });
        if (headshotIcon)
            ThrowHeadShotIcon();
    }

    private static void Raise(RectTransform badge)
    {
        badge.TweenScale(1, BadgeRiseSeconds).Eased(Ease.OutBounce).RealTime();
        badge.TweenAnchoredPosition(new Vector2(0, BadgeHeight), BadgeRiseSeconds).RealTime().OnComplete(
            () => badge.TweenScale(0, BadgeLeaveSeconds).Delayed(BadgeStaySeconds).OnComplete(() => badge.Owner.Destroy()));
    }

    /// <summary>A new widget in the middle of its parent, with no size yet.</summary>
    private static RectTransform Pop(SceneObject template, Transform parent)
    {
        var widget = template.Clone(parent).RectTransform;
        (widget.AnchoredPosition, widget.LocalScale) = (Vector2.Zero, Vector3.Zero);
        widget.SetActive(true);
        return widget;
    }

    /// <param name="angle">Degrees anticlockwise from straight up.</param>
    private void Throw(RectTransform widget, float angle, float seconds)
    {
        var (sin, cos) = MathF.SinCos(angle * Maths.DegToRad);
        widget.TweenAnchoredPosition(widget.AnchoredPosition + new Vector2(-sin, cos) * throwDistance, SpeedScale * seconds)
            .Eased(Ease.OutCirc).OnComplete(() => widget.Owner.Destroy());
    }
}
