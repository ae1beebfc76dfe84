/*
 * Tests the text of log lines, the two levels that filter them, and the helpers that choose a
 * logger's name and context. Each test writes through a logger and then takes the lines that the
 * host recorded, clearing them as it does so.
 */
using QuillfortGames.Utilities;

namespace Coverline.Tests.Logging;

public sealed class LoggerTests : EngineTest
{
    private const string Tail = $"\n[{Application.Identifier}]";

    [Fact]
    public void A_line_carries_its_tag_its_kind_and_the_application()
    {
        var log = LogManager.GetLogger("Tag");
        // Debug does not format, so the braces must come out unchanged; only the Format methods
        // fill them in.
        log.Debug("a {0}");
        log.WarnFormat("b {0} {1}", 1.5, true);
        log.Error("c");
        log.Fatal("d", new FormatException("e"));

        // A fatal line with an exception gives two entries, the tagged message and then the
        // exception. The formatted line ends in a space after the tail.
        LogEntry[] expected =
        [
            new(LogSeverity.Info, $"Tag: a {{0}}{Tail}"),
            new(LogSeverity.Warning, $"Tag: b 1.5 True{Tail} "),
            new(LogSeverity.Error, $"Tag: c{Tail}"),
            new(LogSeverity.Error, $"Tag: [!] d{Tail}"),
            new(LogSeverity.Exception, "System.FormatException: e"),
        ];
        Assert.Equal(expected, TakeLog());
    }

    /// <summary>
    /// The five calls below write six entries, because Info also logs its exception. Warn lets
    /// three through, Error two and Off none, and the stricter of the two levels decides.
    /// </summary>
    [Theory]
    [InlineData(LogLevel.Debug, null, 6)]
    [InlineData(LogLevel.Warn, null, 3)]
    [InlineData(LogLevel.Warn, LogLevel.Debug, 3)]
    [InlineData(LogLevel.Debug, LogLevel.Error, 2)]
    [InlineData(LogLevel.Debug, LogLevel.Off, 0)]
    [InlineData(LogLevel.Off, LogLevel.Debug, 0)]
    public void A_line_needs_both_the_global_and_the_configured_level(LogLevel global, LogLevel? configured, int lines)
    {
        var config = configured is { } level ? new LoggerConfig { Loggers = { ["Tag"] = level } } : null;
        Assets.Provide("Config/LoggerConfig", config);
        // The fallback level of Info applies only where the config has no level for the tag. With
        // Error configured two lines remain, where Info would leave five.
        var log = LogManager.GetLogger("Tag", configured is null ? null : () => LogLevel.Info);
        // Set after the logger was made, so a logger must heed later changes to the global level.
        LogManager.GlobalLevel = global;

        log.Debug("");
        log.Info("", new FormatException());
        log.WarnFormat("");
        log.Error("");
        log.Fatal("");

        Assert.Equal(lines, TakeLog().Count);
        Assert.Same(log, LogManager.GetLogger("Tag"));
    }

    [Fact]
    public void The_helpers_name_the_logger_after_the_class_the_scene_object_or_the_failing_library()
    {
        var crate = new SceneObject("Crate");
        var lid = new SceneObject("Lid");
        ILog given = LogManager.GetLogger("Given");

        this.Info("a");
        crate.Transform.InfoFormat("{0}", "b");
        crate.Warn(lid, "c");
        given.InfoFormat(lid, "{0}", "d");
        new FormatException { Source = "Parser" }.Log("e");

        // The skipped last entry is the exception itself. Cutting at the line break removes the
        // application's tail.
        Assert.Equal(
            [
                ("LoggerTests: a", null),
                ("Crate: b", crate.Transform),
                ("Crate: c", lid),
                ("Given: d", lid),
                ("Parser: [!] e", null),
            ],
            TakeLog().SkipLast(1).Select(line => (line.Message.Split('\n')[0], line.Context)));
    }

    private IReadOnlyList<LogEntry> TakeLog()
    {
        var lines = Host.Logged;
        Host.ForgetLogged(_ => true);
        return lines;
    }
}
