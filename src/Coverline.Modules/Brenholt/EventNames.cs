/*
 * Gives compile-time constants for event names at level milestones, revenue thresholds and Cpm
 * thresholds. They are keys for the event table, not what a service sends:
 * BrenholtUtility.GetToken turns a key into a service's token. Level and revenue values match what
 * BrenholtUtility builds under the default tags and formatters, so a constant and a built name
 * lead to the same row. Constants are copied into the assemblies that use them, so a changed value
 * reaches those only when they are rebuilt.
 */
namespace QuillfortGames.BrenholtModule.Generated;

/// <summary>The logical names in the analytics event table.</summary>
public static class EventNames
{
    /// <summary>
    /// Each level has four names, made of the tag, the number, an underscore and the event type.
    /// GetLevelEventName(1, "start") gives the first of them as long as the level tag and formatter
    /// keep their defaults.
    /// </summary>
    public const string Level1Start = "level1_start", Level1Complete = "level1_complete";
    /// <summary>
    /// The suffix has to equal the builder's eventType argument letter for letter, in lower case.
    /// </summary>
    public const string Level1Fail = "level1_fail", Level1Restart = "level1_restart";
    public const string Level2Start = "level2_start", Level2Complete = "level2_complete";
    public const string Level2Fail = "level2_fail", Level2Restart = "level2_restart";
    public const string Level3Start = "level3_start", Level3Complete = "level3_complete";
    public const string Level3Fail = "level3_fail", Level3Restart = "level3_restart";
    public const string Level4Start = "level4_start", Level4Complete = "level4_complete";
    public const string Level4Fail = "level4_fail", Level4Restart = "level4_restart";
    public const string Level5Start = "level5_start", Level5Complete = "level5_complete";
    public const string Level5Fail = "level5_fail", Level5Restart = "level5_restart";
    public const string Level6Start = "level6_start", Level6Complete = "level6_complete";
    public const string Level6Fail = "level6_fail", Level6Restart = "level6_restart";
    public const string Level7Start = "level7_start", Level7Complete = "level7_complete";
    public const string Level7Fail = "level7_fail", Level7Restart = "level7_restart";
    public const string Level8Start = "level8_start", Level8Complete = "level8_complete";
    public const string Level8Fail = "level8_fail", Level8Restart = "level8_restart";
    public const string Level9Start = "level9_start", Level9Complete = "level9_complete";
    public const string Level9Fail = "level9_fail", Level9Restart = "level9_restart";
    /// <summary>
    /// Numbers are not padded. The underscore is what tells levels apart by prefix: "level1" also
    /// begins the names of levels 10, 15 and 100, while "level1_" begins those of level 1 only.
    /// </summary>
    public const string Level10Start = "level10_start", Level10Complete = "level10_complete";
    public const string Level10Fail = "level10_fail", Level10Restart = "level10_restart";
    /// <summary>
    /// From here on only every fifth level has constants. The builder still makes "level11_start"
    /// for level 11, and without a row in the table GetToken logs a warning and returns that name
    /// as it is.
    /// </summary>
    public const string Level15Start = "level15_start", Level15Complete = "level15_complete";
    public const string Level15Fail = "level15_fail", Level15Restart = "level15_restart";
    public const string Level20Start = "level20_start", Level20Complete = "level20_complete";
    public const string Level20Fail = "level20_fail", Level20Restart = "level20_restart";
    public const string Level25Start = "level25_start", Level25Complete = "level25_complete";
    public const string Level25Fail = "level25_fail", Level25Restart = "level25_restart";
    public const string Level30Start = "level30_start", Level30Complete = "level30_complete";
    public const string Level30Fail = "level30_fail", Level30Restart = "level30_restart";
    public const string Level35Start = "level35_start", Level35Complete = "level35_complete";
    public const string Level35Fail = "level35_fail", Level35Restart = "level35_restart";
    public const string Level40Start = "level40_start", Level40Complete = "level40_complete";
    public const string Level40Fail = "level40_fail", Level40Restart = "level40_restart";
    public const string Level45Start = "level45_start", Level45Complete = "level45_complete";
    public const string Level45Fail = "level45_fail", Level45Restart = "level45_restart";
    public const string Level50Start = "level50_start", Level50Complete = "level50_complete";
    public const string Level50Fail = "level50_fail", Level50Restart = "level50_restart";
    public const string Level55Start = "level55_start", Level55Complete = "level55_complete";
    public const string Level55Fail = "level55_fail", Level55Restart = "level55_restart";
    public const string Level60Start = "level60_start", Level60Complete = "level60_complete";
    public const string Level60Fail = "level60_fail", Level60Restart = "level60_restart";
    public const string Level65Start = "level65_start", Level65Complete = "level65_complete";
    public const string Level65Fail = "level65_fail", Level65Restart = "level65_restart";
    public const string Level70Start = "level70_start", Level70Complete = "level70_complete";
    public const string Level70Fail = "level70_fail", Level70Restart = "level70_restart";
    public const string Level75Start = "level75_start", Level75Complete = "level75_complete";
    public const string Level75Fail = "level75_fail", Level75Restart = "level75_restart";
    public const string Level80Start = "level80_start", Level80Complete = "level80_complete";
    public const string Level80Fail = "level80_fail", Level80Restart = "level80_restart";
    public const string Level85Start = "level85_start", Level85Complete = "level85_complete";
    public const string Level85Fail = "level85_fail", Level85Restart = "level85_restart";
    public const string Level90Start = "level90_start", Level90Complete = "level90_complete";
    public const string Level90Fail = "level90_fail", Level90Restart = "level90_restart";
    public const string Level95Start = "level95_start", Level95Complete = "level95_complete";
    public const string Level95Fail = "level95_fail", Level95Restart = "level95_restart";
    /// <summary>
    /// The last of 28 levels, 1 to 10 and then 15 to 100 in fives. A padding formatter such as
    /// "000" would still build these names, but would turn level 1 into "level001_start", which no
    /// constant here matches.
    /// </summary>
    public const string Level100Start = "level100_start", Level100Complete = "level100_complete";
    public const string Level100Fail = "level100_fail", Level100Restart = "level100_restart";

    /// <summary>
    /// Identifier and value differ in case, and the default dictionary comparer heeds case, so use
    /// the constant and not its nameof.
    /// </summary>
    public const string Cumulativerevenuegreaterthan5 = "cumulativeRevenueGreaterThan5";
    /// <summary>
    /// The number is the builder's argument in digits, with no conversion between units: 10 gives
    /// this name, and 1000 gives one ending in 1000.
    /// </summary>
    public const string Cumulativerevenuegreaterthan10 = "cumulativeRevenueGreaterThan10";
    public const string Cumulativerevenuegreaterthan20 = "cumulativeRevenueGreaterThan20";
    public const string Cumulativerevenuegreaterthan50 = "cumulativeRevenueGreaterThan50";
    public const string Cumulativerevenuegreaterthan100 = "cumulativeRevenueGreaterThan100";
    /// <summary>
    /// GetCumulativeRevenueCountEventName uses a tag with "Count" in it by default, so it builds
    /// none of these names.
    /// </summary>
    public const string Cumulativerevenuegreaterthan200 = "cumulativeRevenueGreaterThan200";

    /// <summary>
    /// Here the value repeats the identifier exactly. GetECPMEventName takes its tag from the
    /// config, so it builds these names only when that tag is "Cpmgreaterthan".
    /// </summary>
    public const string Cpmgreaterthan10 = "Cpmgreaterthan10";
    public const string Cpmgreaterthan50 = "Cpmgreaterthan50";
    public const string Cpmgreaterthan100 = "Cpmgreaterthan100";
    public const string Cpmgreaterthan300 = "Cpmgreaterthan300";
    public const string Cpmgreaterthan500 = "Cpmgreaterthan500";
    /// <summary>
    /// Written without a group separator, as an empty formatter gives it; "N0" would build "1,000"
    /// instead.
    /// </summary>
    public const string Cpmgreaterthan1000 = "Cpmgreaterthan1000";
}
