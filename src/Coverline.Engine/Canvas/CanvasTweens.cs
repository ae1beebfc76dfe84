/*
 * Builds tweens that read a property through one lambda and write it through another, then ties
 * each to its object with For. Writes go through the property's own setter, so its side effects
 * come with them.
 */
namespace Coverline.Engine;

/// <summary>Tweens of canvas objects. Each has the component or rectangle that it changes as its target.</summary>
public static class CanvasTweens
{
    public static Tween TweenAlpha(this Graphic graphic, float to, float duration) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, to, duration).For(graphic);

    /// <summary>
    /// Group alpha multiplies down the tree: 0.5 inside another group at 0.5 draws at 0.25. Fading
    /// to 0 leaves CatchesPointer as it was.
    /// </summary>
    public static Tween TweenAlpha(this CanvasGroup group, float to, float duration) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, to, duration).For(group);

    public static Tween TweenColor(this Graphic graphic, Color to, float duration) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, to, duration).For(graphic);

    public static Tween TweenFill(this Image image, float to, float duration) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, to, duration).For(image);

    /// <summary>
    /// The Value setter clamps to the slider's range, rounds under WholeNumbers and raises Changed
    /// when the stored value differs.
    /// </summary>
    public static Tween TweenValue(this Slider slider, float to, float duration) =>
        Tween.To(() => slider.Value, value => slider.Value = value, to, duration).For(slider);

    /// <summary>Tweens <see cref="RectTransform.SizeDelta"/>.</summary>
    public static Tween TweenSize(this RectTransform rect, Vector2 to, float duration) =>
        Tween.To(() => rect.SizeDelta, value => rect.SizeDelta = value, to, duration).For(rect);

    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector2 to, float duration) =>
        Tween.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, duration).For(rect);
}
