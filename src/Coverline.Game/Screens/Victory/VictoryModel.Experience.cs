/*
 * Awards the deeds of a finished level to the battle pass and lists all claimed experience on the
 * victory screen. InitializeExperienceViewAndValues clears the old rows, awards the deeds from
 * EndOfLevelDeeds, then reads the claimed amounts back from the pass and adds a row for each, with
 * the total last. EndOfLevelDeeds only reads state, so the record of an unpaid victory can use the
 * same list without awarding anything.
 */
using static Coverline.BattlePasses.BattlePassExperience;

namespace Models;

// The battle-pass experience that the end of a level awards, and its list on the screen.
public sealed partial class VictoryModel
{
    private static readonly Color TotalColor = new(1, 0.92156863f, 0.015686275f);

    /// <summary>
    /// Keeps the cloned rows, so that the next call can destroy them.
    /// </summary>
    private readonly List<SceneObject> experienceObjects = [];

    private static BattlePassManager Pass => BattlePassManager.Instance;

    /// <summary>
    /// Fractions of a second are dropped: 14.9 seconds counts as 14 and earns the first bonus,
    /// while 15.0 earns the second. From 45 seconds on there is none.
    /// </summary>
    public static BattlePassExperience? SpeedBonus(TimeSpan levelTime) => (int)levelTime.TotalSeconds switch
    {
        < 15 => SpeedBonusUnder15Sec,
        < 30 => SpeedBonusUnder30Sec,
        < 45 => SpeedBonusUnder45Sec,
        _ => null,
    };

    public void InitializeExperienceViewAndValues()
    {
        experienceObjects.ForEach(row => row.DestroyNow());
        experienceObjects.Clear();
        // Must precede the read below, or the list and total would lack the end-of-level deeds. It
        // also means that this method does more than refresh the view.
        AwardExperience();

        var earned = Pass.GetClaimedExperiences();
        foreach (var (kind, amount) in earned.OrderByDescending(entry => entry.Value))
            AddRow(Describe(kind, amount), $"{amount}");
        foreach (var label in AddRow(Texts.Of("TOTAL"), $"{earned.Values.Sum()} XP"))
            (label.Font, label.Color) = (Font.Bold, TotalColor);
    }

    /// <summary>The deeds that the end of the level just won pays stars for.</summary>
    public static List<BattlePassExperience> EndOfLevelDeeds()
    {
        List<BattlePassExperience> deeds = [EndOfLevel];
        if (!Pass.PlayerDamaged)
            deeds.Add(NoDamage);
        // Also true when no bullet was created, since both counts are then 0.
        if (Pass.TotalCreatedBullet == Pass.TotalHitBullet)
            deeds.Add(NoMissingShoot);
        if (!Pass.HintUsed)
            deeds.Add(NoBoostersUsed);
        // Needs the finish time of this level to be set already.
        if (SpeedBonus(LevelManager.Instance.LevelFinishedTime - LevelManager.Instance.LevelStartTime) is { } bonus)
            deeds.Add(bonus);
        return deeds;
    }

    private static void AwardExperience() => EndOfLevelDeeds().ForEach(Pass.AddExperience);

    private static string Describe(BattlePassExperience kind, int amount)
    {
        // Recovers how often a deed was done: if one is worth 10 and 30 were claimed, the result
        // is 3. A kind with no value, or a value of 0, gives 0 instead of a division by zero.
        var times = Pass.ExperienceValues.GetValueOrDefault(kind) is > 0 and var each ? amount / each : 0;
        var (key, number) = kind switch
        {
            HeadShot => ("Head Shots (*)", times),
            MovingEnemy => ("Kill Moving Enemy (*)", times),
            CoveredEnemy => ("Kill Covered Enemy (*)", times),
            NoBoostersUsed => ("No Boost", 0),
            SpeedBonusUnder15Sec => ("Complete Under *sec", 15),
            SpeedBonusUnder30Sec => ("Complete Under *sec", 30),
            SpeedBonusUnder45Sec => ("Complete Under *sec", 45),
            ComboKill => ("Combo Kill", 0),
            NoDamage => ("Don't Get Any Damage", 0),
            NoMissingShoot => ("Don't Miss Any Shot", 0),
            _ => ("Level Bonus", 0),
        };
        return Texts.Of(key, number);
    }

    private List<Label> AddRow(string name, string value)
    {
        // The clone goes under the template's own parent and is then switched on, whatever state
        // the template is in.
        var row = _view.statsTemplate.Clone(_view.statsTemplate.Transform.Parent);
        row.SetActive(true);
        experienceObjects.Add(row);

        // Relies on the template's child order, name first and value second. Both labels are
        // returned so that the caller can style the total.
        List<Label> labels = [row.Transform.Child(0).Require<Label>(), row.Transform.Child(1).Require<Label>()];
        (labels[0].Text, labels[1].Text) = (name, value);
        return labels;
    }
}
