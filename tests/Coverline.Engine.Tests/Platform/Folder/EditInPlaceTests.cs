using Mono.Unix.Native;
using Entry = Coverline.Engine.FolderHandle.Entry;

namespace Coverline.Tests.Platform;

/// <summary>
/// An edit in place of the same length, which may leave the save's size and time as they were: told by what the save holds,
/// at each moment of a save, and never written over.
/// </summary>
public sealed class EditInPlaceTests : IDisposable
{
    private readonly string path = Directory.CreateTempSubdirectory().FullName;
    private readonly AtExchange handle;
    private readonly HeldFolder held;

    public EditInPlaceTests()
    {
        handle = new AtExchange(FolderHandle.Open(path));
        held = HeldFolder.Open(handle);
        held.GuardProgress("save");
        held.Replace("save", "saved 1"u8, "save.previous");
        held.Replace("save", "saved 2"u8, "save.previous");
    }

    private string Save => Path.Combine(path, "save");

    public static TheoryData<bool> Ways() => [true, false];

    public void Dispose()
    {
        held.Dispose();
        Directory.Delete(path, recursive: true);
    }

    /// <summary>
    /// As on a file system of whole seconds, where an edit within the second of a save leaves its time as it was: the save's
    /// size and time vouch for nothing so soon after it was written.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ways))]
    public void An_edit_that_leaves_the_saves_size_and_time_is_told(bool canExchange)
    {
        held.CanExchange = canExchange;
        Assert.Equal(0, Syscall.stat(Save, out var before));
        EditInPlace();
        Timespec[] times = [new() { tv_sec = before.st_atime, tv_nsec = before.st_atime_nsec }, new() { tv_sec = before.st_mtime, tv_nsec = before.st_mtime_nsec }];
        Assert.Equal(0, Syscall.utimensat(Syscall.AT_FDCWD, Save, times, 0));

        AssertKeptAndTold();
    }

    /// <summary>An edit that lands between the exchange and the look at what it put in place is no part of what this copy wrote.</summary>
    [Fact]
    public void An_edit_just_after_the_exchange_is_told_at_the_next_save()
    {
        handle.Exchanged = EditInPlace;
        held.Replace("save", "saved 3"u8, "save.previous");

        AssertKeptAndTold();
    }

    /// <summary>
    /// An edit in the instant of the exchange, and the look at what came out failing once: what came out goes back before the
    /// failure is passed on, so that the edit stands in the save's place and nothing of it is left under the temporary name.
    /// </summary>
    [Fact]
    public void What_an_exchange_took_out_goes_back_where_the_look_at_it_fails()
    {
        handle.Exchanging = EditInPlace;
        handle.Exchanged = () => handle.FailsLookAt = "save.tmp";

        AssertKeptAndTold();
        Assert.Null(handle.FailsLookAt);
    }

    private void EditInPlace()
    {
        using var file = new FileStream(Save, FileMode.Open, FileAccess.Write);
        file.Write("edited!"u8);
    }

    private void AssertKeptAndTold()
    {
        Assert.Throws<IOException>(() => held.Replace("save", "saved 4"u8, "save.previous"));
        Assert.Equal("edited!", File.ReadAllText(Save));
        Assert.Equal(["save", "save.previous"], Directory.GetFileSystemEntries(path).Select(Path.GetFileName).Order());
        Assert.Equal(FolderLoss.ChangedOutside, held.LostAs);
    }

    /// <summary>A folder's handle that acts just before and just after the save's first exchange, and fails a look once when told.</summary>
    private sealed class AtExchange(FolderHandle folder) : HandleWithin(folder)
    {
        public Action? Exchanging { get; set; }

        public Action? Exchanged { get; set; }

        public string? FailsLookAt { get; set; }

        public override bool TryExchange(string name, string otherName)
        {
            (var before, Exchanging) = (Exchanging, null);
            before?.Invoke();
            var isExchanged = Within.TryExchange(name, otherName);
            (var after, Exchanged) = (Exchanged, null);
            after?.Invoke();
            return isExchanged;
        }

        public override Entry StatusOf(string name)
        {
            if (name != FailsLookAt)
                return Within.StatusOf(name);

            FailsLookAt = null;
            throw new IOException($"{PathOf(name)}: failed", 5);
        }
    }
}
