/*
 * Composes short tunes of ringing notes for buttons, coins, rewards and the end of a level. Tune
 * does the work for every clip, taking pitches in semitones and spacing them evenly. SoundSetup
 * finds the clips through the public static properties and passes the button table to the
 * AudioManager.
 */
using static Coverline.Content.Sound.Wave;
using static Managers.AudioManager;

namespace Coverline.Content.Sound;

/// <summary>The interface's sounds: soft, short, and all in one key.</summary>
[SharedAcrossGames]
public static class Clicks
{
    /// <summary>
    /// In each row the first number is the ring and the second the gap, and the notes follow.
    /// DefaultButton therefore plays the single note 7, with a gap of 0.
    /// </summary>
    public static IReadOnlyDictionary<ButtonType, AudioClip> ByType { get; } = new Dictionary<ButtonType, AudioClip>
    {
        [ButtonType.DefaultButton] = Tune("click", 0.08f, 0, 7),
        [ButtonType.OpenButton] = Tune("click-open", 0.12f, 0.05f, 0, 7),
        [ButtonType.CloseButton] = Tune("click-close", 0.12f, 0.05f, 4, -3),
        [ButtonType.CategoryChangeButton] = Tune("click-category", 0.07f, 0.035f, 9, 12),
        [ButtonType.ScrollButton] = Tune("click-scroll", 0.035f, 0, 16),
        [ButtonType.PurchaseButton] = Tune("click-purchase", 0.5f, 0.07f, 7, 12, 16, 24),
        [ButtonType.CollectButton] = Tune("click-collect", 0.35f, 0.06f, 19, 24),
        [ButtonType.RewardVideoButton] = Tune("click-video", 0.25f, 0.06f, 4, 7, 14),
        [ButtonType.LockButton] = Tune("click-locked", 0.1f, 0.09f, -17, -18),
    };

    public static AudioClip Coin { get; } = Tune("coin", 0.18f, 0.04f, 23, 28);

    public static AudioClip Victory { get; } = Tune("victory", 1.2f, 0.11f, -5, 0, 4, 7, 12, 16);

    public static AudioClip Defeat { get; } = Tune("defeat", 1.4f, 0.24f, -5, -9, -12, -17);

    public static AudioClip Reward { get; } = Tune("reward", 0.8f, 0.055f, 0, 4, 7, 12, 16, 19, 24);

    /// <param name="notes">In semitones from the C above middle C.</param>
    private static AudioClip Tune(string name, float ring, float gap, params int[] notes) => Tape.Effect(
        name,
        notes.Length * gap + ring * 1.2f,
        () => notes.Select((note, i) => Ring(523.25f * MathF.Pow(2, note / 12f), ring, 1, 2, 4).Swell(0.003f).After(i * gap))
            .Aggregate((a, b) => a + b),
        peak: 0.2f,
        room: ring / 3);
}
