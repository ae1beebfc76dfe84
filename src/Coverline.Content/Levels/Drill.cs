/*
 * Turns the short text that a level file gives for a post into a list of animation states with
 * their seconds. Parse strips the leading mark, cuts the rest at each "then" and hands every piece
 * to ParseStep, which looks its word up through StepOf. Text that cannot be read ends in a
 * FormatException that quotes it. A parsed drill has at least one step, since empty text is
 * refused too, and callers may rely on a last step.
 */
using System.Globalization;
using static Coverline.Enemies.EnemyIdleAndCoverState;

namespace Coverline.Content.Levels;

/// <summary>What an enemy does at a post, step by step: <c>once lieDown then prone 4 then proneLook</c>.</summary>
/// <param name="FirstOnce">The first step is left out when the drill repeats.</param>
public sealed record Drill(IReadOnlyList<Drill.Step> Steps, bool FirstOnce)
{
    /// <summary>
    /// The trailing space belongs to the mark: without it, a word that merely begins with these
    /// letters would lose them.
    /// </summary>
    private const string Once = "once ";
    private const float UsualSeconds = 5;

    /// <summary>Unless told otherwise, a step lasts one or two passes of its clip.</summary>
    [SharedAcrossGames]
    private static readonly Dictionary<string, Step> Words = new()
    {
        ["stand"] = new(Idle_Standing),
        ["look"] = new(Idle_StandingLookAround),
        ["smoke"] = new(Idle_StandingSmoking, 6.5f),
        ["lean"] = new(Idle_StandingLean),
        ["inspect"] = new(Idle_WeaponInspect),
        ["scarecrow"] = new(Idle_StandingToScarecrow),
        ["crouch"] = new(Idle_Crouch),
        ["crouchLook"] = new(Idle_CrouchLookAround),
        ["work"] = new(Idle_MachineSetupUnarmed),
        ["setUp"] = new(Idle_SetupAWP),
        ["sit"] = new(Idle_Sit),
        ["sitLook"] = new(Idle_SitLookAround),
        ["prone"] = new(Idle_Prone),
        ["proneLook"] = new(Idle_ProneLookAround),
        ["kneel"] = new(Idle_StandingToCrouch, 0.8f),
        ["rise"] = new(Idle_CrouchToStanding, 0.8f),
        ["sitDown"] = new(Idle_StandingToSit, 1.5f),
        ["getUp"] = new(Idle_SitToStanding, 1.5f),
        ["lieDown"] = new(Idle_StandingToProne, 1.5f),
        ["reload"] = new(Idle_StandingReload, 2.2f),
        ["crouchReload"] = new(Idle_CrouchReolad, 2.2f),
        ["proneReload"] = new(Idle_ProneReload, 2.2f),
        ["shoot"] = new(Cover_StandingShoot, 4.4f),
        ["crouchShoot"] = new(Cover_CrouchShoot, 4.4f),
        ["burst"] = new(Cover_CrouchShootBurst, 3.6f),
        ["proneShoot"] = new(Cover_ProneShoot, 5.2f),
        ["peekLeft"] = new(Idle_StandingCoverAndShootLeft),
        ["peekRight"] = new(Idle_StandingCoverAndShootRight),
        ["crouchPeekLeft"] = new(Idle_CrouchCoverAndShootLeft),
        ["crouchPeekRight"] = new(Idle_CrouchCoverAndShootRight),
    };

    /// <summary>
    /// Goes by the name of the state, so the peeking words count as firing too, through states such
    /// as Idle_StandingCoverAndShootLeft. Renaming a state can change who is allowed to use it.
    /// </summary>
    public bool Fires => Steps.Any(step => step.State.ToString().Contains("Shoot", StringComparison.Ordinal));

    /// <summary>
    /// For "once lieDown then prone 4 then proneLook" this gives FirstOnce and three steps:
    /// Idle_StandingToProne for 1.5 seconds, Idle_Prone for 4 and Idle_ProneLookAround for the
    /// usual 5.
    /// </summary>
    public static Drill Parse(string text)
    {
        var firstOnce = text.StartsWith(Once, StringComparison.Ordinal);
        return new([.. text[(firstOnce ? Once.Length : 0)..].Split(" then ").Select(ParseStep)], firstOnce);
    }

    /// <summary>
    /// A time replaces the word's own: "smoke" lasts 6.5 seconds, "smoke 3" lasts 3. Zero, a
    /// negative time or a third word falls through to the exception. The step is a struct, so
    /// changing its seconds leaves the shared table as it was.
    /// </summary>
    private static Step ParseStep(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
    {
        [var word] => StepOf(word),
        [var word, var time] when float.TryParse(time, CultureInfo.InvariantCulture, out var seconds) && seconds > 0 =>
            StepOf(word) with { Seconds = seconds },
        _ => throw new FormatException($"'{text}' is not a word and its seconds; steps are joined with 'then'"),
    };

    /// <summary>
    /// A word outside the table may still be the exact name of a state, and then lasts the usual
    /// seconds. IsDefined comes before Parse because Parse alone would also accept a bare number.
    /// </summary>
    private static Step StepOf(string word) =>
        Words.TryGetValue(word, out var step) ? step
        : Enum.IsDefined(typeof(EnemyIdleAndCoverState), word) ? new(Enum.Parse<EnemyIdleAndCoverState>(word))
        : throw new FormatException($"'{word}' is not one of {string.Join(", ", Words.Keys)}");

    public readonly record struct Step(EnemyIdleAndCoverState State, float Seconds = UsualSeconds);
}
