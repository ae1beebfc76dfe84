/*
 * Holds the themes as text and arranges each into clips. Tunes gives every theme its scale, lead,
 * accompaniment and two phrases, and ArrangeAll runs over the table twice, once calm and once
 * alert. Menu is arranged on its own and has only a calm form. SoundSetup turns the two tables
 * into playlists.
 */
using static Coverline.Content.Sound.Instruments;
using static Managers.AudioManager;

namespace Coverline.Content.Sound;

/// <summary>The score: a tune for each theme, played calmly until the enemy is alerted, and one for the map.</summary>
[SharedAcrossGames]
public static class Music
{
    /// <summary>
    /// Scales are semitone steps above the root. Static fields are set from top to bottom, so the
    /// scales must stay above Tunes, and Tunes above Calm and Alert, or they would be null when
    /// read.
    /// </summary>
    private static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    private static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    private static readonly int[] HarmonicMinor = [0, 2, 3, 5, 7, 8, 11];

    /// <summary>
    /// Within a theme, the accompaniment text is as long as each group of a phrase after its colon:
    /// eight characters in nature, six in pirate. Keep them equal when editing.
    /// </summary>
    private static readonly Dictionary<LevelMusic, Tune> Tunes = new()
    {
        [LevelMusic.Nature] = new("nature", 88, 62, Dorian, Flute, Guitar, "15835853",
            A: "1:5--6a-5- 7:7--54--. 4:4-6-a-76 1:5-----..",
            B: "3:c--ba-7- 7:b--a7-4- 4:6-a-b-a6 5:5-----.."),
        [LevelMusic.Graveyard] = new("graveyard", 76, 64, HarmonicMinor, Bell, Keys, "1.5.3.",
            A: "1:5-a-5- 6:6---3- 4:4-6-a- 5:7---..",
            B: "4:d-c-a- 1:c-b-a- 6:a-6-4- 5:5-7-b-"),
        [LevelMusic.Hall] = new("hall", 112, 69, Minor, Synth, Synth, "18581858",
            A: "1:5.5.3-5. 6:6.6.3-1. 3:3.5.7-5. 7:4--2--..",
            B: "4:a--6a-b- 6:c--a6-a- 7:b--7b-d- 5:b--75-.."),
        [LevelMusic.Snow] = new("snow", 72, 71, Minor, Bell, Keys, "1.58.5.3",
            A: "1:5---3-2- 6:1---3--- 3:5---7-5- 7:4-----..",
            B: "4:6---a-6- 1:5---3-1- 6:3-4-6-5- 5:2-----.."),
        [LevelMusic.Pirate] = new("pirate", 132, 62, Dorian, Reed, Guitar, "1.5853",
            A: "1:a-a5-3 7:7-74-2 1:135a-5 5:7-5--.",
            B: "3:c-ba-7 7:b-a7-4 4:46ab-a 5:7-5-7-"),
        [LevelMusic.City] = new("city", 96, 60, Minor, Horn, Synth, "1.1.5.18",
            A: "1:1--5--43 1:5-----.. 6:6--a--76 5:5-----..",
            B: "4:4--6a--- 6:c--a6--- 7:7--bd-cb 5:b---7---"),
        [LevelMusic.OldTown] = new("old-town", 108, 69, HarmonicMinor, Reed, Guitar, "1.353.",
            A: "1:5--431 4:4--6a6 5:5-4-2- 1:3-1-..",
            B: "4:a--764 1:5--3-5 6:6-5-43 5:2-5-7-"),
    };

    public static AudioClip Menu { get; } = new Tune("menu", 92, 65, Major, Keys, Guitar, "1.585.3.",
        A: "1:3-5-a--- 6:a-766--- 4:4-6-a-6- 5:5---2---",
        B: "2:4-6-b--- 3:b-a-7-5- 4:6-a-c-b- 5:b---7---").Arrange(isAlert: false);

    public static IReadOnlyDictionary<LevelMusic, AudioClip> Calm { get; } = ArrangeAll(isAlert: false);

    public static IReadOnlyDictionary<LevelMusic, AudioClip> Alert { get; } = ArrangeAll(isAlert: true);

    /// <summary>
    /// Both tables come from the same themes, so they have the same keys.
    /// </summary>
    private static Dictionary<LevelMusic, AudioClip> ArrangeAll(bool isAlert) =>
        Tunes.ToDictionary(theme => theme.Key, theme => theme.Value.Arrange(isAlert));
}
