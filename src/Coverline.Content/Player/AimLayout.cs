using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Player;

/// <summary>The aim view: the scope, the reticle, and below the lens the zoom slider and the way out.</summary>
public static class AimLayout
{
    /// <summary>The height of the controls' middle: under the lens, and over the banner.</summary>
    private const float ControlsLine = 300;

    private const float CloseSize = 150;

    public static RectTransform Build(PlayerController player, CameraManager director)
    {
        var view = director.PairOf(CameraManager.GameState.PlayerFPS);
        var overlay = new AimOverlay { AimCamera = view.camera.Owner };
        Canvas.OnStandby.UnionWith([ScopeArt.Lens, ScopeArt.Reticle]);
        return Group(
                Group(
                        Scope().As(out view.scopeObject).As(out overlay.Scope),
                        Reticle(view.camera.Owner),
                        Zoom(player),
                        CloseControl().As(out director.CloseScopeButton))
                    .Faded(0).As(out overlay.Content))
            .Named("Aim overlay").Add(overlay);
    }

    private static RectTransform Scope() =>
        Group(Icon(ScopeArt.Reticle, ScopeArt.Reticle.Size.X), Picture(ScopeArt.Lens)).Named("Scope");

    private static RectTransform Reticle(SceneObject aimCamera)
    {
        var reticle = new AimReticleMil { fpsCam = aimCamera };
        return Group(
                Corner(0, out reticle.TopLeft, out reticle.TLeft),
                Corner(90, out reticle.BottomLeft, out reticle.BLeft),
                Corner(180, out reticle.BottomRight, out reticle.BRight),
                Corner(270, out reticle.TopRight, out reticle.TRight),
                Icon(ScopeArt.Mark, 48).As(out reticle.AimTargetReticle),
                TapHint().As(out reticle.TapToShootHint))
            .Named("Reticle").Add(reticle);
    }

    /// <summary>
    /// A point that spreads from the centre, and carries a bracket up and to the left of itself before it is turned.
    /// </summary>
    private static RectTransform Corner(float turn, out Image spreading, out Image bracket) => Box(Color.Clear).Size(0)
        .Named("Corner").Turned(turn).As(out spreading)
        .With(Icon(ScopeArt.Bracket, 40).At(Align.Center, -46, 46).As(out bracket));

    private static RectTransform TapHint() => Group(
            Icon(Icons.Hand, 130).Named("Finger"),
            Icon(Skins.Ring, 110).Named("Press marker").Tint(Theme.Accent).Pulsing(0.12f),
            Number("Click to shoot", 44).Capitals().Size(420, 60).At(Align.Center, 0, 220))
        .Named("Tap to shoot hint").Size(0).At(Align.BottomLeft).Hidden();

    private static RectTransform Zoom(PlayerController player)
    {
        var slider = Slider().Width(560).At(Align.Bottom, 110, ControlsLine - 48).Named("Zoom").As(out player.ScopeZoomSlider);
        slider.Child(0).RectTransform.Tint(Theme.Line);
        player.ScopeZoomSlider.Changed.Bind(player.OnScopeZoomSliderValueChanged);
        return slider.With(
            Number("x1", Theme.SmallSize).Tint(Theme.Muted).Left().Size(90, 50).At(Align.Right, 96).As(out player.maxZoomText),
            Number("x1", Theme.HeadingSize).Right().Size(150, 70).At(Align.Left, -172).As(out player.zoomValueText));
    }

    /// <summary>
    /// It lies across the screen from the scope button, whose release must fire. And it is no button itself: a press that
    /// selects a control never reaches the aim view.
    /// </summary>
    private static RectTransform CloseControl() => Group(
            Group(
                    Icon(Skins.Ring, CloseSize + 40).Named("Highlight").Tint(Theme.Accent.WithAlpha(0)),
                    Picture(Skins.RoundButton(Tone.Danger)),
                    Icon(Icons.Close, 72).At(Align.Center, 0, 6))
                .Tagged(Tags.FpsClose).Catching().Add(new FpsCloseButton()))
        .Named("Close scope").Tagged(Tags.FpsClose).Size(CloseSize)
        .At(Align.BottomLeft, Theme.Margin, ControlsLine - CloseSize / 2).PivotAt(Align.Center);
}
