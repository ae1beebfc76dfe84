/*
 * Counts down on a repeating timer and, at zero, freezes the hostage's animation and sets off the
 * linked barrel directly, even if others of its group are unshot.
 */
namespace Coverline.Shooting;

/// <summary>The countdown of a bomb beside a hostage.</summary>
public sealed class BombCounter : Component
{
    private const float FirstTick = 1;
    private const float TickSeconds = 1.2f;

    public WorldText counter;
    public int count;
    public ExplosionObjects explosionObjects;
    public Animator? hostageAnimator;

    public bool exploded { get; private set; }

    protected override void OnStart()
    {
        ShowCount();
        // A count of 3 runs out after 1 + 2 × 1.2 = 3.4 seconds.
        Every(TickSeconds, Tick, FirstTick);
    }

    private void Tick()
    {
        // Ticks while inactive are skipped, which pauses the count; those after the explosion must
        // not lower it further.
        if (exploded || !IsActiveAndEnabled)
            return;

        count--;
        ShowCount();
        if (count > 0)
            return;

        exploded = true;
        hostageAnimator.OrNull()?.Enabled = false;
        explosionObjects.OrNull()?.Explode();
    }

    private void ShowCount() => counter.Text = $"00{count}";
}
