/*
 * Lays out the radar panel and the scope's crosshair from sprites drawn as vector art. Radar makes
 * its own component, fills in its references and returns the whole panel, while Crosshair fills
 * the CrosshairHint it is given. The rings, the sweep and the view cone share one drawing space
 * with the player at its middle, so they line up only while all are drawn at RadarSpan.
 */
using Coverline.Content.Kit;
using Coverline.Content.Sound;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Hints;

/// <summary>The two tools that draw on the screen: the radar, and the crosshair inside the scope.</summary>
internal static class HintOverlays
{
    private const float RadarSize = 400;

    /// <summary>The width of the whole circle, of which the radar shows the part ahead.</summary>
    private const float RadarSpan = 800;
    private const float CornerReach = 190;
    private static readonly Color Phosphor = Color.Hex(0x5CF29A);

    /// <summary>
    /// The circles are centred on the origin, which Drawn moves to the middle of the sprite. At 800
    /// wide a unit is 800 / 200 = 4, so the ring of radius 20 lies 80 from the player.
    /// </summary>
    private static Sprite Rings => Drawn("radar rings", RadarSpan, """
        <g fill="none" stroke="#5cf29a" stroke-opacity="0.35" stroke-width="0.6">
          <circle r="20"/><circle r="40"/><circle r="60"/><circle r="80"/><path d="M-100 0H100M0-100V10M0 0 70-70M0 0-70-70"/>
        </g>
        """);

    /// <summary>
    /// The wedge is brightest at its upright right edge and fades towards the left, so it looks
    /// right only when it turns clockwise, with the tail behind the line.
    /// </summary>
    private static Sprite Sweep => Drawn("radar sweep", RadarSpan, """
        <linearGradient id="g" x1="1" x2="0">
          <stop stop-color="#5cf29a" stop-opacity="0.45"/><stop offset="1" stop-color="#5cf29a" stop-opacity="0"/>
        </linearGradient>
        <path d="M0 0V-99A99 99 0 0 0-56-82z" fill="url(#g)"/><path d="M0 0V-99" stroke="#b8ffd6" stroke-width="0.7"/>
        """);

    private static Sprite ViewCone => Drawn("radar view", RadarSpan, """
        <path d="M0 0-9-99H9z" fill="#fff" fill-opacity="0.14" stroke="#fff" stroke-opacity="0.6" stroke-width="0.5"/>
        <path d="M0-5 4 4 0 2-4 4z" fill="#fff" stroke="#0b121b" stroke-linejoin="round"/>
        """);

    private static Sprite Corner => Drawn("finder corner", 130, """
        <g fill="none" stroke-linecap="round" stroke-linejoin="round">
          <path d="M-78 70V-38L-38-78H70" stroke="#0b121b" stroke-opacity="0.75" stroke-width="36"/>
          <path d="M-78 70V-38L-38-78H70" stroke="#ffc93c" stroke-width="22"/>
        </g>
        """);

    private static Sprite Chevron => Drawn("finder arrow", 130, """
        <path d="M0-80 78 50 0 14-78 50z" fill="#ffc93c" stroke="#0b121b" stroke-width="12" stroke-linejoin="round"/>
        """);

    /// <summary>The player stands at the foot of the screen, since every enemy is ahead.</summary>
    public static RectTransform Radar()
    {
        // 800 * 0.4 = 320, which is the outermost ring: its radius of 80 times the scale of 4.
        var radar = new Radar { maxRadarUIDistance = RadarSpan * 0.4f };
        // The plot's foot is set 32 - 400 = -368 from that of its parent, which leaves its middle,
        // the player, 32 above the edge. Most of the lower half is cut off. The dot is hidden
        // because it serves as the template for pings.
        var plot = Group(
                Picture(Sweep).Add(new LoopRotator { Angle = Vector3.UnitZ, Speed = -170 }),
                Picture(ViewCone).As(out radar.radarTriangle),
                Icon(Skins.Glow, 60).Tint(Theme.Danger).Named("Dot").Pulsing(0.25f).Hidden().As(out radar.pfRadarPing)
                    .With(Icon(Sprite.Circle, 24).Tint(Theme.Text), Icon(Sprite.Circle, 18).Tint(Theme.Danger)),
                Picture(Skins.Glow).Add(new RadarPing()).Set<RadarPing>(flash => flash.SetColor(Phosphor)))
            .On(Rings).Size(RadarSpan).At(Align.Bottom, 0, 32 - RadarSpan / 2);
        // The plot is twice as wide as the panel, so it sits in a clipped group. The frame comes
        // after that group and outside it, and is drawn whole on top.
        return Group(Group(plot).Cover(8).Clipped(), Picture(Skins.Frame).Tint(Phosphor.Shade(0.75f)))
            .Named("Radar").On(Sprite.Rounded(32)).Tint(Color.Hex(0x082420, 0.9f)).Size(RadarSize).At(Align.TopRight, -24, -310)
            .Add(new AudioSource { Clip = Sounds.Ping }).Add(new RegisteredSound()).Add(radar);
    }

    /// <summary>
    /// One corner picture serves four times: each copy sits up and to the left in a group of size
    /// 0, which is turned by 0, -90, -180 or -270 degrees about the finder's middle. The arrow uses
    /// the same trick, so turning its group carries the chevron round at a distance of 420.
    /// </summary>
    public static RectTransform Crosshair(CrosshairHint hint) => Group(
        Group(Enumerable.Range(0, 4).Select(quarter => Group(
                Icon(Corner, 130).At(Align.Center, -CornerReach, CornerReach).Into(hint.Icons)).Size(0).Turned(-90 * quarter)))
            .Named("Finder").Size(0).As(out hint.AimHintCrosshair),
        Group(Icon(Chevron, 130).At(Align.Center, 0, 420).Pulsing(0.12f)).Named("Arrow").Size(0).Hidden()
            .As(out hint.EnemyIndicatorTemp));

    /// <summary>Art drawn about its middle, out to 100 on every side.</summary>
    private static Sprite Drawn(string name, float size, string elements) => Sprite.Shared(name, () =>
        Sprite.Draw(name, new Vector2(size), $"""<g transform="scale({size / 200}) translate(100 100)">{elements}</g>"""));
}
