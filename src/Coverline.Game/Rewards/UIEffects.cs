/*
 * Each burst is a clone of the template that grows from nothing and shrinks back while turning,
 * then destroys itself.
 */
namespace Coverline.Rewards;

/// <summary>Short bursts of shine over the interface.</summary>
public sealed class UIEffects : Kestrum.SingletonBehaviour<UIEffects>
{
    public Image ShinePrefab;

    /// <summary>The default colour keeps the template's own.</summary>
    public void Shine(Vector3 position, float size, float duration, float rotate, Color color = default)
    {
        var shine = ShinePrefab.Clone(Transform);
        shine.SetActive(true);
        if (color != default)
            shine.Color = color;

        var rect = shine.RectTransform;
        (rect.Size, rect.Position, rect.LocalScale) = (new Vector2(size), position, Vector3.Zero);
        rect.LocalEulerAngles = new Vector3(0, 0, Rng.Range(0f, 180f));
        // Stops at 0.9 of the duration, before the clone is destroyed.
        rect.TweenTurn(new Vector3(0, 0, rotate), 0.9f * duration);
        // Two half-length loops, the second reversed: a duration of 1 gives 0.5 up to full size
        // and 0.5 back to zero.
        rect.TweenScale(1, duration / 2).Looped(2, yoyo: true).OnComplete(() => shine.Owner.Destroy());
    }
}
