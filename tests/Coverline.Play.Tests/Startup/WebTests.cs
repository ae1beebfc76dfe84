/*
 * Points the privacy policy and consent modules at a LoopbackServer and checks what they make of
 * its replies, its 404s and its silence. Addresses are configured before the launch, since the
 * requests go out during it. Real replies arrive on other threads in real time, so LaunchAndAwait
 * slows the game's clock until they are in; the test of time-outs lets the clock run as usual.
 * FailThePlatform and ExpectPlatformFailure go together: the first causes the log lines that the
 * second accepts.
 */
using Coverline.Sdk;
using QuillfortGames.DataUsageConsent;
using QuillfortGames.PrivacyPolicyPopup;

namespace Coverline.Tests.Startup;

/// <summary>The requests that start-up makes once addresses are configured. The clock crawls while a reply is due.</summary>
public sealed class WebTests : StartupTest
{
    /// <summary>
    /// In frames per second: a step is then 0.0001 s of game time, so the 2,000 steps that
    /// UntilWorkerDone allows add up to only 0.2 s, while about 20 real seconds pass.
    /// </summary>
    private const float Crawl = 10_000;

    [Fact]
    public void A_fetched_policy_is_shown_from_the_first_layer_and_a_failed_fetch_keeps_the_shipped_text()
    {
        // "/terms" is left out, so it gets a 404 and becomes the failed fetch.
        using var server = new LoopbackServer(new() { ["/policy"] = "# Fresh" });
        PrivacyPolicy.Config.privacyPolicyTextFetchURL.url = $"{server.Address}/policy";
        PrivacyPolicy.Config.termsAndConditionsTextFetchURL.url = $"{server.Address}/terms";
        // The consent layer is not accepted here, because its links are what the test clicks.
        LaunchAndAwait(() => PrivacyPolicy.Instance.Ready);
        ExpectLog("Terms and conditions couldn't be fetched");
        var links = Shown<ConsentLayer>().Owner.GetAllInChildren<Button>();

        Host.Click(links[0]);
        var policy = Shown<PrivacyPolicyView>();
        Assert.Equal(("Privacy Policy", "# Fresh"), (policy.Title, policy.Text));
        Host.Click(policy.closeButton);
        // The first view has to be gone before the second link is clicked, or Shown could find the
        // old one.
        Until(() => !policy.Exists(), 1);

        Host.Click(links[1]);
        var terms = Shown<PrivacyPolicyView>();
        Assert.Contains("No warranty", terms.Text);
        Host.TapKey(Key.Escape);
        Until(() => !terms.Exists(), 1);
    }

    [Fact]
    public void Servers_that_never_answer_cost_no_more_than_their_time_outs()
    {
        using var server = new LoopbackServer([]);
        // The server stays silent for whatever begins with "/silent", so this also covers a path
        // that is appended to the address.
        PrivacyPolicy.Config.privacyPolicyTextFetchURL.url =
            DataUsageConsentManager.Config.VendorListServer = $"{server.Address}/silent";
        FailThePlatform();
        Launch();
        // Covers a time-out of 2.5 s plus the usual allowance, 4 s of game time in all.
        Until(() => IsInGame, 2.5f + Promptly);
        ExpectLog("PrivacyPolicy: Initialization failed with reason: Timeout");

        // The consent request may take longer than the policy's; within these further seconds it
        // too must have been given up.
        Host.Run(7);
        ExpectLog("GDPR fetching failed. Reason: request time out");
        ExpectPlatformFailure();
    }

    [Fact]
    public void In_web_page_mode_the_documents_open_in_the_browser_and_nothing_is_fetched()
    {
        using var server = new LoopbackServer(new() { ["/policy"] = "# Fresh" });
        var config = PrivacyPolicy.Config;
        (config.Mode, config.privacyPolicyText, config.termsAndConditionsText) = (RedirectMode.OpenWebpage, "", "");
        (config.privacyPolicyURL.url, config.termsAndConditionsURL.url) = ("https://example.com/pp", "https://example.com/tc");
        // A fetch would succeed here, so the placeholder text asserted below shows that none was
        // made.
        config.privacyPolicyTextFetchURL.url = $"{server.Address}/policy";
        LaunchAndAccept();
        AwaitGame();
        PrivacyPolicy.DisplayPrivacyPolicy();
        PrivacyPolicy.DisplayTermsAndConditions();

        Assert.Equal([new Uri("https://example.com/pp"), new Uri("https://example.com/tc")], Host.OpenedUrls);
        Assert.Null(Scene.Find<PrivacyPolicyView>());
        Assert.Equal(
            "WARNING: YOU ARE IN OFFLINE MODE AND\nNO PRIVACY POLICY TEXT FOUND IN CONFIG\nPLEASE ENTER PP TEXT",
            PrivacyPolicy.PrivacyPolicyText);
        Assert.EndsWith(
            "NO TERMS AND CONDITIONS TEXT FOUND IN CONFIG\nPLEASE ENTER TC TEXT", PrivacyPolicy.TermsAndConditionsText);
    }

    /// <summary>
    /// A null area stands for a failed lookup: one reply is JSON without the expected content, the
    /// other is not JSON at all.
    /// </summary>
    [Theory]
    [InlineData(GeoLocationDetectionURL.Google, """{ "is_request_in_eea_or_unknown": true }""", Area.EuropeEconomicArea)]
    [InlineData(GeoLocationDetectionURL.Engine, """{ "identifier": "ccpa", "ageGateLimit": 13 }""", Area.California)]
    [InlineData(GeoLocationDetectionURL.Engine, """{ "country": "DE" }""", null)]
    [InlineData(GeoLocationDetectionURL.Google, "<html>", null)]
    public void Without_a_platform_the_area_comes_from_the_web(GeoLocationDetectionURL method, string reply, Area? area)
    {
        // Only the path that belongs to the method is served, so a request to the other one would
        // get a 404 and fail.
        var path = method == GeoLocationDetectionURL.Google ? "/getconfig/pubvendors" : "/api/v1/user-lookup";
        using var server = new LoopbackServer(new() { [path] = reply });
        var config = DataUsageConsentManager.Config;
        (config.GeoLocationDetectionMethod, config.VendorListServer, config.UserLookupServer) =
            (method, server.Address, server.Address);
        FailThePlatform();
        // Safe is also the area before any reply, so a failure has to be awaited through its own
        // flag.
        LaunchAndAwait(
            () => DataUsageConsentManager.GeoLocationFetchingFailed || DataUsageConsentManager.CurrentArea != Area.Safe);

        Assert.Equal(area ?? Area.Safe, DataUsageConsentManager.CurrentArea);
        Assert.Equal(area is null ? 1 : 0, Host.ForgetLogged(entry => entry.Message.Contains("GDPR fetching failed")));
        // Accepts the line for the failing cases alone and does not insist on it; in the others it
        // stays in the log for the check at disposal.
        Host.ForgetLogged(entry => area is null && entry.Message.Contains("DataUsageConsentManager: Initialization failed"));
        ExpectPlatformFailure();
    }

    /// <summary>
    /// Call before the launch. The consent given here spares the test the consent layer, which
    /// would otherwise have to be accepted.
    /// </summary>
    private static void FailThePlatform()
    {
        Usercentrics.Conditions.Fails = true;
        DataUsageConsentManager.SetUserConsent(UserResponse.Yes);
    }

    private void ExpectPlatformFailure()
    {
        ExpectLog("DUCM - Usercentrics");
        ExpectLog("TCString is null or empty");
    }

    /// <summary>
    /// Steps at the usual rate first, then crawls until the condition holds. The usual rate is put
    /// back because popups and Until count on it afterwards.
    /// </summary>
    private void LaunchAndAwait(Func<bool> replied)
    {
        Launch();
        Host.Run(0.3f);
        (var usual, Host.FrameRate) = (Host.FrameRate, Crawl);
        UntilWorkerDone(replied);
        Host.FrameRate = usual;
    }
}
