/*
 * Animates the highlight image and the button's scale from two sources. Hovering eases both with
 * tweens, while AnimateTutorialHighlighter turns on a pulse that OnUpdate writes frame by frame.
 * Hovering ends the pulse, and disabling kills the tweens.
 */
namespace Controls;

/// <summary>The hover effect of the button that closes the scope, and the highlight by which a tutorial points it out.</summary>
public sealed class FpsCloseButton : Component, IPointerEnterHandler, IPointerExitHandler
{
    private const float HighlightSeconds = 3;
    private const float HighlightAlpha = 0.7f;
    private const float HighlightSwell = 0.2f;
    private const float FadeSeconds = 0.2f;

    public float _scaleFactor = 1.2f;

    private bool enableTutorialHighlighter;
    private float tutorialHighlighterTimer;

    private Image Highlight => field ??= Transform.Child(0).Require<Image>();

    public void AnimateTutorialHighlighter() => enableTutorialHighlighter = true;

    public void OnPointerEnter(PointerEvent pointer)
    {
        // Otherwise OnUpdate would overwrite the alpha and scale that the tweens are moving.
        enableTutorialHighlighter = false;
        Ease(_scaleFactor, FadeSeconds, alpha: 1);
    }

    public void OnPointerExit(PointerEvent pointer) => Ease(1, FadeSeconds / 2, alpha: 0);

    protected override void OnEnable() => Glow(0);

    protected override void OnDisable() => Tween.KillAll(this);

    protected override void OnUpdate()
    {
        if (!enableTutorialHighlighter)
            return;

        tutorialHighlighterTimer += Time.Delta;
        enableTutorialHighlighter = tutorialHighlighterTimer <= HighlightSeconds;
        // The absolute sine swells once a second: at 0.5 s alpha is 0.7 and the scale 1 + 0.2 *
        // 0.7 = 1.14, at 1 s both are at rest. Past 3 s a last 0 clears the glow.
        Glow(enableTutorialHighlighter ? MathF.Abs(float.SinPi(tutorialHighlighterTimer)) * HighlightAlpha : 0);
    }

    private void Glow(float alpha) => (Highlight.Alpha, Transform.LocalScale) = (alpha, new Vector3(1 + HighlightSwell * alpha));

    private void Ease(float scale, float seconds, float alpha)
    {
        // An exit during an enter must not leave two tweens pulling at the same values.
        Tween.KillAll(this);
        Transform.TweenScale(scale, seconds).For(this);
        Highlight.TweenAlpha(alpha, FadeSeconds).For(this);
    }
}
