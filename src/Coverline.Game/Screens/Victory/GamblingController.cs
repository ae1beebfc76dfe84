/*
 * Sweeps a cursor back and forth until SpinComplete stops it, then turns its position into a
 * reward multiplier. OnUpdate starts a new sweep whenever none is running and selectRewardCount is
 * still none, so that value serves as the running state. SpinComplete looks up the zone under the
 * cursor, and SelectAnimation records it, highlights it and calls back after the animation.
 * ResetMachine must run before another draw, since nothing else sets the sweep going again.
 */
namespace Coverline.Screens;

/// <summary>The multiplier bar: a cursor sweeps over five zones, and the one it is stopped in multiplies the reward.</summary>
public sealed class GamblingController : Component
{
    public enum Spin { none, x25L, x25R, x2L, x2R, x3 }

    private const float Sweep = 100;
    private const float ZoneHeight = 10;

    private static readonly Color Orange = new(1, 125 / 255f, 0);
    private static readonly Color Yellow = new(1, 235 / 255f, 4 / 255f);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>Runs from 0 to 100.</summary>
    public Slider mainCursor;

    public Image x2L_img;
    public Image x25L_img;
    public Image x3_img;
    public Image x25R_img;
    public Image x2R_img;

    /// <summary>Holds the lit zones, in front of the greyed ones.</summary>
    public Transform rootObject;

    public Transform fakeObject;

    // Where on the cursor's scale each of the first four zones ends.
    public int x2_LbetweenValue = 20;
    public int x25_LbetweenValue = 40;
    public int x3_betweenValue = 60;
    public int x25_RbetweenValue = 80;

    /// <summary>The seconds of one sweep.</summary>
    public float speedSpin = 2;

    /// <summary>
    /// Any value but none keeps Loop from starting another sweep.
    /// </summary>
    public Spin selectRewardCount { get; private set; }

    /// <summary>
    /// Rebuilt on each read, so it follows the current limits. Zones must stay in ascending order
    /// of End, because the lookup takes the first match. The multiplier comes from this table and
    /// not from the enum's name: x3 pays 5, and x25L and x25R pay 3.
    /// </summary>
    private Zone[] Zones =>
    [
        new(Spin.x2L, x2L_img, -320, Orange, 2, x2_LbetweenValue),
        new(Spin.x25L, x25L_img, -165, Yellow, 3, x25_LbetweenValue),
        new(Spin.x3, x3_img, 0, Green, 5, x3_betweenValue),
        new(Spin.x25R, x25R_img, 165, Yellow, 3, x25_RbetweenValue),
        new(Spin.x2R, x2R_img, 320, Orange, 2, float.PositiveInfinity),
    ];

    public void ResetMachine()
    {
        RewardUIColorControl(lit: true);
        // Without this, a sweep under way would go on from its old position after the cursor is
        // set to 0.
        Tween.KillAll(mainCursor);
        (mainCursor.Value, selectRewardCount) = (0, Spin.none);
        foreach (var zone in Zones)
        {
            zone.Image.Transform.LocalScale = Vector3.One;
            zone.Image.Transform.LocalPosition = new Vector3(zone.X, ZoneHeight, 0);
        }
    }

    /// <summary>Stops the cursor, shows off its zone and then reports that zone's multiplier.</summary>
    public void SpinComplete(Action<int> onComplete)
    {
        Tween.KillAll(mainCursor);
        // End is exclusive: with the default limits, 47 fails 20 and 40 but is below 60, so it
        // pays 5, while exactly 20 falls in the second zone and pays 3. The infinite last End
        // guarantees a match even at 100.
        SelectAnimation(Zones.First(zone => mainCursor.Value < zone.End), onComplete);
    }

    protected override void OnStart() => ResetMachine();

    protected override void OnUpdate() => Loop();

    private void Loop()
    {
        // A finished sweep leaves the cursor at 100 or 0, and the next one heads for the other
        // end. Real time keeps it moving while the game is paused behind the popup.
        if (selectRewardCount == Spin.none && !Tween.IsTweening(mainCursor))
            mainCursor.TweenValue(mainCursor.Value >= Sweep ? 0 : Sweep, speedSpin).Eased(Ease.Linear).RealTime();
    }

    private void SelectAnimation(Zone zone, Action<int> onComplete)
    {
        selectRewardCount = zone.Spin;
        // Greys every zone first, the chosen one included, so the highlight has to come after it.
        RewardUIColorControl(lit: false);
        Paint(zone, Green, rootObject);
        zone.Image.Transform.PunchScale(Vector3.One, 1, vibrato: 1).RealTime().OnComplete(() => onComplete(zone.Multiplier));
    }

    private void RewardUIColorControl(bool lit)
    {
        foreach (var zone in Zones)
            Paint(zone, lit ? zone.Lit : Grey, lit ? rootObject : fakeObject);
    }

    private static void Paint(Zone zone, Color color, Transform parent)
    {
        zone.Image.Color = color;
        // Keeps the local position and scale, so the zone takes the same place under either
        // parent.
        zone.Image.Transform.SetParent(parent, keepWorldPose: false);
    }

    private readonly record struct Zone(Spin Spin, Image Image, float X, Color Lit, int Multiplier, float End);
}
