/*
 * Covers the player's consent from the question to its effect on the services. The tests answer
 * either the ConsentLayer or, when that cannot be used, the simpler DetailedConsentView, and then
 * compare the stored answer, the answers per purpose and vendor, and the events that were written.
 * Several relaunch to show that an answer is kept, or that a reset or damaged one is dealt with.
 * Stored reads the saved preference, so it tells what the next launch will find.
 */
using Coverline.Sdk;
using QuillfortGames.BrenholtModule;
using QuillfortGames.BrenholtModule.Services.Adjust;
using QuillfortGames.BrenholtModule.Services.Firebase;
using QuillfortGames.DataUsageConsent;
using QuillfortGames.GameUtilities;
using QuillfortGames.PrivacyPolicyPopup;
using static QuillfortGames.DataUsageConsent.ConsentIds;
using static QuillfortGames.DataUsageConsent.DataUsageConsentManager;

namespace Coverline.Tests.Startup;

public sealed class ConsentTests : StartupTest
{
    private static UserResponse Stored => (UserResponse)Preferences.GetInt("userConsent");

    [Fact]
    public void Consent_is_asked_once_and_lets_both_services_write_their_events()
    {
        Launch();
        var layer = Shown<ConsentLayer>();
        // Without an answer the game may neither start nor write events, however long the player
        // waits.
        Host.Run(30);
        Assert.False(IsInGame);
        Assert.Empty(Events);
        Host.Click(layer.acceptButton!);
        AwaitGame();

        // No popup is answered after this relaunch, so the game can only start if the first answer
        // was kept.
        Relaunch();
        AwaitGame();
        LevelUtility.SendLevelStartEvents(1);

        Assert.Equal((UserResponse.Yes, Area.EuropeEconomicArea), (Stored, CurrentArea));
        Assert.Equal([755], TcfMap!.VendorConsents);
        Assert.Equal("level1", ParametersOf("level_start").Single().GetProperty("level_name").GetString());
        Assert.Single(ParametersOf("level1_start"));
        Assert.True(Crashlytics.IsCrashlyticsCollectionEnabled);
        // The sharing settings are looked up by partner and key; the three pairs must all have
        // been sent as "1".
        Assert.Equal(["1", "1", "1"], new[] { ("google_dma", "eea"), ("google_dma", "ad_user_data"), ("tiktok_san", "install") }
            .Select(setting => Adjust.Sharing[setting]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_refusal_no_event_is_written_not_even_after_an_offline_launch(bool refusesAll)
    {
        Launch();
        // The second case accepts adverts but not analytics, so the stored answer is Yes and still
        // no event may be written.
        Host.Click(refusesAll ? Shown<ConsentLayer>().refuseButton! : ChooseOnlyAdverts());
        AwaitGame();
        Assert.Equal(refusesAll ? UserResponse.No : UserResponse.Yes, Stored);
        PlayAndExpectSilence();

        Relaunch();
        AwaitGame();
        PlayAndExpectSilence();

        // Events sent while offline could be held back and go out later, so one is sent before the
        // network returns and the silence is checked after it.
        Relaunch(offline: true);
        AwaitGame();
        LevelUtility.SendLevelStartEvents(1);
        GoOnline();
        ExpectOfflineComplaints();
        PlayAndExpectSilence();

        void PlayAndExpectSilence()
        {
            // Both services must be ready; otherwise the silence could simply mean that they had
            // not started.
            Assert.True(
                Brenholt.Service<IFirebaseAnalyticsService>()!.Ready && Brenholt.Service<IAdjustAnalyticsService>()!.Ready);
            LevelUtility.SendLevelCompleteEvents(1);
            Host.Run(1);
            Assert.Empty(Events);
            Assert.False(Crashlytics.IsCrashlyticsCollectionEnabled);
            // Analytics is refused in both cases, while the advert purposes follow the stored
            // answer.
            Assert.Equal(UserResponse.No, GoogleConsent(GOOGLE_ANALYTICS_STORAGE_PURPOSE_IDS));
            Assert.Equal(Stored, GoogleConsent(GOOGLE_AD_PERSONALIZATION_PURPOSE_IDS));
            Assert.Equal(Stored, GetConsent(AdvertNetwork));
            var shared = Stored == UserResponse.Yes ? "1" : "0";
            Assert.Equal(
                (shared, shared), (Adjust.Sharing[("facebook", "events")], Adjust.Sharing[("google_dma", "ad_personalization")]));
        }
    }

    [Fact]
    public void Leaving_the_choices_asks_again_and_a_later_change_reaches_the_services()
    {
        Launch();
        Host.Click(Shown<ConsentLayer>().chooseButton!);
        Host.TapKey(Key.Escape);
        // Leaving the choices with Escape brings the question back, and the layer is looked up
        // again before it is answered.
        Host.Click(Shown<ConsentLayer>().acceptButton!);
        AwaitGame();

        ShowAdvancedConsentForm();
        var choices = Shown<ConsentLayer>();
        Assert.All(choices.switches, toggle => Assert.True(toggle.IsOn));
        Host.Click(choices.switches[0]);
        Host.Click(choices.saveButton!);

        // Counted after saving, so that events caused by the change itself do not matter. With the
        // first switch turned off, the level start must add none.
        var written = Events.Count;
        LevelUtility.SendLevelStartEvents(1);
        Assert.Equal(written, Events.Count);
        Assert.Null(Scene.Find<ConsentLayer>());
    }

    [Fact]
    public void A_malformed_consent_string_answers_unknown_and_start_up_goes_on()
    {
        LaunchAndAccept();
        // Damages the string between two launches, so that the second one reads it from the
        // preferences.
        Preferences.SetString("Consent.TcString", "garbage");
        Relaunch();
        AwaitGame();

        ExpectLog("TCString is malformed");
        // A string that cannot be read gives Unknown rather than an exception or a refusal.
        Assert.Equal(UserResponse.Unknown, GetConsent(755, 1));
    }

    [Theory]
    [InlineData("start", "ThirdParty")]
    [InlineData("location", "ThirdParty")]
    [InlineData("settings", "ThirdParty")]
    [InlineData("data", "Timeout")]
    public void When_the_platform_fails_the_default_popup_asks_in_its_place(string fault, string reason)
    {
        Usercentrics.Conditions.Fails = fault == "start";
        Usercentrics.TcfConditions.Fails = fault == "data";
        if (fault == "location")
            Assets.Require<ConsentSettings>("Config/ConsentSettings").Location = null;
        else if (fault == "settings")
            Assets.Provide("Config/ConsentSettings", null);

        Launch();
        // Only missing data is noticed by a timeout, which needs time to run out; the other three
        // faults show at once.
        Host.Run(fault == "data" ? 10 : 0);
        Host.Click(Shown<DetailedConsentView>().okButton);
        AwaitGame();

        ExpectLog($"Usercentrics: Initialization failed with reason: {reason}");
        Assert.Equal((UserResponse.Yes, true), (Stored, GeoLocationFetchingFailed));
        // Searches for "onsent" to match the word with a capital or a small c.
        Host.ForgetLogged(entry => entry.Message.Contains("onsent") || entry.Message.Contains("Usercentrics"));
    }

    [Theory]
    [InlineData(true, "OK", "Coverline keeps")]
    [InlineData(false, "Confirm and play", "at least 16 years")]
    public void The_default_popup_falls_back_on_english_and_its_links_open_the_documents(
        bool isShort, string button, string phrase)
    {
        (Application.IsReachable, Application.SystemLanguage) = (false, "fr");
        // Chooses between the short texts with "OK" and the long ones with "Confirm and play". The
        // system language is French, so both cases show the fall back to English.
        DataUsageConsentManager.Config.UseNativeTexts = isShort;
        Launch();
        var popup = Shown<DetailedConsentView>();
        var texts = popup.Owner.Get<DataConsentLocalizedView>()!;
        Host.ForgetLogged(entry => entry.Message.Contains("nternet") || entry.Message.Contains("offline"));
        ExpectLog("TCString is null or empty");
        // Runs the validation by hand, so the texts below are checked as it leaves them.
        popup.OnValidate();
        texts.OnValidate();

        Assert.Equal("Thanks for downloading Coverline!", popup.thanksForDownloadingText!.Text);
        Assert.Equal(button, texts.ConfirmAndPlayText!.Text);
        Assert.Contains(phrase, popup.consentText.Text);

        var box = popup.consentText.RectTransform.ScreenRect;
        // Lays a grid of 20 by 20 points over the text, each in the middle of its cell. Point 21
        // is in column 1 and row 1, since 21 % 20 and 21 / 20 are both 1, and so lies at 1.5 / 20
        // = 0.075 of the width and height.
        var points =
            Enumerable.Range(0, 400).Select(i => box.Min + box.Size * new Vector2(i % 20 + 0.5f, i / 20 + 0.5f) / 20).ToList();
        // A click beside the links must open nothing; First throws if the grid finds no such
        // point.
        Host.Click(points.First(point => popup.consentText.LinkAt(point) is null));
        Assert.Null(Scene.Find<PrivacyPolicyView>());
        Host.Click(points.First(point => popup.consentText.LinkAt(point) == "terms"));
        Assert.Equal("Terms & Conditions", Shown<PrivacyPolicyView>().Title);
    }

    [Fact]
    public void The_debug_page_shows_the_choices_and_an_answer_reset_to_unknown_asks_again_by_the_default_popup()
    {
        DebugPanel.Initialize();
        LaunchAndAccept();
        AwaitGame();
        Host.Run(6);
        // Unfolds the page first, because Row fails for an option that is not listed.
        Row<DebugButton>("ExpandOptions").Press();

        string[] names =
            ["UsercentricsDataUsageConsentService", "CurrentArea", ADJUST_TEMPLATE_ID, "VendorConsents", "PurposeConsents"];
        Assert.Equal(
            ["True", "EuropeEconomicArea", "True", "755;", "1;2;3;4;7;8;9;10;"],
            names.Select(name => Row<DebugValue>(name).Text));

        Row<DebugButton>("SetUserConsentToUnknown").Press();
        // The reset answer makes the game ask again, this time with the default popup instead of
        // the consent layer.
        Relaunch();
        Host.Click(Shown<DetailedConsentView>().okButton);
        AwaitGame();
        Assert.Equal(UserResponse.Yes, Stored);
    }

    /// <summary>
    /// Compares the category as well, since another page may use the same name; Single throws if
    /// the row is missing or doubled.
    /// </summary>
    private static T Row<T>(string name) where T : DebugOption => DebugPanel.Options.OfType<T>()
        .Single(option => option.Category == nameof(DataUsageConsentManager) && option.Name == name);

    private Button ChooseOnlyAdverts()
    {
        Host.Click(Shown<ConsentLayer>().chooseButton!);
        var choices = Shown<ConsentLayer>();
        // Clicking the last switch before saving gives a Yes for adverts and a No for analytics
        // storage. The save button is returned unclicked, so the caller can click it in the same
        // way as the refuse button.
        Host.Click(choices.switches[^1]);
        return choices.saveButton!;
    }
}
