/*
 * Tests the localization module from language files on disk to the text and font of a label. Write
 * puts a language file into a temporary content folder, and Start restarts the host on that folder
 * with a small configuration and injects the service. The saved data outlives a restart, so
 * calling Start again tests the working copies of the language files and the stored language.
 * Texts then reads from whichever service is current.
 */
using QuillfortGames.Kestrum;
using QuillfortGames.Localization;
using QuillfortGames.Localization.Helpers;
using QuillfortGames.Localization.Models;
using QuillfortGames.Localization.Scriptables;
using QuillfortGames.Localization.Utility;

namespace Coverline.Tests;

public sealed class LocalizationTests : EngineTest
{
    /// <summary>The stores and the languages keep their files in the folder, as the game hands it to them.</summary>
    public LocalizationTests() => Host.Storage = QuillfortGames.ModuleHooks.Storage;

    private const string ConfigPath = "Config/LanguageConfig";

    /// <summary>
    /// The content folder of this test alone, since xUnit creates a new instance of the class for
    /// each test case. Dispose deletes it.
    /// </summary>
    private readonly string content = Directory.CreateTempSubdirectory("coverline-languages").FullName;

    /// <summary>
    /// Looked up at each use, because Start puts a new service in place.
    /// </summary>
    private static ILocalizeHelper Texts => (ILocalizeHelper)Globetta.Instance.MainService!;

    public override void Dispose()
    {
        Directory.Delete(content, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void Every_shipped_language_file_has_its_digest_in_the_configuration()
    {
        // Start is not called here, so this is not the small configuration the other tests
        // provide. A locale without a digest fails the test through the lookup.
        Assert.Equal("", Globetta.Config!.validationError);
        Assert.All(Globetta.Config.Locales, locale => Assert.Equal(
            DataUtility.Md5(LocalizationUtility.LocalLanguageFilePath(locale.Identifier)),
            Globetta.Config.Md5Hashes[locale.Identifier]));
    }

    [Fact]
    public void A_line_is_cut_at_its_first_sign_with_one_character_dropped_on_each_side()
    {
        // Mixes the three line endings. "Title = A = B" splits at the first sign and loses the
        // space on each side, giving "Title" and "A = B". "Tight=Fit" has no spaces, so it loses
        // letters and becomes "Tigh" and "it". "Wide  =  Gap" keeps its second spaces. The later
        // "Title" does not replace the first.
        Write("en", "# note\r\n\r\n= none\nTitle = A = B\nTight=Fit\rWide  =  Gap\nBare =\nTitle = again");
        Start();

        Assert.Equal(["A = B", "it", " Gap", "?"], new[] { "Title", "Tigh", "Wide ", "Bare" }.Select(key => Texts.Get(key, "?")));
        ExpectLog("Empty translation: Bare =");
    }

    [Theory]
    [InlineData("tr", null, "Oyna", "tr")]
    [InlineData("fr", null, "Play", "en")]
    [InlineData("de", null, "Play", "en")]
    [InlineData("tr", "en", "Play", "en")]
    [InlineData("tr", "xx", "Play", "en")]
    public void The_language_is_the_stored_the_devices_or_the_default(string device, string? stored, string play, string kept)
    {
        // No file is written for "de": it is listed but not active, so a German device gets
        // English just as a French one does.
        Write("en", "Play = Play");
        Write("tr", "Play = Oyna");
        Start(device: device, stored: stored);

        // The language in use is also written back as the stored one. An unknown stored "xx" leads
        // to the default "en", not to the device's Turkish.
        Assert.Equal((play, kept), (Texts.Get("Play", ""), LocalizationUtility.StoredLanguage));
        Assert.Equal(InitializationResult.Initialized, Globetta.Instance.State.Value);
        if (stored == "xx")
            ExpectLog("Cannot find a xx in existing locales.");
    }

    [Fact]
    public void The_working_copy_follows_its_file_and_stands_in_for_it_when_the_file_is_gone()
    {
        Write("en", "Play = First");
        Start();
        // The first Start left a working copy with the old text, so reading "Second" proves that
        // the copy was renewed.
        Write("en", "Play = Second");
        Start();
        Assert.Equal("Second", Texts.Get("Play", ""));

        // Only the working copy is left now, and the texts must come from it.
        File.Delete(Path.Combine(content, "Languages", "en.txt"));
        Start();
        Assert.Equal("Second", Texts.Get("Play", ""));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Play = Pl")]
    [InlineData("\0\u00ff\ufffd = =\u0001")]
    [InlineData(null)]
    public void A_damaged_working_copy_is_copied_again_and_no_text_is_lost(string? damage)
    {
        Write("en", "Play = Play\nShop = Shop");
        Start();
        var copy = LocalizationUtility.PersistentLanguageFilePath("en");
        // Each case replaces the copy. "Play = Pl" is a well-formed line, so only a comparison
        // with the language file can reveal the damage.
        File.Delete(copy);
        // A folder under the copy's name stands in the way of writing a file there, so the texts
        // have to come from the language file itself.
        if (damage is null)
            Directory.CreateDirectory(copy);
        else
            File.WriteAllText(copy, damage);
        Start();

        Assert.Equal(["Play", "Shop"], new[] { "Play", "Shop" }.Select(key => Texts.Get(key, "?")));
        // With the folder in the way there is no copy whose content could be checked.
        if (damage is null)
            return;

        Assert.Equal("Play = Play\nShop = Shop", File.ReadAllText(copy));
        ExpectLog("differs from its language file and is copied again");
    }

    [Fact]
    public void A_data_folder_that_refuses_the_working_copies_leaves_the_texts_to_their_files()
    {
        // A plain file takes the name of the folder for the working copies, so that folder cannot
        // be created.
        File.WriteAllText(Path.Combine(Host.DataPath, "Languages"), "");
        Write("en", "Play = Play");
        Start();

        Assert.Equal(InitializationResult.Initialized, Globetta.Instance.State.Value);
        Assert.Equal("Play", Texts.Get("Play", ""));
    }

    [Fact]
    public void A_view_follows_the_language_and_catches_up_after_being_hidden()
    {
        Write("en", "Play = Play");
        Write("tr", "Play = Oyna");
        Start();
        var label = RectTransform.Create("Label").Owner.Add<Label>();
        // The view pairs the key "Play" with this label and fills it as soon as it is added.
        label.Owner.Add(new LocalizedView { localizedTexts = { ["Play"] = label } });
        Assert.Equal("Play", label.Text);

        Globetta.Instance.ChangeLanguageByCode("tr");
        // The bold font comes from the SpecialFonts entry for Turkish in the configuration that
        // Start provides.
        Assert.Equal(("Oyna", Font.Bold), (label.Text, label.Font));

        label.SetActive(false);
        Globetta.Instance.ChangeLanguageByCode("en");
        // While hidden the label keeps its old text; becoming active again is what brings it up to
        // date.
        Assert.Equal("Oyna", label.Text);
        label.SetActive(true);
        Assert.Equal("Play", label.Text);
    }

    [Fact]
    public void A_sheet_fills_a_store_whose_gaps_fall_back_on_the_default_language()
    {
        Start(device: "tr");
        var sheet = Path.Combine(content, "sheet.tsv");
        // The "Elvish" heading is no language, so its column is skipped without shifting the
        // Turkish one. The "No" row ends before the Turkish column, and the second "Yes" row
        // repeats a key.
        File.WriteAllText(sheet, "Key\tEnglish\tElvish\tTurkish\nYes\tYes\t?\tEvet\nNo\tNo\nYes\tAgain");
        // The list of paths starts with a comma, so it holds an empty entry that the import has to
        // pass over.
        var store = new RawDataStore { importPaths = $",{sheet}" };
        store.Import();
        var helper = new BasicLocalizeHelper(store);
        helper.InitializeDefault();

        // "Yes" is found in Turkish, "No" falls back on English, and "Maybe" is in neither, so it
        // gives the caller's "?".
        Assert.Equal(["Evet", "No", "?"], new[] { "Yes", "No", "Maybe" }.Select(key => helper.Get(key, "?")));
        ExpectLog("Elvish title is not a valid language.");
        ExpectLog("Yes key not unique.");
    }

    [Fact]
    public void Without_a_configuration_the_module_fails_and_keeps_its_first_service()
    {
        Assets.Provide(ConfigPath, null);
        // The second call tries to register another service and is turned down with a log entry.
        // The first one stays and answers with the caller's fallback.
        Globetta.InjectDefault();
        Globetta.InjectDefault();

        Assert.Equal(InitializationResult.FailedToInitialize, Globetta.Instance.State.Value);
        Assert.Equal("fallback", Texts.Get("Shop", "fallback"));
        ExpectLog("LanguageConfig does not exist.");
        ExpectLog("Cannot register DefaultLocalizeService");
    }

    /// <summary>
    /// Creates the Languages folder if needed and replaces an earlier file for the same code.
    /// </summary>
    private void Write(string code, string text) =>
        File.WriteAllText($"{Directory.CreateDirectory($"{content}/Languages").FullName}/{code}.txt", text);

    /// <summary>Starts afresh on the same saved data, with English and Turkish on offer but not German.</summary>
    private void Start(string device = "en", string? stored = null)
    {
        // The content path has to be set before the restart, and device language, stored language
        // and configuration before InjectDefault, which picks the language from them. With stored
        // left null, a language stored by an earlier run stays in force. German is among the
        // locales but has no entry in ActiveLocaleSettings, and that keeps it off the offer.
        Host.Settings = Host.Settings with { ContentPath = content };
        Host.Restart();
        Application.SystemLanguage = device;
        if (stored is not null)
            Preferences.SetString(LocalizationUtility.PrefActiveLanguage, stored);
        Assets.Provide(ConfigPath, new LanguageConfig
        {
            Locales = [new("en", "English", "English"), new("tr", "Turkish", "Türkçe"), new("de", "German", "Deutsch")],
            ActiveLocaleSettings = { ["English"] = true, ["Turkish"] = true },
            SpecialFonts = { ["Turkish"] = Font.Bold },
            Md5Hashes = { ["en"] = "1" },
        });
        Globetta.InjectDefault();
    }
}
