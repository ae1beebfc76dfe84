using Coverline.Content.Kit;
using Coverline.Content.Sound;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Hints;

/// <summary>The two tools that draw on the screen: the radar, and the crosshair inside the scope.</summary>
internal static class HintOverlays
{
    private const float RadarSize = 380;
    private const float CornerReach = 190;
    private static readonly Color Phosphor = Color.Hex(0x5CF29A);

    private static Sprite Dial => Drawn("radar dial", RadarSize, """
        <radialGradient id="g"><stop stop-color="#12483a" stop-opacity="0.92"/><stop offset="1" stop-color="#07191a" stop-opacity="0.92"/></radialGradient>
        <circle r="96" fill="url(#g)" stroke="#0b121b" stroke-width="7"/>
        <g fill="none" stroke="#5cf29a">
          <circle r="95.5" stroke-width="2.5"/>
          <circle r="89.5" stroke-width="5" stroke-opacity="0.5" stroke-dasharray="1 14.62"/>
          <g stroke-opacity="0.3"><circle r="28"/><circle r="56"/><circle r="82"/><path d="M-92 0H92M0-92V92"/></g>
        </g>
        """);

    private static Sprite Sweep => Drawn("radar sweep", RadarSize, """
        <linearGradient id="g" x1="1" x2="0"><stop stop-color="#5cf29a" stop-opacity="0.5"/><stop offset="1" stop-color="#5cf29a" stop-opacity="0"/></linearGradient>
        <path d="M0 0V-93A93 93 0 0 0-66-66z" fill="url(#g)"/><path d="M0 0V-93" stroke="#b8ffd6" stroke-width="1.5"/>
        """);

    private static Sprite ViewCone => Drawn("radar view", RadarSize, """
        <path d="M0 0-26-89A93 93 0 0 1 26-89z" fill="#fff" fill-opacity="0.16" stroke="#fff" stroke-opacity="0.55"/>
        <path d="M0-10 8 8 0 4-8 8z" fill="#fff" stroke="#0b121b" stroke-width="2" stroke-linejoin="round"/>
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

    public static RectTransform Radar()
    {
        var radar = new Radar { maxRadarUIDistance = RadarSize * 0.42f };
        return Group(
                Picture(Sweep).Add(new LoopRotator { Angle = Vector3.UnitZ, Speed = -150 }),
                Picture(ViewCone).As(out radar.radarTriangle),
                Icon(Skins.Glow, 56).Tint(Theme.Danger).Named("Dot").Pulsing(0.25f).Hidden().As(out radar.pfRadarPing)
                    .With(Icon(Sprite.Circle, 24).Tint(Theme.Text), Icon(Sprite.Circle, 18).Tint(Theme.Danger)),
                Picture(Skins.Glow).Add(new RadarPing()).Set<RadarPing>(flash => flash.SetColor(Phosphor)))
            .Named("Radar").On(Dial).Size(RadarSize).At(Align.TopRight, -24, -310)
            .Add(new AudioSource { Clip = Sounds.Ping }).Add(new RegisteredSound()).Add(radar);
    }

    public static RectTransform Crosshair(CrosshairHint hint) => Group(
        Group(Enumerable.Range(0, 4).Select(quarter => Group(
                Icon(Corner, 130).At(Align.Center, -CornerReach, CornerReach).Into(hint.Icons)).Size(0).Turned(-90 * quarter)))
            .Named("Finder").Size(0).As(out hint.AimHintCrosshair),
        Group(Icon(Chevron, 130).At(Align.Center, 0, 420).Pulsing(0.12f)).Named("Arrow").Size(0).Hidden().As(out hint.EnemyIndicatorTemp));

    /// <summary>Art drawn about its middle, out to 100 on every side.</summary>
    private static Sprite Drawn(string name, float size, string elements) => Sprite.Shared(name, () =>
        Sprite.Draw(name, new Vector2(size), $"""<g transform="scale({size / 200}) translate(100 100)">{elements}</g>"""));
}
