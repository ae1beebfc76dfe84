/*
 * Damages the save, the language file and the game's content, or blocks the writing of the save,
 * and checks what the player keeps and what he is told. Most tests begin with SaveRichProfile,
 * whose ledger is the measure of what must survive. Files are changed inside Host.Restart, after
 * pending writes have been flushed where they could interfere. A folder named like the save's
 * temporary file makes writing fail until it is deleted. Expected log lines are then checked and
 * forgotten.
 */
using Coverline.Playtest;
using Coverline.Sdk;

namespace Coverline.Tests.Robustness;

public sealed class DamagedFileTests : PlayTest
{
    private string SaveFile => Path.Combine(Host.DataPath, "preferences.json");

    [Fact]
    public void A_kill_just_after_a_reward_or_a_purchase_loses_a_second_at_most() =>
        Assert.All(KillsCommand.Run(Host, seed: 1, count: 3), lost => Assert.InRange(lost, 0, KillsCommand.MostSecondsLost));

    [Fact]
    public void A_save_that_is_cut_short_gives_way_to_the_one_before()
    {
        var ledger = SaveRichProfile();
        // Only the first 1000 characters remain, which is no whole JSON text, so the launch has to
        // fall back on the previous copy.
        Host.Restart(() => File.WriteAllText(SaveFile, File.ReadAllText(SaveFile)[..1000]));
        Game.Launch();

        Assert.Equal(ledger, Ledger.Current);
        ExpectLog("is unreadable and was set aside");
    }

    /// <summary>The player is told only where a save stood and no copy of it could be read, and before he is asked anything.</summary>
    [Theory]
    [InlineData("cut short", "cut short", true)]
    [InlineData("empty", "empty", true)]
    [InlineData("cut short", "absent", true)]
    [InlineData("cut short", "whole", false)]
    [InlineData("absent", "absent", false)]
    public void A_save_that_cannot_be_read_nor_its_previous_copy_is_told_before_anything_else(
        string save, string previous, bool isTold)
    {
        SaveRichProfile();
        Preferences.FlushAndWait();
        Host.Restart(() =>
        {
            // ChangeExtension turns preferences.json into preferences.previous.json.
            Spoil(Path.ChangeExtension(SaveFile, "previous.json"), previous);
            Spoil(SaveFile, save);
        });
        var seen = new List<string>();
        // Watches every step of the launch, since both layers are gone by the time it ends. A
        // layer counts only when its button can be reached, so a notice hidden behind the consent
        // would not pass as told first.
        Host.Stepped += () =>
        {
            if (Scene.Find<LostSaveNotice>() is { IsShown: true } notice && ScriptedPointer.CanReach(notice.newGameButton))
                seen.Add("notice");
            if (Scene.Find<ConsentLayer>()?.acceptButton is { } accept && ScriptedPointer.CanReach(accept))
                seen.Add("consent");
        };
        Game.Launch();

        // With nothing to tell, the first entry is the consent or there is none at all; either way
        // the comparison gives false.
        Assert.Equal(isTold, seen.FirstOrDefault() == "notice");
        if (!isTold)
            return;

        var lost = Scene.Find<LostSaveNotice>()!;
        // A layer is noted at each step it stays up, so the repeats are dropped and the order
        // remains.
        Assert.Equal(["notice", "consent"], seen.Distinct());
        Assert.Equal(Host.DataPath, lost.folderLabel.Text);
        // Only the beginning is compared, because a previous copy that was also set aside adds a
        // second name.
        Assert.StartsWith("preferences.json.unreadable-1", lost.filesLabel.Text, StringComparison.Ordinal);
        ExpectLog("is unreadable and was set aside");
        ExpectLog("The player is told that his saved game is lost");
    }

    private const string Told = "The player is told that his saved game is lost";

    /// <summary>A launch cut short before the player has put the notice away, as a kill does, tells him again at the next.</summary>
    [Fact]
    public void A_lost_save_is_told_again_at_each_launch_until_the_player_puts_the_notice_away()
    {
        SaveRichProfile();
        Preferences.FlushAndWait();
        Host.Restart(() =>
        {
            Spoil(Path.ChangeExtension(SaveFile, "previous.json"), "empty");
            Spoil(SaveFile, "cut short");
        });
        // Start and not Launch, so that the test stops at the notice and can cut the launch short
        // there.
        Game.Start();
        Until(() => Scene.Find<LostSaveNotice>() is { IsShown: true });
        ExpectLog("is unreadable and was set aside");

        Host.Restart();
        Game.Start();
        Until(() => Scene.Find<LostSaveNotice>() is { IsShown: true });
        // The second launch finds the files already set aside, and still names both of them.
        Assert.Equal("preferences.json.unreadable-1, preferences.previous.json.unreadable-1", Scene.Find<LostSaveNotice>()!.filesLabel.Text);

        // A tap in the launch's first frames may land nowhere, so the player taps until the notice has gone.
        var notice = Scene.Find<LostSaveNotice>()!;
        Until(() =>
        {
            if (ScriptedPointer.CanReach(notice.newGameButton))
                Host.Click(notice.newGameButton);
            return !notice.IsShown;
        });
        // That the notice was put away must be on the disk before the restart, or the third launch
        // would tell it again.
        Preferences.FlushAndWait();
        // One line for each of the two launches so far. Forgetting them leaves the last check with
        // the third launch alone.
        Assert.Equal(2, Host.ForgetLogged(entry => entry.Message.Contains(Told, StringComparison.Ordinal)));
        Host.Restart();
        Game.Launch();
        Assert.DoesNotContain(Host.Logged, entry => entry.Message.Contains(Told, StringComparison.Ordinal));
    }

    /// <summary>
    /// Any other word, such as "whole", leaves the file as it is. Cutting short needs a file of at
    /// least 100 characters, or the range throws.
    /// </summary>
    private static void Spoil(string file, string how)
    {
        switch (how)
        {
            case "cut short": File.WriteAllText(file, File.ReadAllText(file)[..100]); break;
            case "empty": File.WriteAllText(file, ""); break;
            case "absent": File.Delete(file); break;
        }
    }

    [Fact]
    public void A_disk_that_takes_nothing_is_reported_once_and_the_game_plays_on_without_harming_the_save()
    {
        var ledger = SaveRichProfile();

        // A write of the launch that is still under way would hold the place of the obstacle.
        Preferences.FlushAndWait();
        // A folder now stands where the temporary file of the save would be written, so every
        // write fails until it is removed.
        var obstacle = Directory.CreateDirectory(SaveFile + ".tmp");
        new Marksman(Game).PlayLevel();
        Game.ReturnToMap();
        // The level has been won in the running game, so the old ledger found after the restart
        // really comes from the file.
        Assert.NotEqual(ledger, Ledger.Current);

        // The obstacle goes only during the restart. The progress made meanwhile is lost, but the
        // last good save is whole.
        Host.Restart(obstacle.Delete);
        Game.Launch();
        Assert.Equal(ledger, Ledger.Current);
        Assert.Equal(1, Host.ForgetLogged(entry => entry.Message.StartsWith("Progress cannot be saved")));
    }

    [Fact]
    public void A_save_that_fails_is_told_once_with_its_reason_and_told_again_when_it_works_without_another_change()
    {
        Game.Launch();
        Preferences.FlushAndWait();
        var notice = Scene.Find<SaveNotice>()!;
        var shown = new List<string>();
        // Notes each change of panel by name and each disappearance as an empty text. The empty
        // time before the first panel is not noted, so one failure and one recovery give exactly
        // four entries.
        Host.Stepped += () =>
        {
            if (notice.Shown?.Name is { } name && shown.LastOrDefault() != name)
                shown.Add(name);
            else if (notice.Shown is null && shown.LastOrDefault() is not (null or ""))
                shown.Add("");
        };

        var obstacle = Directory.CreateDirectory(SaveFile + ".tmp");
        // Some change is needed for the game to try a write at all.
        Preferences.SetInt("Spent", 1);
        UntilWorkerDone(() => notice.Shown == notice.failurePanel);
        Assert.Equal("Another file or folder stands where your save belongs.", notice.Reason);
        Host.Run(1);
        Host.Click(notice.failurePanel);
        Assert.Null(notice.Shown);

        // A second change while saving still fails. It must not bring the panel back, which the
        // list of shown panels would reveal.
        Preferences.SetInt("Spent", 2);
        Host.Run(12);
        // Nothing is changed after this, so the recovery can only come from the game trying again
        // by itself.
        obstacle.Delete();
        UntilWorkerDone(() => notice.Shown == notice.recoveryPanel);
        Host.Run(5);

        Assert.Equal(["Save failure", "", "Save recovery", ""], shown);
        // The value set during the failure has reached the file, not only the one that first
        // failed.
        Assert.Contains("\"Spent\": 2", File.ReadAllText(SaveFile));
        Assert.Equal(1, Host.ForgetLogged(entry => entry.Message.StartsWith("Progress cannot be saved")));
    }

    [Fact]
    public void While_saving_fails_a_mark_stays_on_every_screen_past_the_panel_and_a_tap_on_it_tells_the_reason_again()
    {
        Game.Launch();
        Preferences.FlushAndWait();
        var notice = Scene.Find<SaveNotice>()!;
        var obstacle = Directory.CreateDirectory(SaveFile + ".tmp");
        Preferences.SetInt("Spent", 1);
        UntilWorkerDone(() => notice.Shown == notice.failurePanel);
        // The mark stands in for the panel, so the two are never seen together here.
        Assert.False(notice.IsMarked);

        // Nobody taps the panel this time; it goes by itself and leaves the mark.
        Host.Run(10);
        Assert.Null(notice.Shown);
        Assert.True(notice.IsMarked);
        // The mark has to outlast the change of screen as well as the time spent on the map.
        Game.LeaveForMap();
        Host.Run(30);
        Assert.True(notice.IsMarked);

        Host.Click(notice.mark);
        Assert.Same(notice.failurePanel, notice.Shown);
        Assert.False(notice.IsMarked);
        Assert.Equal("Another file or folder stands where your save belongs.", notice.Reason);
        Host.Click(notice.failurePanel);
        // Putting the panel away by a tap brings the mark back as well, because saving still
        // fails.
        Assert.True(notice.IsMarked);

        obstacle.Delete();
        UntilWorkerDone(() => notice.Shown == notice.recoveryPanel);
        Host.Run(5);
        Assert.Null(notice.Shown);
        Assert.False(notice.IsMarked);
        Assert.Equal(1, Host.ForgetLogged(entry => entry.Message.StartsWith("Progress cannot be saved")));
    }

    [Fact]
    public void A_save_too_large_to_be_read_back_is_refused_with_its_reason_and_the_last_two_saves_stay_whole()
    {
        var ledger = SaveRichProfile();
        Preferences.SetInt("Spent", 1);
        // Both files have to be settled before their text is noted, or a late write would look
        // like damage done by the refused save.
        Preferences.FlushAndWait();
        string[] saves = [SaveFile, Path.ChangeExtension(SaveFile, "previous.json")];
        var kept = saves.Select(File.ReadAllText).ToList();
        var notice = Scene.Find<SaveNotice>()!;

        // 16 << 20 makes 16,777,216 characters in a single value.
        Preferences.SetString("Kept", new string('+', 16 << 20));
        UntilWorkerDone(() => notice.Shown == notice.failurePanel);
        Assert.Equal("Your progress has grown too large to save. Your last save is kept.", notice.Reason);
        Assert.Equal(SaveProblem.TooLarge, Preferences.Problem);
        // The refusal comes before either file is touched: the save is not replaced, and the
        // previous copy has not moved up.
        Assert.Equal(kept, saves.Select(File.ReadAllText));

        // Without the large value the save fits again, and the game writes it and says so.
        Preferences.Delete("Kept");
        UntilWorkerDone(() => notice.Shown == notice.recoveryPanel);
        Host.Restart();
        Game.Launch();
        Assert.Equal(ledger, Ledger.Current);
        Assert.Equal(1, Preferences.GetInt("Spent"));
        Assert.Equal(1, Host.ForgetLogged(entry => entry.Message.StartsWith("Progress is not saved")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("TapToPlay = Tap to")]
    [InlineData("\0\u00ff\u0001 = =\ufffd")]
    public void A_damaged_copy_of_the_language_file_is_replaced_and_the_buttons_keep_their_labels(string damage)
    {
        Game.Launch();
        Host.Restart(() => File.WriteAllText(Path.Combine(Host.DataPath, "Languages", "en.txt"), damage));
        Game.Launch();

        var start = Game.Screen<StartMenuViewModel>().View;
        // The labels are looked for among inactive children too, so a hidden one is still found
        // and compared.
        var labels = new[] { UIManager.Instance.TapToPlay, start.shopButton.Owner }
            .Select(button => button.GetInChildren<Label>(includeInactive: true)!.Text);
        Assert.Equal(["Tap to play", "Shop"], labels);
        ExpectLog("differs from its language file and is copied again");
    }

    /// <summary>
    /// The YAML rows are an empty file, broken syntax and a key that does not belong. The SVG rows
    /// are a file cut in the middle, a root element that is no svg, and a view box with no width.
    /// </summary>
    [Theory]
    [InlineData("config/KnapseyConfig.yaml", "")]
    [InlineData("config/RivoltaConfig.yaml", "{ [")]
    [InlineData("tuning/Snipers.yaml", "nonsense: 1")]
    [InlineData("ui/icons/gold.svg", "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 128 128\"><path d=\"M10 64a")]
    [InlineData("ui/icons/gold.svg", "<html xmlns=\"http://www.w3.org/1999/xhtml\" viewBox=\"0 0 128 128\"><p/></html>")]
    [InlineData("ui/loading.svg", "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 0 2000\"/>")]
    public void A_broken_content_file_ends_the_game_by_name_and_nothing_is_saved(string file, string text)
    {
        var ledger = SaveRichProfile();
        var content = Path.Combine(Host.DataPath, "content");
        // The damage is done to a copy, so the content that other tests use stays as it is.
        DamageCommand.CopyContentTo(content);
        File.WriteAllText(Path.Combine(content, file), text);
        Host.Settings = Host.Settings with { ContentPath = content };
        Host.Restart();
        Game.Start();
        Until(() => Application.IsQuitRequested);
        Assert.Contains(file, Assert.IsType<ContentException>(Application.Failure).Message);

        // The game has ended on its failure, so even this deletion must not reach the disk. The
        // ledger read after the next launch proves it.
        Preferences.DeleteAll();
        Host.Settings = Host.Settings with { ContentPath = Application.DefaultContentPath };
        // The failed start has filled the log, and its lines are dropped before the good launch.
        Host.Restart(() => Host.ForgetLogged(_ => true));
        Game.Launch();
        Assert.Equal(ledger, Ledger.Current);
    }

    private string SaveRichProfile()
    {
        // The ledger is taken after a launch from the saved profile, so it holds what the game
        // really reads back from the file.
        Profile.Rich.Save(Game, level: 2);
        Game.Launch();
        return Ledger.Current;
    }
}
