/*
 * Describes the loading scene as a definition whose Build callback makes the initialising object
 * and one canvas. The canvas stacks a picture, a pulsing reticle, the title, the progress bar and
 * the version, and the bar is handed to the GameInitializer on the same canvas.
 */
using Coverline.Content.Kit;
using QuillfortGames.GameUtilities;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Startup;

/// <summary>The first scene: the title over a watchtower at dusk, and a bar that fills while the modules start.</summary>
public static class LoadingScene
{
    /// <summary>
    /// The reticle's middle, measured from the lower left corner. It belongs to a spot in the
    /// background picture, so the two must change together.
    /// </summary>
    private static readonly Vector2 WatchtowerGuard = new(740, 990);

    public static SceneDefinition Definition => new("Loading", Build);

    /// <summary>
    /// Drawn in white so that a tint gives it its colour, and centred in its square so that the
    /// cross hits the aimed point.
    /// </summary>
    private static Sprite Reticle => Sprite.Shared("loading reticle", () => Sprite.Draw("loading reticle", new Vector2(256), """
        <g fill="none" stroke="#fff">
          <circle cx="128" cy="128" r="108" stroke-width="3"/>
          <path d="M128 0v44M128 212v44M0 128h44M212 128h44" stroke-width="6"/>
          <path d="M128 44v52M128 160v52M44 128h52M160 128h52" stroke-width="1.5"/>
          <path d="M122 62h12M122 80h12M122 176h12M122 194h12M62 122v12M80 122v12M176 122v12M194 122v12" stroke-width="1.5"/>
        </g>
        """));

    private static void Build()
    {
        new SceneObject(nameof(GameInitializeManager)).Add<GameInitializeManager>();

        var screen = new Controller.GameInitializer();
        // The reticle is 500 wide, so its corner goes 250 short of the guard both ways, at 490 and
        // 740. The central pivot keeps the pulse on him.
        Canvas.Create("Loading screen").RectTransform.Add(screen).With(
            Picture(Sprite.Load("ui/loading")),
            Icon(Reticle, 500).Tint(Theme.Danger).At(Align.BottomLeft, WatchtowerGuard.X - 250, WatchtowerGuard.Y - 250)
                .PivotAt(Align.Center).Pulsing(0.04f),
            Column(
                    Title(Application.Name).FontSize(168).Outlined(),
                    Row(Rule(), Text("One shot at a time").Bold().Capitals().Tint(Theme.Accent).Hug(), Rule()).Gap(32))
                .Gap(0).Pad(new Insets(72, 0)).At(Align.Top, y: -240),
            Column(Bar(Tone.Accent).Tint(Theme.Raised).As(out screen.loading), Caption("Loading").Bold().Capitals())
                .Gap(24).Pad(new Insets(144, 0)).At(Align.Bottom, y: 144),
            Caption(Application.Version).Tint(Theme.Line).Hug().At(Align.BottomRight, -Theme.Margin, 32));
    }

    private static RectTransform Rule() => Box(Theme.Accent).Size(200, 5);
}
