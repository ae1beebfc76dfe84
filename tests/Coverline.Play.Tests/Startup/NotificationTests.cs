/*
 * Checks which reminders are planned when the player leaves the game, how they carry over into a
 * later run, and what happens when one is opened. Host.Loop.SetPaused(true) plays the part of
 * leaving and makes the game plan; SetPaused(false) is the return, which clears the plan. Fire
 * times follow from Host.Clock, so a test sets the clock before it pauses. Remote values are
 * written before the launch that is to use them.
 */
using System.Globalization;
using Coverline.Sdk;
using QuillfortGames.Kestrum;
using QuillfortGames.TindraModule;

namespace Coverline.Tests.Startup;

public sealed class NotificationTests : StartupTest
{
    /// <summary>
    /// Sorted by id, so that the text does not depend on the collection's own order. The format
    /// leaves out the seconds.
    /// </summary>
    private static IEnumerable<string> Planned =>
        NotificationCenter.Scheduled.OrderBy(
            entry => entry.Key).Select(entry => $"{entry.Key} {entry.Value.FireTime:MM-dd HH:mm}");

    /// <summary>
    /// Reminder 1 falls two hours after leaving and is dropped outside the window, while 2 and 3
    /// are moved to a fitting hour. Left at 20:00:59, reminder 1 is due at 22:00:59 and still
    /// counts as 22:00; left at 20:01, it would be due at 22:01 and is dropped, as is 06:59 after
    /// leaving at 04:59. Reminder 3 shows the moving: 09:00 becomes 16:30, and 20:00 becomes 18:00.
    /// </summary>
    [Theory]
    [InlineData("2026-03-11 09:00", "1 03-11 11:00, 2 03-12 19:00, 3 03-13 16:30, 4 03-18 19:00, 5 03-18 19:00")]
    [InlineData("2026-03-12 20:00:59", "1 03-12 22:00, 2 03-13 20:00, 3 03-14 18:00, 4 03-19 20:00, 5 03-20 20:00")]
    [InlineData("2026-03-15 20:01", "2 03-16 20:01, 3 03-17 18:00, 4 03-22 20:01, 5 04-01 20:01")]
    [InlineData("2026-03-15 04:59", "2 03-16 19:00, 3 03-17 16:30, 4 03-22 19:00, 5 04-01 19:00")]
    public void Leaving_the_first_run_plans_the_reminders_that_fall_in_the_window_and_returning_cancels_them(
        string now, string plan)
    {
        LaunchAndAccept();
        AwaitGame();
        Host.Clock.Now = DateTime.Parse(now, CultureInfo.InvariantCulture);

        Host.Loop.SetPaused(true);
        Assert.Equal(plan, string.Join(", ", Planned));
        if (!plan.StartsWith('1'))
            ExpectLog("Notification 1 won't be scheduled due to invalid delivery date");

        Host.Loop.SetPaused(false);
        Assert.Empty(Planned);
    }

    [Fact]
    public void The_remote_configuration_can_narrow_the_hours_or_switch_the_reminders_off()
    {
        // The limits are hours with a fraction: 19.5 is 19:30 and 20.5 is 20:30. Leaving at 20:00
        // puts reminder 1 at 22:00 and reminder 3 at 18:00, both outside, while the other three
        // fall at 20:00.
        SetRemoteValues("""{ "notificationTimeRangeStart": 19.5, "notificationTimeRangeEnd": 20.5 }""");
        LaunchAndAccept();
        AwaitGame();
        Host.Clock.Now = DateTime.Parse("2026-03-12 20:00", CultureInfo.InvariantCulture);
        Host.Loop.SetPaused(true);
        Assert.Equal("2 03-13 20:00, 4 03-19 20:00, 5 03-20 20:00", string.Join(", ", Planned));
        ExpectLog("Notification 1 won't be scheduled");
        ExpectLog("Notification 3 won't be scheduled");

        Host.Loop.SetPaused(false);
        SetRemoteValues("""{ "notificationsEnabled": false }""");
        Relaunch();
        AwaitGame();
        Host.Loop.SetPaused(true);
        Assert.Empty(Planned);
        ExpectLog($"Tindra: Initialization failed with reason: {FailureReason.Disabled}");
    }

    [Fact]
    public void A_later_run_plans_two_reminders_with_their_remote_texts()
    {
        LaunchAndAccept();
        AwaitGame();
        SetRemoteValues("""{ "notificationC": { "id": 30, "title": "Hello", "body": "Again" } }""");
        Relaunch();
        AwaitGame();
        Host.Loop.SetPaused(true);

        // The remote id takes the place of the reminder's own, so the entry is found under 30.
        Assert.Equal([5, 30], NotificationCenter.Scheduled.Keys.Order());
        Assert.Equal("Hello", NotificationCenter.Scheduled[30].Title);
    }

    [Fact]
    public void A_reminder_outlasts_the_run_and_its_opening_is_reported_once()
    {
        LaunchAndAccept();
        AwaitGame();
        Host.Loop.SetPaused(true);
        Host.Clock.Advance(TimeSpan.FromDays(8));
        Relaunch();
        AwaitGame();
        // The second run has not been paused yet, so this entry was carried over from the first.
        Assert.Equal(["5 03-25 19:00"], Planned);

        NotificationCenter.Open(2);
        // Leaves and returns twice, so that an opening reported again at each return would show up
        // as extra events.
        foreach (var paused in new[] { true, false, true, false })
            Host.Loop.SetPaused(paused);

        // Once to each of the two services.
        Assert.Equal(
            ["2", "2"], ParametersOf("notification_opened").Select(opening => opening.GetProperty("notification_id").ToString()));
    }

    /// <summary>
    /// The first text is not valid JSON; the second is, but names an event that does not exist.
    /// Each takes a different path to its complaint, and neither may keep the two handlers from
    /// being called.
    /// </summary>
    [Theory]
    [InlineData("{", "Tindra:")]
    [InlineData("""{ "Name": "unheard_of" }""", "unheard_of doesn't exist in BrenholtEvents.")]
    public void An_opening_with_bad_data_is_still_announced(string data, string complaint)
    {
        LaunchAndAccept();
        AwaitGame();
        List<string> heard = [];
        Tindra.NotificationReceived += (id, _) => heard.Add($"received {id}");
        Tindra.NotificationClicked += (id, _) => heard.Add($"clicked {id}");

        var notification = new Notification { Id = 9, DeliveryInterval = TimeSpan.FromSeconds(1), ExtraData = data };
        Tindra.ScheduleNotification(notification, overrideIfAlreadyExists: true);
        // Three seconds outlast the delivery interval of one, so the notification has been
        // received before it is opened.
        Host.Run(3);
        NotificationCenter.Open(9);
        Host.Loop.SetPaused(true);

        Assert.Equal(["received 9", "clicked 9"], heard);
        ExpectLog(complaint);
    }

    [Fact]
    public void A_stored_notification_that_can_never_come_due_again_is_dropped_and_the_game_starts()
    {
        // The first repeats beyond the calendar's end; the second, long missed, comes due again within the week.
        Preferences.SetString("Device.Notifications", """
            {
              "91": { "Title": "t", "Text": "x", "FireTime": "0001-01-01T00:00:00", "RepeatInterval": "10675199.02:48:05.4775807" },
              "92": { "Title": "t", "Text": "x", "FireTime": "2001-01-01T19:00:00", "RepeatInterval": "7.00:00:00" },
              "93": null
            }
            """);
        // The entries must be in the preferences before the launch, which is when they are read
        // back.
        LaunchAndAccept();
        AwaitGame();

        Assert.True(Tindra.Instance.Ready);
        Assert.Equal([92], NotificationCenter.Scheduled.Keys);
        var next = NotificationCenter.Scheduled[92].FireTime;
        Assert.InRange(next - Host.Clock.Now, TimeSpan.Zero, TimeSpan.FromDays(7));
        // 1 January 2001 was a Monday, and steps of seven days keep both the weekday and the hour.
        Assert.Equal((DayOfWeek.Monday, 19), (next.DayOfWeek, next.Hour));
        ExpectLog("Notification 91 can never come due again, and is dropped.");
        ExpectLog("Notification 93 is empty, and is dropped.");
    }

    /// <summary>
    /// A pending request counts as good enough to plan reminders; a refusal leaves the module not
    /// ready and nothing planned. AwaitGame's short limit is what proves that the game does not
    /// wait in any of the three cases.
    /// </summary>
    [Theory]
    [InlineData(PermissionStatus.RequestPending, true)]
    [InlineData(PermissionStatus.Denied, false)]
    [InlineData(PermissionStatus.NotificationsBlockedForApp, false)]
    public void No_permission_status_holds_up_the_game(PermissionStatus status, bool isReady)
    {
        PermissionRequest.UserPermissionToPost = status;
        LaunchAndAccept();
        AwaitGame();
        Host.Loop.SetPaused(true);

        Assert.Equal((isReady, isReady), (Tindra.Instance.Ready, Planned.Any()));
        if (!isReady)
            ExpectLog($"Tindra: Initialization failed with reason: {FailureReason.Disabled}");
    }
}
