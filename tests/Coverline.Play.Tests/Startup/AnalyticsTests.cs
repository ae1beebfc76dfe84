/*
 * Checks what the analytics services send and what they write to the log. The tests launch the
 * game, call a service directly, and then read the result in two places: the recorded events,
 * through EventNames and ParametersOf, and the log, through ExpectLog and DebugLines. The debug
 * lines are quiet in the shipped settings, so a test that reads them calls WriteDebugLines before
 * it launches. The last test turns to the placeholder services, which send nothing but must still
 * answer.
 */
using Coverline.Sdk;
using QuillfortGames.BrenholtModule;
using QuillfortGames.BrenholtModule.Services.Firebase;
using QuillfortGames.Utilities;

namespace Coverline.Tests.Startup;

public sealed class AnalyticsTests : StartupTest
{
    private const string Tag = "Brenholt-Firebase: ";

    private static IFirebaseAnalyticsService Firebase => Brenholt.Service<IFirebaseAnalyticsService>()!;

    /// <summary>What the product analytics wrote to the log, without its tag and the application's name.</summary>
    private List<string> DebugLines =>
        [.. Host.Logged.Select(entry => entry.Message).Where(line => line.StartsWith(Tag))
            .Select(line => line[Tag.Length..line.LastIndexOf('\n')])];

    private List<string?> EventNames => [.. Events.Select(line => line.GetProperty("event").GetString())];

    [Fact]
    public void Sends_that_fail_before_the_start_wait_for_it_and_then_go_out_in_their_order()
    {
        // Holds the Firebase start back, so that the service is not ready yet when the sends below
        // are made.
        FirebaseApp.Conditions.Delay = 1;
        Launch();
        var consent = Shown<ConsentLayer>();
        Assert.False(FirebaseAnalyticsService.Instance.Ready);
        // The switch covers just the next two sends. They throw and are put off until the start,
        // while the level end after them finds a working SDK.
        FirebaseAnalytics.Conditions.Fails = true;
        Firebase.SendCustom("Mission_Complete", new Dictionary<string, object> { ["mission"] = "first" });
        Firebase.SendLevelStart("Level 3");
        FirebaseAnalytics.Conditions.Fails = false;
        Firebase.SendLevelEnd("Level 2", success: true);
        ExpectLog("SendCustom (Mission_Complete) produced an exception, sending WhenInitialized");
        ExpectLog("SendLevelStartInternal produced an exception, sending WhenInitialized");
        ExpectLog("SendLevelStart will be invoked after successful initialization");
        // One such message for each of the two failed sends; ForgetLogged returns how many entries
        // it removed.
        Assert.Equal(2, Host.ForgetLogged(entry => entry.Message.Contains("Analytics is not available.")));

        Host.Click(consent.acceptButton!);
        Until(() => IsInGame, 3);

        // The level end went out at once and so comes first, although it was sent last. The two
        // that waited follow in the order in which they were sent.
        string[] sent = ["level_end", "Mission_Complete", "level_start"];
        Assert.Equal(sent, EventNames.Where(sent.Contains));
        // The flag is sent as the text "True", not as a JSON boolean.
        Assert.Equal("True", ParametersOf("level_end").Single().GetProperty("success").GetString());
    }

    [Fact]
    public void Extra_parameters_of_the_kinds_that_analytics_takes_go_out_and_the_others_are_left_out()
    {
        WriteDebugLines();
        LaunchAndAccept();
        AwaitGame();
        Firebase.SendCustom("Mission_Complete", new Dictionary<string, object>
        {
            ["int"] = 1,
            ["float"] = 1.5f,
            ["long"] = 2L,
            ["double"] = 2.5,
            ["text"] = "x",
            ["bool"] = true,
            ["none"] = null!,
            ["uint"] = 4_000_000_000u,
            ["ulong"] = ulong.MaxValue,
            ["enum"] = DayOfWeek.Friday,
        });

        // These three are dropped with a warning each, and the rest of the event still goes out.
        foreach (var left in new[] { "bool", "none", "enum" })
            ExpectLog($"Parameter {left} isn't int, float, long, double or string. Thus it won't be sent");
        // The casts keep the bits and not the value: 4,000,000,000 is beyond the range of int and
        // becomes 4,000,000,000 - 4,294,967,296 = -294,967,296, and ulong.MaxValue, with all its
        // bits set, becomes -1.
        ExpectLog("Parameter uint is uint. Casted to int");
        ExpectLog("Parameter ulong is ulong. Casted to long");
        Assert.Equal(
            """{"int":1,"float":1.5,"long":2,"double":2.5,"text":"x","uint":-294967296,"ulong":-1}""",
            ParametersOf("Mission_Complete").Single().GetRawText());
        // The debug line shows the unsigned values as they were before the cast. The line breaks
        // are part of the check: for int and float they fall inside the bracket, for the other
        // kinds after it.
        Assert.Contains(
            "SendCustom (Mission_Complete\nParameters:\n[int, 1\n][float, 1.5\n][long, 2]\n[double, 2.5]\n[text, x]\n"
                + "[uint, 4000000000]\n[ulong, 18446744073709551615]\n)",
            DebugLines);
    }

    [Fact]
    public void The_level_events_write_their_standard_lines_and_leave_the_start_and_the_level_up_open()
    {
        WriteDebugLines();
        LaunchAndAccept();
        AwaitGame();
        // An int parameter, so its line break falls inside the bracket in the lines below.
        Dictionary<string, object> extra = new() { ["Ammo"] = 3 };
        Firebase.SendLevelStart("Level 3", extra);
        Firebase.SendLevelUp(4, extra);
        Firebase.SendLevelUp(4, "Archer", extra);
        Firebase.SendLevelEnd("Level 3", success: true);

        // The level start and the plain level up have no line break between their own last value
        // and the extra parameters, as in "Level 3[Ammo, 3". The level up with a character and the
        // level end do break the line there.
        string[] expected =
        [
            "SendLevelStart (level_start\nParameters:\nlevel_name: Level 3[Ammo, 3\n])",
            "SendLevelUp (level_up\nParameters:\nlevel: 4[Ammo, 3\n])",
            "SendLevelUp (level_up\nParameters:\nlevel: 4\ncharacter: Archer\n[Ammo, 3\n])",
            "SendLevelEnd (level_end\nParameters:\nlevel_name: Level 3\nsuccess: True\n)",
        ];
        // Takes the last four, so that level lines written during the launch do not count.
        Assert.Equal(expected, DebugLines.Where(line => line.StartsWith("SendLevel")).TakeLast(4));
    }

    [Fact]
    public void The_stand_ins_for_missing_packages_answer_at_once_never_hold_up_the_start_and_only_warn()
    {
        LaunchAndAccept();
        AwaitGame();
        var placeholders = Brenholt.Services.Where(service => service.GetType().Name.StartsWith("Null")).ToList();
        List<string> answers = [];
        // Asks each placeholder twice, to show that a later listener is answered like the first.
        // No time runs before the answers are compared, so they must come within the call itself.
        foreach (var service in placeholders.Concat(placeholders))
            service.WhenReady(answer => answers.Add($"{service.GetType().Name}: {answer}"));
        placeholders.ForEach(service => service.SendCustom("Mission_Complete"));

        Assert.True(Brenholt.Instance.Ready);
        Assert.Equal(6, Brenholt.Services.Count);
        string[] expected =
        [
            "NullEngineAnalyticsService: Initialized", "NullGameAnalyticsService: FailedToInitialize",
            "NullFacebookAnalyticsService: FailedToInitialize",
        ];
        Assert.Equal([.. expected, .. expected], answers);
        // Ready stays false even for the engine placeholder, which answers Initialized, so
        // WhenReady and Ready do not agree here. Brenholt as a whole is ready all the same.
        Assert.All(placeholders, service => Assert.False(service.Ready));
        foreach (var package in new[] { "engine", "game", "facebook" })
            ExpectLog($"You are using {package} analytics service without importing it! Is this intentional?");
    }

    /// <summary>The shipped settings keep the product analytics' own lines quiet.</summary>
    private static void WriteDebugLines()
    {
        var shipped = Assets.Require<LoggerConfig>("Config/LoggerConfig").Loggers;
        // Copies the shipped levels and changes one entry, so the other loggers keep their level
        // and the shipped dictionary is left as it was. The key is Tag without its colon and
        // space.
        var loggers = new Dictionary<string, LogLevel>(shipped) { ["Brenholt-Firebase"] = LogLevel.Debug };
        Assets.Provide("Config/LoggerConfig", new LoggerConfig { Loggers = loggers });
    }
}
