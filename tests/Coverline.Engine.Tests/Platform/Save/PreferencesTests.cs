using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Coverline.Tests.Platform;

public sealed class PreferencesTests : EngineTest
{
    private string SaveFile => Path.Combine(Host.DataPath, "preferences.json");

    private string PreviousFile => Path.Combine(Host.DataPath, "preferences.previous.json");

    private static object Get(string key, object like) => like switch
    {
        int => Preferences.GetInt(key, -1),
        float => Preferences.GetFloat(key, -1),
        _ => Preferences.GetString(key, "none"),
    };

    /// <summary>Quits, and launches a game that names no key again on the same saved data.</summary>
    private void LaunchAgain()
    {
        Host.Restart();
        Host.Launch(new GameDefinition());
    }

    /// <summary>Saves the values twice, so that the previous save holds them too.</summary>
    private static void SaveTwice(params (string Key, object Value)[] values)
    {
        for (var round = 0; round < 2; round++)
        {
            foreach (var (key, value) in values)
            {
                switch (value)
                {
                    case int number: Preferences.SetInt(key, number); break;
                    case float number: Preferences.SetFloat(key, number); break;
                    case string text: Preferences.SetString(key, text); break;
                }
            }

            Preferences.SetInt("Round", round);
            Preferences.FlushAndWait();
        }
    }

    [Fact]
    public void A_change_reaches_the_disk_within_a_second_and_keeps_its_type()
    {
        Preferences.SetInt("Level", 7);
        Preferences.SetFloat("Best", float.PositiveInfinity);
        Preferences.SetString("Name", "Çağrı \"7\"");
        Host.Run(1);
        Assert.True(SpinWait.SpinUntil(() => File.Exists(SaveFile), TimeSpan.FromSeconds(20)));

        Host.Restart();
        Assert.Equal((7, float.PositiveInfinity), (Preferences.GetInt("Level"), Preferences.GetFloat("Best")));
        Assert.Equal(("Çağrı \"7\"", -1), (Preferences.GetString("Name"), Preferences.GetInt("Name", -1)));
    }

    /// <summary>Escaped, "+" takes six bytes and an emoji twelve: these would be written larger than a save is read.</summary>
    [Theory]
    [InlineData("+", 4_200_000)]
    [InlineData("\U0001F600", 1_400_000)]
    [InlineData("\"\\/\n\t\u0001\u007F<>&'+é€\U0001F600\u2028 end", 1)]
    public void Text_is_saved_as_it_is_and_read_back_whole_after_a_relaunch(string piece, int count)
    {
        var text = new System.Text.StringBuilder().Insert(0, piece, count).ToString();
        Preferences.SetInt("Level", 9);
        Preferences.SetString("Kept", text);
        Preferences.FlushAndWait();
        Assert.InRange(new FileInfo(SaveFile).Length, 0, System.Text.Encoding.UTF8.GetByteCount(text) + 200);

        Host.Restart();
        Assert.Equal(9, Preferences.GetInt("Level"));
        Assert.Equal(text, Preferences.GetString("Kept"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"ints\": {\"Level\": 2")]
    [InlineData("[1, 2]")]
    [InlineData("{\"ints\": {\"Level\": 2}, \"floats\": {}}")]
    [InlineData("{\"ints\": {\"Level\": 2}, \"floats\": [], \"texts\": {}}")]
    [InlineData("{\"ints\": {\"Level\": 2}, \"floats\": {}, \"texts\": {\"Level\": \"2\"}}")]
    [InlineData("{\"ints\": {\"Level\": 2, \"Coins\": 5}, \"floats\": {}, \"texts\": {}, \"ints\": {\"Level\": 3}}")]
    [InlineData("{\"ints\": {\"Level\": 2, \"Coins\": 5, \"Level\": 3}, \"floats\": {}, \"texts\": {}}")]
    [InlineData("{\"ints\": {\"Level\": 2, \"\\u004Cevel\": 3}, \"floats\": {}, \"texts\": {}}")]
    [InlineData("{\"ints\": {\"Level\": 2}, \"floats\": {}, \"texts\": {}, \"\\u0069nts\": {}}")]
    public void An_unreadable_save_is_set_aside_and_the_previous_one_loaded(string garbage)
    {
        foreach (var level in new[] { 1, 2 })
        {
            Preferences.SetInt("Level", level);
            Preferences.FlushAndWait();
        }

        File.WriteAllText(SaveFile, garbage);
        Host.Restart();

        ExpectLog("set aside");
        Assert.Equal(1, Preferences.GetInt("Level"));
        Assert.Equal(garbage, File.ReadAllText(SaveFile + ".unreadable-1"));
    }

    /// <summary>
    /// One value of the wrong type, in the save that was loaded, costs only that value: the previous save's where that holds
    /// one of the right type, else its default. The rest is this save's, and its text is kept as it was read.
    /// </summary>
    [Theory]
    [InlineData("ints", "\"500\"", 300)]
    [InlineData("ints", "1.5", 300)]
    [InlineData("ints", "4294967296", 300)]
    [InlineData("ints", "null", 300)]
    [InlineData("ints", "{\"a\": [1]}", 300)]
    [InlineData("floats", "\"x\"", 0.5f)]
    [InlineData("floats", "1e39", 0.5f)]
    [InlineData("floats", "true", 0.5f)]
    [InlineData("texts", "500", "old")]
    [InlineData("texts", "\"\\ud800\"", "old")]
    public void A_value_of_the_wrong_type_is_the_previous_saves_and_the_rest_is_kept(string section, string wrong, object earlier)
    {
        SaveTwice(("Gold", earlier), ("Level", 1), ("Stars", 1f));
        var damaged = Regex.Replace(File.ReadAllText(SaveFile), "\"Gold\": [^,\n]*", $"\"Gold\": {wrong}")
            .Replace("\"Level\": 1,", "\"Level\": 4,", StringComparison.Ordinal)
            .Replace($"\"{section}\": {{", $"\"{section}\": {{ \"Unknown\": {wrong},", StringComparison.Ordinal);
        File.WriteAllText(SaveFile, damaged);
        LaunchAgain();

        Assert.Equal(earlier, Get("Gold", earlier));
        Assert.False(Preferences.Has("Unknown"));
        Assert.Equal((4, 1f), (Preferences.GetInt("Level"), Preferences.GetFloat("Stars")));
        ExpectLog($"under \"Gold\" in its {section}: the previous save's value is taken");
        ExpectLog($"under \"Unknown\" in its {section}: it is read as absent");
        Assert.Equal(damaged, File.ReadAllText(SaveFile + ".unmended-1"));
        Assert.Equal(damaged, File.ReadAllText(SaveFile));
        Assert.False(File.Exists(SaveFile + ".unreadable-1"));

        // Once saved again, the values read are the save's own, of their types.
        Preferences.SetInt("Level", 5);
        Preferences.FlushAndWait();
        Host.Restart();
        Assert.Equal((5, earlier), (Preferences.GetInt("Level"), Get("Gold", earlier)));
    }

    [Fact]
    public void A_value_of_the_wrong_type_in_both_copies_is_its_default_and_the_previous_copy_is_loaded_for_the_rest()
    {
        SaveTwice(("Level", 3));
        foreach (var file in new[] { SaveFile, PreviousFile })
            File.WriteAllText(file, File.ReadAllText(file).Replace("\"ints\": {", "\"ints\": { \"Gold\": \"500\",", StringComparison.Ordinal));
        File.WriteAllText(SaveFile, "{ \"ints\": {");
        LaunchAgain();

        Assert.Equal((3, -1), (Preferences.GetInt("Level"), Preferences.GetInt("Gold", -1)));
        ExpectLog("set aside");
        ExpectLog("under \"Gold\" in its ints: it is read as absent");
        Assert.Null(Preferences.LostSave);
    }

    /// <summary>A list nested so deep, one deeper than a reader's usual limit, or far deeper.</summary>
    private static string Nested(int depth) => new string('[', depth) + "1" + new string(']', depth);

    /// <summary>A save of the three sections, with <paramref name="gold"/> in the one named, beside the level and the stars.</summary>
    private static string SaveOf(int level, string section, string gold)
    {
        string With(string name, string values) => section == name ? values + ", " + gold : values;
        return $"{{\"ints\": {{{With("ints", $"\"Level\": {level}")}}}, \"floats\": {{{With("floats", "\"Stars\": 1")}}}, "
            + $"\"texts\": {{{With("texts", "\"Name\": \"a\"")}}}}}";
    }

    /// <summary>
    /// A value that the reader cannot hold (nested past its usual depth, under a key that no text can spell) costs that value
    /// alone, in the save alone or in both copies: the previous save's where that holds it whole, else its default, as the log
    /// says. Nothing is set aside, the copy as read is kept, and the next launch finds nothing to mend. "[N]" stands for a list
    /// nested N deep: a reader of the whole document would take a minute for a million.
    /// </summary>
    [Theory]
    [InlineData("ints", "\"Gold\": [65]", false, 300, "holds a list, not a whole number, under \"Gold\" in its ints: the previous save's value")]
    [InlineData("ints", "\"Gold\": [65]", true, -1, "holds a list, not a whole number, under \"Gold\" in its ints: it is read as absent")]
    [InlineData("ints", "\"Gold\": [1000000]", false, 300, "holds a list, not a whole number, under \"Gold\" in its ints: the previous save's value")]
    [InlineData("ints", "\"\\ud800\": 5", true, -1, "holds the number 5 under a key that no text can spell in its ints: it is left out")]
    [InlineData("texts", "\"Gold\": \"caf\u00e9\"", false, 300, "holds a text whose bytes are not UTF-8, under \"Gold\" in its texts: the previous save's value is taken.")]
    [InlineData("texts", "\"Gold\": \"\\ud800\"", false, 300, "holds a text with half a character, under \"Gold\" in its texts: the previous save's value is taken.")]
    public void A_value_that_the_reader_cannot_hold_costs_that_value_alone(string section, string gold, bool inBoth, int expected, string logged)
    {
        gold = Regex.Replace(gold, @"\[(\d+)\]", depth => Nested(int.Parse(depth.Groups[1].Value, CultureInfo.InvariantCulture)));
        File.WriteAllText(PreviousFile, inBoth ? SaveOf(1, section, gold) : SaveOf(1, "ints", "\"Gold\": 300"));

        // Written as Latin-1, so that an "é" is a byte that is not UTF-8.
        var damaged = Encoding.Latin1.GetBytes(SaveOf(4, section, gold));
        File.WriteAllBytes(SaveFile, damaged);
        Relaunch();

        Assert.Equal((expected, 4, 1f, "a"),
            (Preferences.GetInt("Gold", -1), Preferences.GetInt("Level"), Preferences.GetFloat("Stars"), Preferences.GetString("Name")));
        ExpectLog(logged);
        Preferences.SetInt("Level", 5);
        Preferences.FlushAndWait();
        Assert.Equal(damaged, File.ReadAllBytes(SaveFile + ".unmended-1"));
        Assert.False(File.Exists(SaveFile + ".unreadable-1"));
        Assert.Null(Preferences.LostSave);

        // Saved so mended: the next launch reads the same, and finds nothing to mend.
        Host.ForgetLogged(_ => true);
        Relaunch();
        Assert.Equal((expected, 5), (Preferences.GetInt("Gold", -1), Preferences.GetInt("Level")));
        Assert.DoesNotContain(Host.Logged, entry => entry.Message.Contains("holds", StringComparison.Ordinal));
    }

    private static bool IsCounts(string text) => text.Split('-').All(piece => int.TryParse(piece, CultureInfo.InvariantCulture, out _));

    /// <summary>The keys of the tests' game, as a game hands them to the save at launch.</summary>
    private static readonly SaveFormat Format = new(
    [
        SavedKey.Int("Gold"),
        SavedKey.Int("Level"),
        SavedKey.Float("Stars"),
        SavedKey.Text("Name"),
        SavedKey.Text("Missions", new TextReading("a list of counts", IsCounts)),
        SavedKey.Int("Count_{type}").Naming(type => type == "Kill"),
        SavedKey.Text("Owed").NeverFromPrevious(),
    ]);

    /// <summary>Quits, and launches again on the same saved data, with the tests' format.</summary>
    private void Relaunch()
    {
        Host.Restart();
        Host.Launch(new GameDefinition { Save = Format });
    }

    /// <summary>
    /// At launch, before anything is written and whether the game asks for it or not, each value is judged by its key's row:
    /// one in another section than its type's, or a text that the game parses and cannot, is the previous save's where that
    /// holds it whole, else absent, as the log says; the copy as read is kept aside, and the first save writes it mended, so
    /// that a session that never asks for it cannot lose the previous save's good value. A whole number spelt otherwise is
    /// one, and a key that the format does not know is kept as it stands.
    /// </summary>
    [Theory]
    [InlineData("floats", "\"Gold\": 777.0", "ints", "\"Gold\": 300", 300, "holds the number 777 in its floats, under \"Gold\", where the game reads a whole number in its ints: the previous save's value is taken.")]
    [InlineData("floats", "\"Gold\": 777.0", "floats", "\"Gold\": 777.0", -1, "under \"Gold\", where the game reads a whole number in its ints: it is read as absent.")]
    [InlineData("floats", "\"Gold\": 777.0", "texts", "\"Gold\": \"300\"", -1, "under \"Gold\", where the game reads a whole number in its ints: it is read as absent.")]
    [InlineData("texts", "\"Count_Kill\": \"35\"", "ints", "\"Count_Kill\": 7", 7, "holds the text \"35\" in its texts, under \"Count_Kill\", where the game reads a whole number in its ints: the previous save's value is taken.")]
    [InlineData("texts", "\"Count_Kill\": null", "ints", "\"Count_Kill\": 7", 7, "holds null, not a text, under \"Count_Kill\" in its texts: the previous save's value is taken.")]
    [InlineData("texts", "\"Count_Kill\": null", "texts", "\"Count_Kill\": \"7\"", -1, "holds null, not a text, under \"Count_Kill\" in its texts: it is read as absent.")]
    [InlineData("texts", "\"Missions\": \"x\"", "texts", "\"Missions\": \"2-6-1\"", "2-6-1", "holds the text \"x\" in its texts, under \"Missions\", where the game reads a list of counts: the previous save's value is taken.")]
    [InlineData("texts", "\"Missions\": \"\U0001F600\"", "texts", "\"Missions\": \"2-6-1\"", "2-6-1", "under \"Missions\", where the game reads a list of counts: the previous save's value is taken.")]
    [InlineData("texts", "\"Missions\": \"\"", "texts", "\"Missions\": \"y\"", "none", "holds the text \"\" in its texts, under \"Missions\", where the game reads a list of counts: it is read as absent.")]
    [InlineData("ints", "\"Missions\": 5", "texts", "\"Missions\": \"2-6-1\"", "2-6-1", "holds the whole number 5 in its ints, under \"Missions\", where the game reads a list of counts: the previous save's value is taken.")]
    [InlineData("ints", "\"Gold\": 5e2", "ints", "\"Gold\": 300", 500, null)]
    [InlineData("ints", "\"Gold\": 1.0", "ints", "\"Gold\": 300", 1, null)]
    [InlineData("ints", "\"Gold\": -2.5E1", "ints", "\"Gold\": 300", -25, null)]
    [InlineData("ints", "\"Gold\": 1.0000000001", "ints", "\"Gold\": 300", 300, "holds the number 1.0000000001, not a whole number, under \"Gold\" in its ints: the previous save's value is taken.")]
    [InlineData("ints", "\"Gold\": 1e-400", "ints", "\"Gold\": 300", 300, "holds the number 1e-400, not a whole number, under \"Gold\" in its ints: the previous save's value is taken.")]
    [InlineData("ints", "\"Gold\": 2147483648e0", "ints", "\"Gold\": 300", 300, "holds the number 2147483648e0, beyond the whole numbers that the game holds, under \"Gold\" in its ints: the previous save's value is taken.")]
    [InlineData("ints", "\"Gold\": 2e9223372036854775807", "ints", "\"Gold\": 300", 300, "holds the number 2e9223372036854775807, beyond the whole numbers that the game holds, under \"Gold\" in its ints: the previous save's value is taken.")]
    [InlineData("ints", "\"Gold\": 2.4e-9223372036854775808", "ints", "\"Gold\": 300", 300, "holds the number 2.4e-9223372036854775808, not a whole number, under \"Gold\" in its ints: the previous save's value is taken.")]
    [InlineData("ints", "\"Gold\": -2147483649", "ints", "\"Gold\": 300", 300, "holds the number -2147483649, beyond the whole numbers that the game holds, under \"Gold\" in its ints: the previous save's value is taken.")]
    [InlineData("floats", "\"Other\": 1e39", "floats", "\"Other\": 2.5", 2.5f, "holds the number 1e39, beyond the numbers that the game holds, under \"Other\" in its floats: the previous save's value is taken.")]
    [InlineData("ints", "\"Gold\\n[Error] x\": \"5\"", "ints", "\"Gold\": 300", -1, "holds a text, not a whole number, under \"Gold\\n[Error] x\" in its ints: it is read as absent.")]
    [InlineData("texts", "\"Missions\": \"1\\n[Error] x\"", "texts", "\"Missions\": \"2-6-1\"", "2-6-1", "holds the text \"1\\n[Error] x\" in its texts, under \"Missions\", where the game reads a list of counts: the previous save's value is taken.")]
    [InlineData("texts", "\"Other\": \"5\"", "ints", "\"Other\": 7", "5", null)]
    [InlineData("texts", "\"Count_note\": \"5\"", "ints", "\"Count_note\": 7", "5", null)]
    [InlineData("floats", "\"Count_note\": 0.5", "ints", "\"Count_note\": 7", 0.5f, null)]
    [InlineData("ints", "\"Owed\": 5", "texts", "\"Owed\": \"x\"", "none", "holds the whole number 5 in its ints, under \"Owed\", where the game reads a text in its texts: it is read as absent, since the previous save's may be out of date.")]
    [InlineData("texts", "\"Owed\": null", "texts", "\"Owed\": \"x\"", "none", "holds null, not a text, under \"Owed\" in its texts: it is read as absent, since the previous save's may be out of date.")]
    [InlineData("texts", "\"Owed\": null", "ints", "\"Gold\": 300", "none", "holds null, not a text, under \"Owed\" in its texts: it is read as absent.")]
    public void Each_value_is_judged_by_its_key_at_launch_whether_the_game_asks_for_it_or_not(
        string section, string entry, string previousSection, string previousEntry, object expected, string? logged)
    {
        var key = Regex.Match(entry, "^\"([^\"]*)\"").Groups[1].Value;
        File.WriteAllText(PreviousFile, SaveOf(1, previousSection, previousEntry));
        var read = SaveOf(4, section, entry);
        File.WriteAllText(SaveFile, read);
        Relaunch();
        Preferences.SetInt("Level", 5);
        Preferences.FlushAndWait();
        var saved = File.ReadAllText(SaveFile);

        // Asked for only now, after the first save.
        Assert.Equal((expected, 5, 1f, "a"), (Get(key, expected), Preferences.GetInt("Level"), Preferences.GetFloat("Stars"), Preferences.GetString("Name")));
        Assert.Null(Preferences.LostSave);
        Assert.False(File.Exists(SaveFile + ".unreadable-1"));
        if (logged is null)
        {
            Assert.DoesNotContain(Host.Logged, line => line.Message.Contains("holds", StringComparison.Ordinal));
            Assert.False(File.Exists(SaveFile + ".unmended-1"));
            Assert.Contains(expected is string ? entry : $"\"{key}\": {expected}", saved, StringComparison.Ordinal);
            return;
        }

        Assert.Single(Host.Logged, line => line.Message.Contains($"under \"{key}\"", StringComparison.Ordinal));
        ExpectLog(logged);
        Assert.Equal(read, File.ReadAllText(SaveFile + ".unmended-1"));
        Assert.DoesNotContain(entry, saved, StringComparison.Ordinal);

        // Saved so mended: the next launch reads the same, and finds nothing to mend.
        Host.ForgetLogged(_ => true);
        Relaunch();
        Assert.Equal(expected, Get(key, expected));
        Assert.DoesNotContain(Host.Logged, line => line.Message.Contains("holds", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each launch that mends a value keeps the save as it read it under a number of its own, after the copies that earlier
    /// mends kept: two mends in a row keep both originals, a save set aside whole keeps its own number, and of the mended
    /// copies the newest ten are kept.
    /// </summary>
    [Fact]
    public void The_copies_kept_of_mends_in_a_row_are_each_kept_and_the_newest_ten_of_them()
    {
        var reads = new[] { SaveOf(4, "texts", "\"Missions\": \"x\""), SaveOf(5, "floats", "\"Gold\": 777.0"), SaveOf(6, "ints", "\"Missions\": 5") };
        File.WriteAllText(SaveFile + ".unreadable-1", "set aside whole");
        for (var launch = 0; launch < reads.Length; launch++)
        {
            if (launch == 2)
            {
                foreach (var older in Enumerable.Range(3, 9))
                    File.WriteAllText($"{SaveFile}.unmended-{older}", $"older {older}");
            }

            Host.Restart(() => File.WriteAllText(SaveFile, reads[launch]));
            Host.Launch(new GameDefinition { Save = Format });
            Preferences.FlushAndWait();
            ExpectLog($"is kept as it was read as preferences.json.unmended-{(launch < 2 ? launch + 1 : 12)}.");
            if (launch == 1)
                Assert.Equal(reads[..2], new[] { File.ReadAllText(SaveFile + ".unmended-1"), File.ReadAllText(SaveFile + ".unmended-2") });
        }

        var kept = Directory.GetFiles(Host.DataPath, "preferences.json.un*").Select(Path.GetFileName).Order();
        Assert.Equal([.. Enumerable.Range(3, 10).Select(number => $"preferences.json.unmended-{number}").Append("preferences.json.unreadable-1").Order()], kept);
        Assert.Equal((reads[2], "set aside whole"), (File.ReadAllText(SaveFile + ".unmended-12"), File.ReadAllText(SaveFile + ".unreadable-1")));
    }

    /// <summary>
    /// The format names each key once, and finds a key by its own row before any pattern that spells less of it. A pattern
    /// claims a value of another type only under a name that it says the game writes there: any other is not the game's.
    /// </summary>
    [Fact]
    public void A_format_finds_a_key_by_its_own_row_else_by_the_pattern_that_spells_most_of_it_and_claims_it()
    {
        var format = new SaveFormat(
        [
            SavedKey.Int("{mission}Level"), SavedKey.Text("Lang_{code}"), SavedKey.Float("Lang_{code}Level"), SavedKey.Text("TopLevel"),
            SavedKey.Int("Hint_{index}").Naming(part => part.All(char.IsAsciiDigit)),
        ]);
        (string Key, object? Value, string? Pattern)[] found =
        [
            ("KillLevel", 3, "{mission}Level"), ("Lang_enLevel", 0.5f, "Lang_{code}Level"), ("Lang_en", "x", "Lang_{code}"),
            ("TopLevel", 3, "TopLevel"), ("TopLevel", null, "TopLevel"), ("Level", 3, null),
            ("KillLevel", "note", null), ("Lang_enLevel", "x", "Lang_{code}"), ("Lang_en", 2, null),
            ("Hint_12", "x", "Hint_{index}"), ("Hint_12", null, "Hint_{index}"), ("Hint_text", "x", null), ("Hint_text", null, null),
            ("Hint_text", 4, "Hint_{index}"),
        ];
        Assert.Equal(found.Select(key => key.Pattern), found.Select(key => format.Of(key.Key, key.Value)?.Pattern));
        Assert.Throws<ArgumentException>(() => new SaveFormat([SavedKey.Int("Gold"), SavedKey.Text("Gold")]));
    }

    /// <summary>A whole number however it is spelt, and no number that is none, whatever the length of its exponent.</summary>
    [Theory]
    [InlineData("500", 500)]
    [InlineData("-2147483648", int.MinValue)]
    [InlineData("21474836470e-1", int.MaxValue)]
    [InlineData("150e-1", 15)]
    [InlineData("-0.000e5", 0)]
    [InlineData("0e-9223372036854775808", 0)]
    [InlineData("0e99999999999999999999", 0)]
    [InlineData("2147483648", null)]
    [InlineData("15e-1", null)]
    [InlineData("1e10", null)]
    [InlineData("2e9223372036854775807", null)]
    [InlineData("2.4e-9223372036854775808", null)]
    [InlineData("1e99999999999999999999", null)]
    [InlineData("1e-99999999999999999999", null)]
    public void A_whole_number_is_read_from_its_digits_and_exponent_whole(string number, int? whole) =>
        Assert.Equal(whole, PreferencesFile.WholeOf(number));

    /// <summary>
    /// A section that the game does not know, as a later version's, is kept as it stands in its place, in both copies, and
    /// judged by no row; laid out anew it is the same, and changed outside the game it is told like any value.
    /// </summary>
    [Fact]
    public void A_section_that_the_game_does_not_know_is_kept_in_its_place_and_a_change_to_it_is_told()
    {
        const string Meta = "{\"by\": \"later\", \"deep\": [[1, \"\\u00e9 \\\" }\"]]}";
        File.WriteAllText(SaveFile, $"{{\"ints\": {{\"Level\": 1}}, \"meta\": {Meta}, \"floats\": {{}}, \"texts\": {{}}}}");
        Relaunch();
        SaveTwice(("Level", 2));
        foreach (var file in new[] { SaveFile, PreviousFile })
        {
            var text = File.ReadAllText(file);
            Assert.Contains($"\"meta\": {Meta}", text, StringComparison.Ordinal);
            Assert.True(text.IndexOf("\"ints\"", StringComparison.Ordinal) < text.IndexOf("\"meta\"", StringComparison.Ordinal)
                && text.IndexOf("\"meta\"", StringComparison.Ordinal) < text.IndexOf("\"floats\"", StringComparison.Ordinal), text);
        }

        Assert.DoesNotContain(Host.Logged, line => line.Message.Contains("holds", StringComparison.Ordinal));
        foreach (var (edit, isChange) in new[] { ("{\"by\":    \"later\",", false), ("{\"by\": \"other\",", true) })
        {
            File.WriteAllText(SaveFile, File.ReadAllText(SaveFile).Replace(Meta[..15], edit, StringComparison.Ordinal));
            Preferences.SetInt("Level", isChange ? 4 : 3);
            Preferences.FlushAndWait();
            Host.Step();
            Assert.Equal(isChange ? SaveProblem.ChangedOutside : SaveProblem.None, Preferences.Problem);
        }

        ExpectLog("preferences.json was changed outside the game");
        Host.Restart();
        Assert.Contains("\"by\": \"other\"", File.ReadAllText(SaveFile), StringComparison.Ordinal);
        Assert.Equal(3, Preferences.GetInt("Level"));
    }

    /// <summary>
    /// What the guard compares of a save: the same for sections that the game does not know in another order, as a tool that
    /// sorts keys writes them; other for a value changed in one, and for a value added that the game would not read.
    /// </summary>
    [Theory]
    [InlineData("{\"ints\": {\"Level\": 1}, \"floats\": {}, \"texts\": {}, \"b\": {\"x\": 1}, \"a\": [2]}", true)]
    [InlineData("{\"a\": [2], \"b\": {\"x\": 1}, \"ints\": {\"Level\": 1}, \"floats\": {}, \"texts\": {}}", true)]
    [InlineData("{\"ints\": {\"Level\": 1}, \"floats\": {}, \"texts\": {}, \"a\": [2], \"b\": {\"x\": 2}}", false)]
    [InlineData("{\"ints\": {\"Level\": 1, \"Gold\": \"7\"}, \"floats\": {}, \"texts\": {}, \"a\": [2], \"b\": {\"x\": 1}}", false)]
    public void The_values_guarded_are_the_same_however_the_save_is_ordered_and_other_once_one_changes(string edited, bool isSame)
    {
        var values = PreferencesFile.ValuesOf("{\"ints\": {\"Level\": 1}, \"floats\": {}, \"texts\": {}, \"a\": [2], \"b\": {\"x\": 1}}"u8.ToArray());
        Assert.Equal(isSame, values.AsSpan().SequenceEqual(PreferencesFile.ValuesOf(Encoding.UTF8.GetBytes(edited))));
    }

    /// <summary>Some editors begin UTF-8 with a byte-order mark, which says nothing about the save.</summary>
    [Fact]
    public void A_save_that_begins_with_a_byte_order_mark_is_read_as_it_is()
    {
        SaveTwice(("Level", 3), ("Name", "Çağrı"));
        foreach (var file in new[] { SaveFile, PreviousFile })
            File.WriteAllBytes(file, [0xEF, 0xBB, 0xBF, .. File.ReadAllBytes(file)]);
        Host.Restart();

        Assert.Equal((3, "Çağrı"), (Preferences.GetInt("Level"), Preferences.GetString("Name")));
        Assert.Equal("Çağrı", Preferences.GetStringOfPreviousSave("Name"));
        Assert.DoesNotContain(Host.Logged, entry => entry.Message.Contains("save", StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// The save rewritten while the game runs, with no other copy about: laid out anew by an editor or a tool, every value as
    /// the game wrote it, it is still this copy's, and the game saves on; with a value changed, added or taken out, it was
    /// changed outside the game: it is never written over, the game says so and saves nothing more, and the next launch plays it.
    /// </summary>
    [Theory]
    [InlineData("indented anew, its letters escaped and its numbers spelt otherwise", null)]
    [InlineData("with Windows line ends", null)]
    [InlineData("with a newline at its end", null)]
    [InlineData("with a byte-order mark", null)]
    [InlineData("with its whole numbers spelt otherwise", null)]
    [InlineData("with its sections in another order", null)]
    [InlineData("with a value changed", 4)]
    [InlineData("with a text changed", 3)]
    [InlineData("with a float changed", 3)]
    [InlineData("with a value added", 3)]
    [InlineData("with a value taken out", -1)]
    public void A_save_laid_out_anew_saves_on_and_one_changed_outside_the_game_is_kept_for_the_next_launch(string edit, int? levelPlayedNext)
    {
        SaveTwice(("Level", 3), ("Name", "Çağrı"), ("Speed", 100000f), ("Stars", 0.5f));
        var text = File.ReadAllText(SaveFile);
        Assert.Contains("\"Speed\": 1e5", text, StringComparison.Ordinal);
        var edited = edit switch
        {
            "with Windows line ends" => text.ReplaceLineEndings("\r\n"),
            "with a newline at its end" => text + "\n",
            "with a byte-order mark" => "\uFEFF" + text,
            "with its whole numbers spelt otherwise" => text.Replace("\"Level\": 3", "\"Level\": 3e0", StringComparison.Ordinal)
                .Replace("\"Round\": 1", "\"Round\": 1.0", StringComparison.Ordinal),
            "with its sections in another order" => Regex.Replace(text, "^(\\{\\s*)(\"ints\": \\{[^}]*\\},\\s*)(\"floats\": \\{[^}]*\\},\\s*)(\"texts\": \\{[^}]*\\})",
                match => $"{match.Groups[1]}{match.Groups[4]},\n  {match.Groups[3]}{match.Groups[2].Value.TrimEnd().TrimEnd(',')}"),
            "with a value changed" => text.Replace("\"Level\": 3", "\"Level\": 4", StringComparison.Ordinal),
            "with a text changed" => text.Replace("Çağrı", "Çağrı!", StringComparison.Ordinal),
            "with a float changed" => text.Replace("\"Stars\": 0.5", "\"Stars\": 0.75", StringComparison.Ordinal),
            "with a value added" => text.Replace("\"ints\": {", "\"ints\": {\n    \"Added\": 1,", StringComparison.Ordinal),
            "with a value taken out" => Regex.Replace(text, "\\s*\"Level\": 3,", ""),
            _ => text.Replace("  ", "    ", StringComparison.Ordinal).Replace("Çağrı", "\\u00c7a\\u011fr\\u0131", StringComparison.Ordinal)
                .Replace("1e5", "100000.0", StringComparison.Ordinal),
        };
        Assert.NotEqual(text, edited);
        File.WriteAllText(SaveFile + ".edited", edited);
        File.Move(SaveFile + ".edited", SaveFile, overwrite: true);

        Preferences.SetInt("Later", 1);
        Preferences.FlushAndWait();
        Host.Step();

        if (levelPlayedNext is null)
        {
            Assert.Equal((SaveProblem.None, null), (Preferences.Problem, Host.Folder.Lost));
            Assert.Contains("\"Later\": 1", File.ReadAllText(SaveFile), StringComparison.Ordinal);
            return;
        }

        Assert.Equal(SaveProblem.ChangedOutside, Preferences.Problem);
        Assert.Equal(edited, File.ReadAllText(SaveFile));
        ExpectLog("Progress cannot be saved");
        ExpectLog("preferences.json was changed outside the game since this copy last read or saved it");
        Host.Restart();
        Assert.Equal((levelPlayedNext, -1, edit == "with a text changed" ? "Çağrı!" : "Çağrı"),
            (Preferences.GetInt("Level", -1), Preferences.GetInt("Later", -1), Preferences.GetString("Name")));
        Assert.Equal(edit == "with a value added" ? 1 : -1, Preferences.GetInt("Added", -1));
        Assert.Equal(edit == "with a float changed" ? 0.75f : 0.5f, Preferences.GetFloat("Stars"));
    }

    /// <summary>
    /// At launch the disk failed the guard's reads of the save for a moment, and then gave it to the game: the save is guarded
    /// from that read, so a later touch or the same bytes written back leave saving as it was.
    /// </summary>
    [Fact]
    public void A_save_that_the_disk_failed_as_it_was_guarded_is_guarded_from_the_games_read()
    {
        SaveTwice(("Level", 3));
        using var folder = HeldFolder.Open(Host.DataPath);
        var failed = 0;
        folder.Reaching = (moment, name) =>
        {
            if (moment == FolderHandle.Moment.Opening && name == "preferences.json" && failed < PassingFault.Attempts)
                throw PassingFault.Unreadable($"{name}: Input/output error #{++failed}");
        };
        Host.Settings = Host.Settings with { Folder = folder };
        Host.Restart();
        folder.Reaching = null;
        Assert.Equal((PassingFault.Attempts, 3), (failed, Preferences.GetInt("Level")));

        File.WriteAllBytes(SaveFile + ".back", File.ReadAllBytes(SaveFile));
        File.SetLastWriteTimeUtc(SaveFile + ".back", DateTime.UtcNow.AddMinutes(1));
        File.Move(SaveFile + ".back", SaveFile, overwrite: true);
        Preferences.SetInt("Level", 4);
        Preferences.FlushAndWait();
        Host.Step();

        Assert.Equal((SaveProblem.None, null), (Preferences.Problem, folder.Lost));
        Assert.Contains("\"Level\": 4", File.ReadAllText(SaveFile), StringComparison.Ordinal);
        Host.Settings = Host.Settings with { Folder = null };
    }

    /// <summary>
    /// A launch that found no copy it could read owes the player its notice until he has put it away, even when it is cut
    /// short before it writes anything of its own.
    /// </summary>
    [Fact]
    public void A_lost_save_is_told_at_every_launch_until_the_notice_is_put_away()
    {
        SaveTwice(("Level", 3));
        File.WriteAllText(SaveFile, "{");
        File.WriteAllText(PreviousFile, "");
        Host.Restart();
        ExpectLog("set aside");
        string[] kept = ["preferences.json.unreadable-1", "preferences.previous.json.unreadable-1"];
        Assert.Equal(kept, Preferences.LostSave?.Kept);

        Host.Restart();
        Assert.Equal(kept, Preferences.LostSave?.Kept);
        Assert.Equal(Host.DataPath, Preferences.LostSave?.Folder);
        Preferences.SetInt("Level", 1);

        Preferences.PutAwayLostSave();
        Assert.Null(Preferences.LostSave);
        Preferences.FlushAndWait();
        Host.Restart();
        Assert.Null(Preferences.LostSave);
        Assert.Equal(1, Preferences.GetInt("Level"));
    }

    /// <summary>
    /// The disk will not give the save at launch for longer than a read is tried, as a failing disk or a network share may
    /// refuse it: the player plays on the previous save, nothing is written over either this session, and what he is told
    /// is that his save could not be read, never a failure that passes and is tried again. What the log says of the values
    /// played on names the copy that they came from.
    /// </summary>
    [Fact]
    public void A_save_that_the_disk_will_not_give_at_launch_is_told_as_unreadable_and_never_written_over()
    {
        SaveTwice(("Level", 3));
        File.WriteAllText(PreviousFile, File.ReadAllText(PreviousFile).Replace("\"ints\": {", "\"ints\": { \"Gold\": \"500\",", StringComparison.Ordinal));
        var saved = (File.ReadAllText(SaveFile), File.ReadAllText(PreviousFile));
        using var failing = HeldFolder.Open(Host.DataPath);
        failing.Reaching = (moment, name) =>
        {
            if (moment == FolderHandle.Moment.Opening && name == "preferences.json")
                throw PassingFault.Unreadable($"{name}: Input/output error");
        };
        var told = new List<SaveProblem>();
        try
        {
            Host.Settings = Host.Settings with { Folder = failing };
            LaunchAgain();
            Preferences.ProblemChanged += told.Add;
            Assert.Equal((3, -1), (Preferences.GetInt("Level"), Preferences.GetInt("Gold", -1)));
            Preferences.SetInt("Level", 4);
            Host.Run(7);
            Preferences.FlushAndWait();

            Assert.Equal([SaveProblem.Unreadable], told);
            Assert.Equal(Host.DataPath, Preferences.UnreadableSave?.Folder);
            Assert.Equal(saved, (File.ReadAllText(SaveFile), File.ReadAllText(PreviousFile)));
            ExpectLog("cannot be read just now, so nothing is set aside, and nothing will be saved over it");
            ExpectLog($"The save {PreviousFile} holds a text, not a whole number, under \"Gold\" in its ints: it is read as absent.");
        }
        finally
        {
            Preferences.ProblemChanged -= told.Add;
            Host.Settings = Host.Settings with { Folder = null };
            Host.Restart();
        }
    }

    /// <summary>Indented, a compact save that the game accepts would be larger than a save may be written.</summary>
    [Fact]
    public void A_compact_save_just_under_the_bound_is_written_back_and_read_again()
    {
        const int Largest = 16 << 20;
        const string Frame = "{\"ints\":{\"Level\":1},\"floats\":{},\"texts\":{\"Kept\":\"\"}}";
        var kept = new string('+', Largest - Frame.Length - 4);
        File.WriteAllText(SaveFile, Frame.Insert(Frame.Length - 3, kept));
        Host.Restart();

        Preferences.SetInt("Level", 2);
        Preferences.FlushAndWait();
        Assert.InRange(new FileInfo(SaveFile).Length, 0, Largest);

        Host.Restart();
        Assert.Equal((2, kept), (Preferences.GetInt("Level"), Preferences.GetString("Kept")));
    }

    /// <summary>The runtime's own text of these is longer: 1E+20, 1.5E-07, 100000, 1E-45, and 1.2345E+15.</summary>
    [Fact]
    public void A_save_of_numbers_in_their_shortest_text_just_under_the_bound_is_written_back_and_read_again()
    {
        const int Largest = 16 << 20;
        string[] numbers = ["1e20", "15e-8", "1e5", "1e-45", "12345e11", "-0", "0.5", "-3.25", "3.4028235e38"];
        var floats = new System.Text.StringBuilder();
        for (var i = 0; floats.Length < Largest - 100; i++)
            floats.Append(i == 0 ? "" : ",").Append($"\"{i:x}\":{numbers[i % numbers.Length]}");
        File.WriteAllText(SaveFile, $"{{\"ints\":{{\"Level\":1}},\"floats\":{{{floats}}},\"texts\":{{}}}}");
        Host.Restart();

        Preferences.SetInt("Level", 2);
        Preferences.FlushAndWait();
        Assert.InRange(new FileInfo(SaveFile).Length, 0, Largest);

        Host.Restart();
        Assert.Equal(2, Preferences.GetInt("Level"));
        foreach (var (i, number) in numbers.Index())
            Assert.Equal(float.Parse(number, CultureInfo.InvariantCulture), Preferences.GetFloat($"{i:x}"));
        Assert.True(float.IsNegative(Preferences.GetFloat("5")));
    }

    /// <summary>Each number is read back as it was, and written as a reader would write it where that is as short.</summary>
    [Theory]
    [InlineData(0.5f, "0.5")]
    [InlineData(-0.25f, "-0.25")]
    [InlineData(0.05f, "0.05")]
    [InlineData(1.5f, "1.5")]
    [InlineData(100000f, "1e5")]
    [InlineData(1e20f, "1e20")]
    [InlineData(3.4028235e38f, "34028235e31")]
    [InlineData(1e-45f, "1e-45")]
    [InlineData(0f, "0")]
    public void A_number_is_saved_in_its_shortest_text_and_read_back_the_same(float value, string text)
    {
        Preferences.SetFloat("Kept", value);
        Preferences.FlushAndWait();
        Assert.Contains($"\"Kept\": {text}\n", File.ReadAllText(SaveFile), StringComparison.Ordinal);

        Host.Restart();
        Assert.Equal(value, Preferences.GetFloat("Kept", float.NaN));
    }

    [Fact]
    public void A_failed_write_is_reported_and_tried_again()
    {
        var obstacle = Directory.CreateDirectory(SaveFile + ".tmp");
        Preferences.SetInt("Level", 3);
        Preferences.FlushAndWait();
        ExpectLog("cannot be saved");

        obstacle.Delete();
        Host.Restart();
        Assert.Equal(3, Preferences.GetInt("Level"));
    }

    /// <summary>
    /// The save is damaged and set aside, and the disk will not give the previous one: the log tells that copy as the one that
    /// cannot be read, never that nothing was set aside.
    /// </summary>
    [Fact]
    public void A_previous_save_that_the_disk_will_not_give_after_the_save_is_set_aside_is_told_as_the_one_unread()
    {
        SaveTwice(("Level", 3));
        File.WriteAllText(SaveFile, "garbage");
        using var failing = HeldFolder.Open(Host.DataPath);
        failing.Reaching = (moment, name) =>
        {
            if (moment == FolderHandle.Moment.Opening && name == "preferences.previous.json")
                throw PassingFault.Unreadable($"{name}: Input/output error");
        };
        try
        {
            Host.Settings = Host.Settings with { Folder = failing };
            Host.Restart();
            ExpectLog("preferences.json is unreadable and was set aside as preferences.json.unreadable-1");
            ExpectLog($"The previous save {PreviousFile} cannot be read just now, so nothing more is set aside, and nothing will be saved over it");
            Assert.DoesNotContain(Host.Logged, line => line.Message.Contains("nothing is set aside", StringComparison.Ordinal));
        }
        finally
        {
            Host.Settings = Host.Settings with { Folder = null };
            Host.Restart();
        }
    }

    [Fact]
    public void Only_web_addresses_are_opened()
    {
        foreach (var url in new[] { "file:///etc/passwd", "--help", "", "https://example.com/a b" })
            Application.OpenUrl(url);

        Assert.Equal("https://example.com/a%20b", Assert.Single(Host.OpenedUrls).AbsoluteUri);
    }
}
