/*
 * Enabling the component starts a loop of a 0.4 second shake and a 1 second rest, and disabling it
 * clears the flag that the loop tests before each round.
 */
namespace Coverline.Screens;

/// <summary>Shakes a badge now and then for as long as it shows.</summary>
public sealed class BottomMenuUpgradeAnimation : Component
{
    private const float ShakeSeconds = 0.4f;
    private const float RestSeconds = 1;
    private const float Degrees = 5;

    public bool enableLoop { get; set; }

    protected override void OnEnable()
    {
        enableLoop = true;
        StartRoutine(Shake());
    }

    protected override void OnDisable() => enableLoop = false;

    private IEnumerator<Wait> Shake()
    {
        while (enableLoop)
        {
            // Finishing a leftover shake first keeps its tilt from becoming the next one's
            // starting rotation.
            Tween.CompleteAll(Transform);
            Transform.ShakeRotation(new Vector3(0, 0, Degrees), ShakeSeconds);
            yield return Wait.Seconds(ShakeSeconds + RestSeconds);
        }
    }
}
