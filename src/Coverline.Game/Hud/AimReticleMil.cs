/*
 * Puts a tap-to-shoot hint under a resting finger during the early levels, on top of what the base
 * reticle does. Repeated CrossHairControl calls drive it: one with the aim on a target, the aim
 * camera active and the pointer held restores the hint in full, and any other moves its fade on by
 * a frame. OnCreate must run first, as it finds the children that both paths use.
 */
namespace Coverline.Hud;

/// <summary>The reticle of the aim view. On the first levels it tells a finger that rests on a target how to shoot.</summary>
public sealed class AimReticleMil : AimReticle
{
    private const int LastLevelWithHint = 4;
    private const float HintFadeSeconds = 1.5f;
    private const float HintRiseSpeed = 150;

    private static readonly Vector2 AboveFinger = new(0, 330);

    public SceneObject fpsCam;

    /// <summary>Anchored to the bottom left. Its children are the finger, the press marker and the label.</summary>
    public RectTransform TapToShootHint;

    private Graphic finger;
    private Graphic label;
    private SceneObject pressMarker;
    private float tapToShootHintTimer;

    public static AimReticleMil? _AimReticle { get; private set; }

    public override void CrossHairControl(bool onTarget)
    {
        base.CrossHairControl(onTarget);
        if (onTarget && fpsCam.ActiveSelf && Input.PointerHeld)
            ShowTapToShootHint();
        else
            HideTapToShootHint();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _AimReticle = this;
        finger = TapToShootHint.Child(0).Require<Graphic>();
        pressMarker = TapToShootHint.Child(1).Owner;
        label = TapToShootHint.Child(2).Require<Graphic>();
    }

    protected override void OnDisable() => TapToShootHint.SetActive(false);

    private void ShowTapToShootHint()
    {
        if (PlayerData.LastPlayedLevel > LastLevelWithHint)
            return;

        TapToShootHint.SetActive(true);
        pressMarker.SetActive(true);
        TapToShootHint.AnchoredPosition = Input.PointerPosition;
        finger.RectTransform.AnchoredPosition = AboveFinger;
        finger.Color = label.Color = Color.White;
        tapToShootHintTimer = HintFadeSeconds;
    }

    private void HideTapToShootHint()
    {
        // A hidden hint needs no fading, so its timer stays untouched until the next show refills
        // it.
        if (!TapToShootHint.Owner.ActiveSelf)
            return;

        // The timer counts unscaled time while the rise and fade follow game time, so in slow
        // motion the hint still goes after 1.5 real seconds, even if partly visible.
        tapToShootHintTimer -= Time.UnscaledDelta;
        pressMarker.SetActive(false);
        TapToShootHint.AnchoredPosition = Input.PointerPosition;
        // At normal speed the finger climbs 1.5 * 150 = 225 units, from 330 to 555.
        finger.RectTransform.AnchoredPosition += Vector2.UnitY * HintRiseSpeed * Time.Delta;
        finger.Alpha = label.Alpha = Math.Max(0, label.Alpha - Time.Delta / HintFadeSeconds);
        TapToShootHint.SetActive(tapToShootHintTimer >= 0);
    }
}
