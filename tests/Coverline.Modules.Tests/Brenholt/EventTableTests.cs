/*
 * Checks how event names become service tokens, conversion values and numbered names, and how the
 * event table is validated. The constructor provides one BrenholtConfig as an asset, and the
 * static BrenholtUtility methods read their answers from it. The validation tests pass their own
 * tables to BrenholtConfig.ValidateEvents and do not use that asset.
 */
using QuillfortGames.BrenholtModule;
using QuillfortGames.BrenholtModule.Models;
using QuillfortGames.BrenholtModule.Services.Adjust;
using QuillfortGames.BrenholtModule.Services.Firebase;
using static QuillfortGames.BrenholtModule.BrenholtUtility;
using static QuillfortGames.BrenholtModule.MessageType;

namespace Coverline.Tests.Analytics;

public sealed class EventTableTests : EngineTest
{
    /// <summary>
    /// The one row has a distinct token for each route, "first_win", "a1b2" and "ios9", so a
    /// mixed-up lookup shows in the result.
    /// </summary>
    private readonly BrenholtConfig config = new()
    {
        events = { ["level5_complete"] = new("first_win", "a1b2", true, 4, overrideAdjustTokenForIos: true, "ios9") },
    };

    public EventTableTests() => Assets.Provide("Config/BrenholtConfig", config);

    [Fact]
    public void A_row_gives_each_service_its_token_and_a_name_without_one_goes_out_as_it_is()
    {
        Assert.Equal("first_win", GetToken<IFirebaseAnalyticsService>("level5_complete"));
        // The type argument decides the token: the IAdjustAnalyticsService interface gives "a1b2",
        // while the concrete AdjustAnalyticsService gives the general token.
        Assert.Equal("first_win", GetToken<AdjustAnalyticsService>("level5_complete"));
        Assert.Equal("a1b2", GetToken<IAdjustAnalyticsService>("level5_complete"));
        // The platform is read at each lookup, so the same call now returns the iOS override.
        Application.Platform = RuntimePlatform.IOS;
        Assert.Equal("ios9", GetToken<IAdjustAnalyticsService>("level5_complete"));
        // An empty or null name gives null without the "not found" line, which is why the log is
        // checked before the next lookup misses.
        Assert.Null(GetToken<IFirebaseAnalyticsService>(""));
        Assert.Null(GetToken<IAdjustAnalyticsService>(null));
        Assert.DoesNotContain(Host.Logged, entry => entry.Message.Contains("not found", StringComparison.Ordinal));

        // Keys are case-sensitive, so this name misses the row, is returned unchanged and is
        // logged.
        Assert.Equal("Level5_Complete", GetToken<IFirebaseAnalyticsService>("Level5_Complete"));
        ExpectLog("Event Level5_Complete not found in Brenholt.Config.events. Returning Level5_Complete.");
        Assert.Equal((true, 4, false, 0), (IsConversionEvent("level5_complete"), ConversionValue("level5_complete"),
            TryGetConversionValue("Level5_Complete", out var none), none));
    }

    [Fact]
    public void Numbered_names_join_their_word_and_the_number_in_plain_digits()
    {
        string[] names =
        [
            GetLevelEventName(5, "complete"), GetLevelEventName(ulong.MaxValue, "up"), GetECPMEventName(50),
            GetCumulativeRevenueEventName(20), GetCumulativeRevenueCountEventName(-20), GetAdImpressionCountEventName(3),
        ];
        // The names above are already built with the default formatter. From here on the number is
        // padded to three digits, so 7 becomes "007".
        config.DefaultLevelEventFormatter = "000";

        Assert.Equal(
            ["level5_complete", "level18446744073709551615_up", "ecpmGreaterThan50", "cumulativeRevenueGreaterThan20",
                "cumulativeRevenueCountGreaterThan-20", "adimpsx3"],
            names);
        Assert.Equal("level007_start", GetLevelEventName(7u, "start"));
    }

    /// <summary>
    /// Findings are written with "|" between them, and an empty text stands for a valid row. The
    /// row with "" and "a " gives an error and then a warning, and its severity stays Error.
    /// </summary>
    [Theory]
    [InlineData("k", "t", "a", "", None)]
    [InlineData("k", " abc", "a", "[ERROR] The token of item \"k\" ends or starts with a space character.", Error)]
    [InlineData("k", null, "", "[WARNING] The adjust token and token of item \"k\" is empty.", Warning)]
    [InlineData("k", "t", null, "[WARNING] The adjust token of item \"k\" is empty.", Warning)]
    [InlineData("k", "", "a ",
        "[ERROR] The adjust token of item \"k\" ends or starts with a space character.|"
        + "[WARNING] The token of item \"k\" is empty.", Error)]
    [InlineData("k ", "t", "a", "[ERROR] The item \"k \" ends or starts with a space.", Error)]
    [InlineData("", "t", "a", "[ERROR] There is an item with an empty key", Error)]
    public void A_row_is_checked_for_empty_and_spaced_tokens(
        string key, string? token, string? adjustToken, string findings, MessageType severity)
    {
        var valid = BrenholtConfig.ValidateEvents(
            new Dictionary<string, AnalyticsEvent?> { [key] = new(token, adjustToken) }, out var message, out var type);

        // Each finding in the message starts with its own line break, so the expected text gets
        // one in front as well as between findings.
        Assert.Equal((findings.Length == 0, findings.Length == 0 ? "" : "\n" + findings.Replace("|", "\n")), (valid, message));
        Assert.Equal(severity, type);
    }

    [Fact]
    public void A_table_is_as_bad_as_its_worst_row()
    {
        // The null row raises the severity to Error, and the later warnings must not lower it. The
        // "android" row gives two warnings, because its empty Adjust token also counts against the
        // override. The "ios" row lacks just the iOS token and gives one.
        var table = new Dictionary<string, AnalyticsEvent?>
        {
            ["broken"] = null,
            ["android"] = new("t", "", overrideAdjustTokenForIos: true, adjustTokenIOS: "i"),
            ["ios"] = new("t", "a", overrideAdjustTokenForIos: true),
        };

        Assert.False(BrenholtConfig.ValidateEvents(table, out var message, out var type));
        Assert.Equal(Error, type);
        // The blank first line matches the break before the first finding, and the line endings
        // are normalised so that the checkout's own do not matter.
        Assert.Equal(
            """

            [ERROR] The item "broken" has null value.
            [WARNING] The adjust token of item "android" is empty.
            [WARNING] Override token for IOS is selected yet Adjust Android Token of item "android" is empty.
            [WARNING] Override token for IOS is selected yet Adjust IOS Token of item "ios" is empty.
            """.ReplaceLineEndings("\n"),
            message);
        // A table without rows and a missing table both count as valid.
        Assert.True(BrenholtConfig.ValidateEvents(new Dictionary<string, AnalyticsEvent?>(), out _, out var none));
        Assert.Equal(None, none);
        Assert.True(BrenholtConfig.ValidateEvents(null, out _, out _));
    }
}
