/*
 * Checks that preferences survive on disk and come back unchanged, by setting values, letting the
 * host write them, restarting it and reading them again. Some tests instead put a hand-written
 * preferences.json in the host's data folder and restart, so that loading is tested on exact
 * bytes. FlushAndWait has to come before a test inspects or overwrites the file, or the write may
 * still be pending. The last test stands apart and checks which addresses Application.OpenUrl
 * passes on.
 */
using System.Globalization;

namespace Coverline.Tests.Platform;

public sealed class PreferencesTests : EngineTest
{
    private string SaveFile => Path.Combine(Host.DataPath, "preferences.json");

    [Fact]
    public void A_change_reaches_the_disk_within_a_second_and_keeps_its_type()
    {
        Preferences.SetInt("Level", 7);
        Preferences.SetFloat("Best", float.PositiveInfinity);
        Preferences.SetString("Name", "Çağrı \"7\"");
        // Nothing is flushed here: running the host for a second must start the write by itself,
        // and the spin below allows for a slow disk.
        Host.Run(1);
        Assert.True(SpinWait.SpinUntil(() => File.Exists(SaveFile), TimeSpan.FromSeconds(20)));

        Host.Restart();
        Assert.Equal((7, float.PositiveInfinity), (Preferences.GetInt("Level"), Preferences.GetFloat("Best")));
        // Asking for the text as a whole number gives the default, -1, which shows that the type
        // was kept.
        Assert.Equal(("Çağrı \"7\"", -1), (Preferences.GetString("Name"), Preferences.GetInt("Name", -1)));
    }

    /// <summary>Escaped, "+" takes six bytes and an emoji twelve: these would be written larger than a save is read.</summary>
    [Theory]
    [InlineData("+", 4_200_000)]
    [InlineData("\U0001F600", 1_400_000)]
    [InlineData("\"\\/\n\t\u0001\u007F<>&'+é€\U0001F600\u2028 end", 1)]
    public void Text_is_saved_as_it_is_and_read_back_whole_after_a_relaunch(string piece, int count)
    {
        // 1,400,000 emoji take 5,600,000 bytes as UTF-8 but 16,800,000 escaped, just past the
        // 16,777,216 of a 16 MiB bound.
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
    [InlineData("{\"ints\": {\"Level\": \"two\"}, \"floats\": {}, \"texts\": {}}")]
    [InlineData("{\"ints\": {\"Level\": 2, \"Coins\": 5}, \"floats\": {}, \"texts\": {}, \"ints\": {\"Level\": 3}}")]
    [InlineData("{\"ints\": {\"Level\": 2, \"Coins\": 5, \"Level\": 3}, \"floats\": {}, \"texts\": {}}")]
    [InlineData("{\"ints\": {\"Level\": 2, \"\\u004Cevel\": 3}, \"floats\": {}, \"texts\": {}}")]
    [InlineData("{\"ints\": {\"Level\": 2}, \"floats\": {}, \"texts\": {}, \"\\u0069nts\": {}}")]
    public void An_unreadable_save_is_set_aside_and_the_previous_one_loaded(string garbage)
    {
        // Two flushes leave 2 in the save and 1 in the previous one, so reading 1 below can only
        // mean that the previous copy was loaded.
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

    /// <summary>Indented, a compact save that the game accepts would be larger than a save may be written.</summary>
    [Fact]
    public void A_compact_save_just_under_the_bound_is_written_back_and_read_again()
    {
        const int Largest = 16 << 20;
        const string Frame = "{\"ints\":{\"Level\":1},\"floats\":{},\"texts\":{\"Kept\":\"\"}}";
        // The frame is 52 characters, so the file comes to 16,777,212 bytes, four under the bound.
        // Inserting three from the frame's end lands between the quotes of "Kept".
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
        // The 100 characters held back cover the last entry, at most 22, and the 43 of the frame
        // around the floats.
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
        // Key "5" holds "-0", which compares equal to 0, so the loop above would not notice a lost
        // sign.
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
        // The line end after the number stops a longer one from matching by its first digits. On a
        // tie the plain form wins: 0.05 is as short as 5e-2, while 1e5 beats 100000.
        Assert.Contains($"\"Kept\": {text}\n", File.ReadAllText(SaveFile), StringComparison.Ordinal);

        Host.Restart();
        // With NaN as the default, a missing key cannot pass for a saved 0.
        Assert.Equal(value, Preferences.GetFloat("Kept", float.NaN));
    }

    [Fact]
    public void A_failed_write_is_reported_and_tried_again()
    {
        // A directory in the place of the temporary file makes the write fail.
        var obstacle = Directory.CreateDirectory(SaveFile + ".tmp");
        Preferences.SetInt("Level", 3);
        Preferences.FlushAndWait();
        ExpectLog("cannot be saved");

        obstacle.Delete();
        // The value is not set again, so reading 3 afterwards depends on the failed change having
        // been kept and written later.
        Host.Restart();
        Assert.Equal(3, Preferences.GetInt("Level"));
    }

    [Fact]
    public void Only_web_addresses_are_opened()
    {
        foreach (var url in new[] { "file:///etc/passwd", "--help", "", "https://example.com/a b" })
            Application.OpenUrl(url);

        // Single also proves that the other three were dropped; the space is percent-encoded, not
        // refused.
        Assert.Equal("https://example.com/a%20b", Assert.Single(Host.OpenedUrls).AbsoluteUri);
    }
}
