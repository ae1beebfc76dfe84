namespace Calvora.Animations;

/// <summary>Grows the content from nothing, or shrinks it away.</summary>
public sealed class ScaleAnimation : IAnimation
{
    public bool open;

    /// <summary>Runs on game time, and so stands still while the game is paused.</summary>
    public bool useTimeScale;

    public float duration = 0.12f;
    public Ease easeMode = Ease.OutBack;

    public void Play(Transform contentRoot, Action? onComplete)
    {
        if (open)
            contentRoot.Owner.SetActive(true);

        contentRoot.LocalScale = open ? Vector3.Zero : Vector3.One;
        contentRoot.TweenScale(open ? 1 : 0, duration).Eased(easeMode).RealTime(!useTimeScale).OnComplete(() =>
        {
            if (!open)
                contentRoot.Owner.SetActive(false);
            onComplete?.Invoke();
        });
    }
}
