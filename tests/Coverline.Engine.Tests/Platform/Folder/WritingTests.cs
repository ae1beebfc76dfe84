using Mono.Unix.Native;

namespace Coverline.Tests.Platform;

/// <summary>
/// The save replaced in one move: never absent from its place, and nothing that another writer puts there is written over,
/// whenever it lands; both where the file system exchanges two names in one call and where the previous copy is made by a link.
/// </summary>
public sealed class WritingTests : EngineTest
{
    private HeldFolder Held => Host.Folder;

    private string Save => Path.Combine(Held.Path, "save");

    private string Previous => Path.Combine(Held.Path, "save.previous");

    public static TheoryData<bool> Ways() => [true, false];

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_save_keeps_what_it_replaced_as_the_previous_copy_and_leaves_nothing_beside_them(bool canExchange)
    {
        Held.CanExchange = canExchange;
        Held.GuardProgress("save");
        Held.Replace("save", "first"u8, "save.previous");
        Held.Replace("save", "second"u8, "save.previous");
        Held.Replace("save", "third"u8, "save.previous");

        Assert.Equal(("third", "second"), (File.ReadAllText(Save), File.ReadAllText(Previous)));
        Assert.Equal(["save", "save.previous"], Directory.GetFileSystemEntries(Held.Path, "save*").Select(Path.GetFileName).Order());
        Assert.All([Save, Previous], file => Assert.Equal(1, Names(file)));
        Assert.Null(Held.Lost);
    }

    /// <summary>
    /// Another writer's change renamed over the save at each moment of its replace: just before the exchange or the rename,
    /// and just after it, before it is checked there. Either way the change stays at the save's place, the previous copy keeps
    /// what this copy last saved, and the folder is lost as changed outside the game.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void A_change_renamed_in_as_the_save_is_replaced_is_kept_and_told(bool canExchange, bool isAfter)
    {
        var moment = isAfter ? FolderHandle.Moment.Renamed : FolderHandle.Moment.Renaming;
        Held.CanExchange = canExchange;
        Held.GuardProgress("save");
        Held.Replace("save", "first"u8, "save.previous");
        Held.Replace("save", "second"u8, "save.previous");
        var changes = 0;
        Held.Reaching = (reached, name) =>
        {
            if (reached == moment && changes++ == 0)
            {
                File.WriteAllText(Save + ".sync", "changed outside");
                File.Move(Save + ".sync", Save, overwrite: true);
            }
        };
        try
        {
            Assert.Throws<IOException>(() => Held.Replace("save", "third"u8, "save.previous"));
        }
        finally
        {
            Held.Reaching = null;
        }

        Assert.Equal(1, changes);
        Assert.Equal("changed outside", File.ReadAllText(Save));
        // Renamed in just after the save, the change replaced this copy's third save, which had kept the second.
        Assert.Equal(moment == FolderHandle.Moment.Renamed ? "second" : "first", File.ReadAllText(Previous));
        Assert.Equal(["save", "save.previous"], Directory.GetFileSystemEntries(Held.Path, "save*").Select(Path.GetFileName).Order());
        Assert.Equal(FolderLoss.ChangedOutside, Held.LostAs);
        ExpectLog("save was changed outside the game since this copy last read or saved it");
    }

    /// <summary>
    /// Two changes of another writer's, the first renamed in just before the exchange and the second over this copy's file
    /// while what came out is checked: the later is the one meant to stand, and stands there; the earlier is kept beside it.
    /// </summary>
    [Fact]
    public void Of_two_changes_renamed_in_as_the_save_is_exchanged_the_later_stands_in_its_place()
    {
        Held.GuardProgress("save");
        Held.Replace("save", "first"u8, "save.previous");
        var changes = 0;
        Held.Reaching = (reached, name) =>
        {
            if ((reached, name, changes) is (FolderHandle.Moment.Renaming, _, 0) or (FolderHandle.Moment.Opening, "save.tmp", 1))
            {
                File.WriteAllText(Save + ".sync", $"change {++changes}");
                File.Move(Save + ".sync", Save, overwrite: true);
            }
        };
        try
        {
            Assert.Throws<IOException>(() => Held.Replace("save", "second"u8, "save.previous"));
        }
        finally
        {
            Held.Reaching = null;
        }

        Assert.Equal(("change 2", "change 1"), (File.ReadAllText(Save), File.ReadAllText(Save + ".tmp")));
        Assert.Equal(FolderLoss.ChangedOutside, Held.LostAs);
        ExpectLog("the later of the two stands in its place, and the earlier is kept as");
        ExpectLog("save was changed outside the game since this copy last read or saved it");
    }

    /// <summary>A link that another writer renames to the save's place in the moment is set aside, and the save goes on.</summary>
    [Theory]
    [MemberData(nameof(Ways))]
    public void A_link_renamed_in_as_the_save_is_replaced_is_set_aside(bool canExchange)
    {
        Held.CanExchange = canExchange;
        Held.GuardProgress("save");
        Held.Replace("save", "first"u8, "save.previous");
        var bait = Path.GetTempFileName();
        var changes = 0;
        Held.Reaching = (reached, name) =>
        {
            if (reached == FolderHandle.Moment.Renaming && changes++ == 0)
            {
                File.CreateSymbolicLink(Save + ".link", bait);
                File.Move(Save + ".link", Save, overwrite: true);
            }
        };
        try
        {
            Held.Replace("save", "second"u8, "save.previous");
        }
        finally
        {
            Held.Reaching = null;
            File.Delete(bait);
        }

        Assert.Null(Held.Lost);
        Assert.Equal("second", File.ReadAllText(Save));
        Assert.Equal(bait, File.ResolveLinkTarget(Save + ".set-aside-1", returnFinalTarget: false)?.FullName);
        ExpectLog("save was a link, not the game's own, and was set aside as save.set-aside-1.");
    }

    /// <summary>
    /// A crash between the link that keeps the replaced save and the rename leaves a second name of the save beside it, which
    /// is the game's own: the next save takes it away, rather than set the save aside as a file linked from elsewhere.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ways))]
    public void A_second_name_of_the_save_that_a_crash_left_is_taken_away(bool canExchange)
    {
        Held.CanExchange = canExchange;
        Held.GuardProgress("save");
        Held.Replace("save", "first"u8, "save.previous");
        Assert.Equal(0, Syscall.link(Save, Save + ".tmp.kept"));

        Held.Replace("save", "second"u8, "save.previous");

        Assert.Equal(("second", "first"), (File.ReadAllText(Save), File.ReadAllText(Previous)));
        Assert.Equal(["save", "save.previous"], Directory.GetFileSystemEntries(Held.Path, "save*").Select(Path.GetFileName).Order());
        Assert.Null(Held.Lost);
    }

    /// <summary>
    /// Another writer renames a file over the log's place just after each rename that puts the game's own there, as fast as it
    /// can: on a busy machine it wins many tries in a row, and the log is begun all the same once it stops; one that never stops
    /// is failed on, and soon.
    /// </summary>
    [Theory]
    [InlineData(40)]
    [InlineData(int.MaxValue)]
    public void A_place_filled_again_after_each_rename_gets_its_file_once_the_filling_stops(int fillings)
    {
        var log = Path.Combine(Held.Path, "log");
        var filled = 0;
        Held.Reaching = (reached, name) =>
        {
            if (reached == FolderHandle.Moment.Renamed && name == "log" && filled < fillings)
            {
                filled++;
                File.WriteAllText(log + ".filler", "filler");
                File.Move(log + ".filler", log, overwrite: true);
            }
        };
        try
        {
            if (fillings == int.MaxValue)
            {
                var failure = Assert.Throws<IOException>(() => Held.Create("log", FileShare.Read, _ => { }));
                Assert.Contains("was replaced again and again as it was written", failure.Message);
                return;
            }

            using var stream = Held.Create("log", FileShare.Read, _ => { });
            stream.Write("the game's own"u8);
            stream.Flush();
            Assert.Equal("the game's own", File.ReadAllText(log));
            Assert.Equal(fillings, filled);
        }
        finally
        {
            Held.Reaching = null;
        }
    }

    private static long Names(string path) => Syscall.lstat(path, out var status) == 0 ? (long)status.st_nlink : 0;
}
