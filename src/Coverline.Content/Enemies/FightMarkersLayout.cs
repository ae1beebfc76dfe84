/*
 * Lays out the fight's screen markers. Build puts the hit arrows, the bomb countdown and the
 * target row on one canvas, while HostageMarker makes a sign on a canvas under the given level.
 * The methods create their view components first, let As(out ...) fill the fields while the layout
 * is built, and then add the component to that layout. TargetRow also writes into the
 * TargetUIManager of the caller, which must therefore exist before Build.
 */
using Coverline.Content.Kit;
using Coverline.Content.Player;
using Coverline.Content.Sound;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Enemies;

/// <summary>What the head-up display says about the enemy: where a hit came from, a bomb's countdown, and the targets.</summary>
public static class FightMarkersLayout
{
    private static Sprite HitArc => Sprite.Shared("hit-arc", () => Sprite.Draw("hit-arc", new(400, 130), """
        <path d="M12 122 Q84 66 164 54 L200 8 L236 54 Q316 66 388 122 Q200 58 12 122 Z"
              fill="#f0503c" stroke="#0b121b" stroke-width="6" stroke-linejoin="round"/>
        """));

    /// <summary>
    /// Each read makes a new dictionary, which is why TargetRow keeps it in a local for its loop.
    /// </summary>
    private static Dictionary<TargetUIs, Sprite> TargetIcons => new()
    {
        [TargetUIs.Enemy] = Icons.Enemy,
        [TargetUIs.Heli] = Icons.HintDrone,
        [TargetUIs.Air] = Icons.Rocket,
        [TargetUIs.Tank] = Icons.Shield,
        [TargetUIs.Building] = Icons.Home,
    };

    /// <summary>Where the padlock lies over the sign, as a fraction of its size.</summary>
    private static readonly Vector2 SignFoot = new(0.2f, 1.2f);

    public static void Build(TargetUIManager targets) =>
        Canvas.Create("Fight markers", CanvasOrder.Hud).RectTransform.With(HitArrows(), BombCountdown(), TargetRow(targets));

    /// <summary>
    /// The sign by a hostage's padlock, on a canvas of the level's own. It hangs under the padlock and a little to its right:
    /// the bomb's countdown is always higher, and on the hostage's other side.
    /// </summary>
    public static SceneObject HostageMarker(SceneObject level, Transform padlock)
    {
        var view = new TargetIndicatorView { target = padlock, _distanceLimitDissappearing = 5, lensRadius = ScopeArt.Glass };
        // With a pivot of (0.2, 1.2) on a sign of 260 by 150, the pivot lies 52 from the left edge
        // and 180 from the foot. That is 30 above the top edge, so the sign hangs clear of the
        // padlock.
        var sign = Group(
                Group(Icon(Icons.Down, 72).At(Align.Bottom, 0, -60)).Size(200).As(out view._indicatorDirectionImage),
                Icon(Icons.Hostage, 96).As(out view.indicatorImage).At(Align.Top),
                Number(size: Theme.SmallSize).As(out view._indicatorText).At(Align.Top, 0, -96))
            .Size(260, 150).Set<RectTransform>(marker => marker.Pivot = SignFoot).Add(view);
        Canvas.Create("Hostage marker", CanvasOrder.WorldMarks, level.Transform).RectTransform.With(sign);
        return sign.Owner;
    }

    private static RectTransform HitArrows()
    {
        var (indicator, arrow) = (new DamageDirectionIndicator(), new DamageDirectionIndicatorObject());
        // The arc starts fully transparent in a hidden group, because it is the template that the
        // indicator refers to and not an arrow on show.
        return Group(
                Group(Picture(HitArc).Tint(Color.White.WithAlpha(0)).As(out arrow.i)
                        .Size(400, 130).At(Align.Top, 0, -Theme.Margin))
                    .Add(arrow).As(out indicator.IndicatorTemplate).Hidden())
            .Size(Screen.Width).Add(indicator).Named("Hit arrows");
    }

    private static RectTransform BombCountdown()
    {
        var view = new RemoteBombControlEnemyView { Signal = new() { Clip = Sounds.Beep, PlayOnAwake = false, Volume = 0.6f } };
        // The width and the shift to the right are the same HiddenX, so the box starts just beyond
        // the screen's right edge. Change one without the other and it would peep in or lie too
        // far out.
        return Group(
                Plate(
                        Icon(Icons.Explosion, 88).Pulsing(0.12f),
                        Number("00:15", Theme.HeadingSize).Tint(Theme.Danger).Width(168).As(out view.countdownText))
                    .At(Align.Right, -Theme.Step))
            .Size(RemoteBombControlEnemyView.HiddenX, 120).At(Align.Right, RemoteBombControlEnemyView.HiddenX, 380)
            .Add(view.Signal).Add(view).Named("Bomb countdown");
    }

    private static RectTransform TargetRow(TargetUIManager manager)
    {
        var icons = TargetIcons;
        // Every kind but Empty gets an entry. A value added to TargetUIs without an icon of its
        // own shows Icons.HintTarget instead of failing the lookup.
        foreach (var kind in Enum.GetValues<TargetUIs>().Where(kind => kind != TargetUIs.Empty))
            manager.targets[kind] = new Target { icon = icons.GetValueOrDefault(kind, Icons.HintTarget) };

        var counter = new TargetItemElement();
        // The plate is not put into the column: it becomes the manager's TargetPrefab, and the
        // column returned below starts empty as manager.Root. Its icon is null because each kind
        // has its own in manager.targets.
        Plate(
                Icon(null, 64).As(out counter.targetIcon),
                Number().Hug().As(out counter.DestroyedCount),
                Number("/").Hug(),
                Number().Hug().As(out counter.totalCount),
                Icon(Icons.Done, 48).As(out counter.DestroyedIcon))
            .Add(counter).AsTemplate().As(out manager.TargetPrefab);
        return Column().Aligned(Align.TopLeft).Width(320).At(Align.TopLeft, Theme.Margin, -300)
            .As(out manager.Root).Named("Targets");
    }
}
