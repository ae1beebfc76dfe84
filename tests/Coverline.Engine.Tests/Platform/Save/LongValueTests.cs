using System.Diagnostics;

namespace Coverline.Tests.Platform;

/// <summary>Values of a save as long as its bytes allow: each costs what its bytes cost, and a line of the log quotes its start.</summary>
public sealed class LongValueTests : EngineTest
{
    private static readonly string Nines = new('9', 100_000);

    private static readonly string Letters = new('k', 100_000);

    private string SaveFile => Path.Combine(Host.DataPath, "preferences.json");

    /// <summary>
    /// An exponent longer than it takes to tell where it lies is told at once: past its leading zeros, one of more digits
    /// than a long holds lies beyond every whole number, or, negative, makes a fraction, unless the digits before it are zero.
    /// </summary>
    [Theory]
    [InlineData("1e", "00000000000000000000000000005", 100000)]
    [InlineData("5e+", "000000000000000000000000000002", 500)]
    [InlineData("-3e-", "0000000000000000000000000000", -3)]
    [InlineData("1000000000000000000000e-", "0000000000000000000021", 1)]
    [InlineData("1e", "9223372036854775807", null)]
    [InlineData("1e-", "1000000000000000000", null)]
    [InlineData("1e", "9[100000]", null)]
    [InlineData("1e-", "9[100000]", null)]
    [InlineData("1E+", "0[100000]1", 10)]
    [InlineData("0e", "9[100000]", 0)]
    [InlineData("-0.000e-", "9[100000]", 0)]
    public void A_long_exponent_is_told_by_its_length_once_it_passes_any_range(string mantissa, string exponent, int? whole)
    {
        exponent = exponent.Replace("9[100000]", Nines, StringComparison.Ordinal).Replace("0[100000]", Nines.Replace('9', '0'), StringComparison.Ordinal);
        Assert.Equal(whole, PreferencesFile.WholeOf(mantissa + exponent));
    }

    /// <summary>Sixteen million digits, a whole save of them, cost the time of reading them: far under a second, where counting them out took minutes.</summary>
    [Fact]
    public void An_exponent_as_long_as_a_save_costs_its_bytes()
    {
        var digits = new string('9', PreferencesFile.LargestSize - 3);
        var watch = Stopwatch.StartNew();
        Assert.Equal((null, null), (PreferencesFile.WholeOf("1e" + digits), PreferencesFile.WholeOf("1e-" + digits)));
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 5);
    }

    /// <summary>
    /// What the log quotes of a value that the game cannot read, where it is longer than a line should hold: its start, marked as
    /// cut, never half a character, and how many characters it has; the rest of the line as for a short one.
    /// </summary>
    [Theory]
    [InlineData("number")]
    [InlineData("fraction")]
    [InlineData("float")]
    [InlineData("key")]
    [InlineData("text")]
    [InlineData("pairs")]
    [InlineData("twice")]
    public void A_long_value_is_quoted_in_the_log_by_its_start_and_its_length(string value)
    {
        var (cut, pairs) = (Letters[..PreferencesFile.QuotedLength], string.Concat(Enumerable.Repeat("\U0001F600", 50_000)));
        var (ints, floats, texts, logged) = value switch
        {
            "number" => ($"\"Gold\": 1e{Nines}", "", "", $"holds the number 1e{Nines[..62]}… (100002 characters long), beyond the whole "
                + "numbers that the game holds, under \"Gold\" in its ints: it is read as absent."),
            "fraction" => ($"\"Gold\": 1e-{Nines}", "", "", $"holds the number 1e-{Nines[..61]}… (100003 characters long), not a whole "
                + "number, under \"Gold\" in its ints: it is read as absent."),
            "float" => ("", $"\"Far\": 1e{Nines}", "", $"holds the number 1e{Nines[..62]}… (100002 characters long), beyond the numbers "
                + "that the game holds, under \"Far\" in its floats: it is read as absent."),
            "key" => ($"\"{Letters}\": \"5\"", "", "", $"holds a text, not a whole number, under \"{cut}…\" (100000 characters long) in its "
                + "ints: it is read as absent."),
            "text" => ("", "", $"\"Level\": \"1\\n{Letters}\"", $"holds the text \"1\\n{cut[2..]}…\" (100002 characters long) in its "
                + "texts, under \"Level\", where the game reads a whole number in its ints: it is read as absent."),
            // The 64th of its UTF-16 units begins a pair, which is left out whole.
            "pairs" => ("", "", $"\"Level\": \"a{pairs}\"", $"holds the text \"a{pairs[..62]}…\" (50001 characters long) in its texts"),
            _ => ($"\"{Letters}\": 1, \"{Letters}\": 2", "", "", $"unreadable and was set aside as preferences.json.unreadable-1. '{cut}…' "
                + "(100000 characters long) stands twice, in a section or in two."),
        };
        File.WriteAllText(SaveFile, $"{{\"ints\": {{{ints}}}, \"floats\": {{{floats}}}, \"texts\": {{{texts}}}}}");
        Host.Restart();
        Host.Launch(new GameDefinition { Save = new SaveFormat([SavedKey.Int("Level")]) });

        Assert.All(Host.Logged, line => Assert.InRange(line.Message.Length, 0, 1000));
        ExpectLog(logged);
    }

    /// <summary>Any line, whatever it quotes, is cut where it would take a large part of the log, and says how long it was.</summary>
    [Fact]
    public void A_line_longer_than_the_log_should_hold_is_cut_and_says_how_long_it_was()
    {
        Log.Warning(new string('x', Log.LongestLine));
        Log.Warning(new string('x', Log.LongestLine - 1) + string.Concat(Enumerable.Repeat("\U0001F600", 1_000_000)));

        Assert.Equal(new string('x', Log.LongestLine), Host.Logged[^2].Message);
        Assert.Equal(new string('x', Log.LongestLine - 1) + "… (the line is cut here: it was 1065535 characters long)", Host.Logged[^1].Message);
        Host.ForgetLogged(_ => true);
    }
}
