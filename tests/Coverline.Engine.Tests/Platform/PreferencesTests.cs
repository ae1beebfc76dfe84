namespace Coverline.Tests.Platform;

public sealed class PreferencesTests : EngineTest
{
    private string SaveFile => Path.Combine(Host.Settings.DataPath, "preferences.json");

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

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"ints\": {\"Level\": 2")]
    [InlineData("{\"ints\": {\"Level\": \"two\"}, \"floats\": {}, \"texts\": {}}")]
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

    [Fact]
    public void Only_web_addresses_are_opened()
    {
        foreach (var url in new[] { "file:///etc/passwd", "--help", "", "https://example.com/a b" })
            Application.OpenUrl(url);

        Assert.Equal("https://example.com/a%20b", Assert.Single(Host.OpenedUrls).AbsoluteUri);
    }
}
