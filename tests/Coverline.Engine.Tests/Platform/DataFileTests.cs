using System.Runtime.InteropServices;

namespace Coverline.Tests.Platform;

public sealed partial class DataFileTests : EngineTest
{
    private string Folder => Host.Settings.DataPath;

    /// <summary>Every place that a replace, a rotation and an append touch, with a symbolic link or a hard one.</summary>
    public static TheoryData<string, bool> Places()
    {
        var places = new TheoryData<string, bool>();
        foreach (var place in new[] { "store", "store.tmp", "store.previous", "events", "events.previous" })
        {
            places.Add(place, false);
            places.Add(place, true);
        }

        return places;
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void A_link_in_any_place_that_a_write_touches_is_set_aside_and_what_it_names_is_kept(string place, bool isHard)
    {
        var (store, events) = (Path.Combine(Folder, "store"), Path.Combine(Folder, "events"));
        File.WriteAllText(store, "old store");
        File.WriteAllText(events, "old events");
        var bait = Path.GetTempFileName();
        File.WriteAllText(bait, "bait");
        File.Delete(Path.Combine(Folder, place));
        if (isHard)
            Link(bait, Path.Combine(Folder, place));
        else
            File.CreateSymbolicLink(Path.Combine(Folder, place), bait);
        try
        {
            DataFile.Replace(store, "new store"u8, store + ".previous");
            DataFile.Move(events, events + ".previous");
            DataFile.Append(events, "new events"u8);

            Assert.Equal("bait", File.ReadAllText(bait));
            Assert.Equal(("new store", "new events"), (File.ReadAllText(store), File.ReadAllText(events)));
            Assert.True(DataFile.IsOwnFile(store) && DataFile.IsOwnFile(events));
            var aside = Path.Combine(Folder, place + ".set-aside-1");
            Assert.Equal("bait", File.ReadAllText(aside));
            Assert.Equal(isHard ? null : bait, File.ResolveLinkTarget(aside, returnFinalTarget: false)?.FullName);
            var what = isHard ? "a hard link" : "a link";
            ExpectLog($"{place} was {what}, not the game's own, and was set aside as {place}.set-aside-1.");
        }
        finally
        {
            File.Delete(bait);
        }
    }

    [Fact]
    public void A_guarded_save_is_replaced_only_while_it_is_the_one_that_this_copy_last_read_or_wrote_or_none()
    {
        var save = Path.Combine(Folder, "save");
        DataFile.GuardProgress(save);
        DataFile.GuardFolder(Folder, () => null);
        try
        {
            DataFile.Replace(save, "read none"u8);
            DataFile.Replace(save, "wrote one"u8);
            File.Delete(save);
            DataFile.Replace(save, "found none"u8);
            File.WriteAllText(save + ".other", "another copy's");
            File.Move(save + ".other", save, overwrite: true);

            Assert.Throws<IOException>(() => DataFile.Replace(save, "stale"u8));
            Assert.Equal("another copy's", File.ReadAllText(save));
            Assert.Equal("Another copy of the game now uses this data folder.", DataFile.Lost);
            Assert.Throws<IOException>(() => DataFile.Append(Path.Combine(Folder, "events"), "{}"u8));
            ExpectLog("save was written by another copy of the game since this one last read or saved it");
        }
        finally
        {
            DataFile.GuardFolder(Folder, null);
        }
    }

    /// <summary>
    /// Someone keeps giving the save another name outside the folder and taking it away again, as a backup that links what it
    /// keeps does: a replace that finds its file given that name as it renamed it into place tries again, and must find the
    /// save as it left it, not as another copy's.
    /// </summary>
    [Fact]
    public void A_save_given_another_name_as_it_is_replaced_is_still_this_copys_own_at_the_next_try()
    {
        var save = Path.Combine(Folder, "save");
        var outside = Directory.CreateTempSubdirectory().FullName;
        var isDone = false;
        var linker = new Thread(() =>
        {
            while (!Volatile.Read(ref isDone))
            {
                Native.Link(save, Path.Combine(outside, "save"));
                Native.Unlink(Path.Combine(outside, "save"));
            }
        });
        DataFile.GuardProgress(save);
        DataFile.GuardFolder(Folder, () => null);
        linker.Start();
        try
        {
            for (var round = 0; round < 300; round++)
            {
                try
                {
                    DataFile.Replace(save, "own"u8);
                }
                catch (IOException) when (DataFile.Lost is null)
                {
                    // A place filled again at each try: this write fails, and the next goes ahead.
                }
            }

            Assert.Null(DataFile.Lost);
        }
        finally
        {
            Volatile.Write(ref isDone, true);
            linker.Join();
            DataFile.GuardFolder(Folder, null);
            Directory.Delete(outside, recursive: true);
        }
    }

    /// <summary>No copy leaves a link or a folder at a save's place, so either is dealt with as anywhere else, not as a copy's save.</summary>
    [Fact]
    public void A_link_or_a_folder_at_a_guarded_save_is_no_other_copys_save()
    {
        var save = Path.Combine(Folder, "save");
        var bait = Path.GetTempFileName();
        File.WriteAllText(bait, "bait");
        DataFile.GuardProgress(save);
        DataFile.GuardFolder(Folder, () => null);
        try
        {
            DataFile.Replace(save, "written"u8);
            File.Delete(save);
            File.CreateSymbolicLink(save, bait);
            DataFile.Replace(save, "past a link"u8);
            File.Delete(save);
            Directory.CreateDirectory(save);
            Assert.Throws<IOException>(() => DataFile.Replace(save, "at a folder"u8));
            Directory.Delete(save);
            DataFile.Replace(save, "once it is gone"u8);

            Assert.Null(DataFile.Lost);
            Assert.Equal(("once it is gone", "bait"), (File.ReadAllText(save), File.ReadAllText(bait)));
            ExpectLog("save was a link, not the game's own, and was set aside as save.set-aside-1");
        }
        finally
        {
            DataFile.GuardFolder(Folder, null);
            File.Delete(bait);
        }
    }

    private static void Link(string file, string name)
    {
        using var ln = System.Diagnostics.Process.Start("ln", [file, name]);
        ln.WaitForExit();
        Assert.Equal(0, ln.ExitCode);
    }

    /// <summary>
    /// Someone keeps putting at a place, as fast as he can and each in one rename, a file, a link to a file outside the folder
    /// and, but for a read, another name of one: what the game opens there is found out only once it is opened.
    /// </summary>
    [Theory]
    [InlineData("append")]
    [InlineData("replace")]
    [InlineData("read")]
    public void What_was_opened_is_checked_not_the_name_before_it_so_nothing_goes_through_a_link_swapped_in(string operation)
    {
        var store = Path.Combine(Folder, "store");
        var outside = Directory.CreateTempSubdirectory().FullName;
        var (soft, hard) = (Path.Combine(outside, "soft"), Path.Combine(outside, "hard"));
        File.WriteAllText(soft, "bait");
        File.WriteAllText(hard, "bait");
        try
        {
            using (new Swapper(operation == "replace" ? store + ".tmp" : store, soft, operation == "read" ? null : hard))
            {
                for (var round = 0; round < Rounds(operation); round++)
                {
                    try
                    {
                        Act(operation, store);
                    }
                    catch (IOException)
                    {
                        // A link refused, or a place filled again at each clearing: nothing is written, which is sound.
                    }
                }
            }

            // Once the race is over, a write goes ahead whatever was left in the place.
            if (operation != "read")
                Act(operation, store);
            Assert.Equal(("bait", "bait"), (File.ReadAllText(soft), File.ReadAllText(hard)));
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    /// <summary>A replace waits for the disk at each try, which gives the race long to win; a read is over the soonest.</summary>
    private static int Rounds(string operation) => operation switch { "replace" => 20, "append" => 300, _ => 5000 };

    private static void Act(string operation, string store)
    {
        switch (operation)
        {
            case "append":
                DataFile.Append(store, "line\n"u8);
                break;
            case "replace":
                // What is kept under the store's name is the file written, whatever was renamed into the temporary's place.
                DataFile.Replace(store, "new store"u8);
                Assert.Equal("new store", File.ReadAllText(store));
                break;
            default:
                Assert.NotEqual("bait", DataFile.ReadText(store, 100));
                break;
        }
    }

    private static partial class Native
    {
        [LibraryImport("libc", EntryPoint = "link", StringMarshalling = StringMarshalling.Utf8)]
        public static partial int Link(string file, string name);

        [LibraryImport("libc", EntryPoint = "unlink", StringMarshalling = StringMarshalling.Utf8)]
        public static partial int Unlink(string name);
    }

    /// <summary>Swaps the place in a tight loop on a thread of its own until disposed.</summary>
    private sealed partial class Swapper : IDisposable
    {
        private readonly Thread thread;
        private volatile bool isDone;

        public Swapper(string place, string soft, string? hard)
        {
            thread = new Thread(() => Swap(place, soft, hard));
            thread.Start();
        }

        public void Dispose()
        {
            isDone = true;
            thread.Join();
        }

        private void Swap(string place, string soft, string? hard)
        {
            var next = place + ".swap";
            while (!isDone)
            {
                try
                {
                    File.WriteAllText(next, "own");
                    File.Move(next, place, overwrite: true);
                    File.CreateSymbolicLink(next, soft);
                    File.Move(next, place, overwrite: true);
                    if (hard is not null && Link(hard, next) == 0)
                        File.Move(next, place, overwrite: true);
                }
                catch (IOException)
                {
                    // Whatever goes wrong in one round, the race goes on: a fault on this thread would end every test.
                    File.Delete(next);
                }
            }
        }

        [LibraryImport("libc", EntryPoint = "link", StringMarshalling = StringMarshalling.Utf8)]
        private static partial int Link(string file, string name);
    }

    [Theory]
    [InlineData(100, 100, true)]
    [InlineData(101, 100, false)]
    [InlineData(200_000, 200_000, true)]
    [InlineData(200_001, 200_000, false)]
    public void A_read_takes_a_file_up_to_its_bound_and_no_further(int size, int largestSize, bool fits)
    {
        var file = Path.Combine(Folder, "file");
        File.WriteAllBytes(file, new byte[size]);

        if (fits)
            Assert.Equal(size, DataFile.Read(file, largestSize)!.Length);
        else
            Assert.Contains("holds more than", Assert.Throws<IOException>(() => DataFile.Read(file, largestSize)).Message);
    }

    [Fact]
    public void The_bound_holds_for_what_is_read_not_for_the_length_that_a_file_claims() =>
        Assert.Throws<IOException>(() => DataFile.Read("/proc/self/status", largestSize: 10));

    [Fact]
    public void Nothing_there_reads_as_null_and_a_folder_or_a_pipe_is_refused_unopened()
    {
        var (folder, pipe) = (Path.Combine(Folder, "folder"), Path.Combine(Folder, "pipe"));
        Directory.CreateDirectory(folder);
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [pipe]))
            mkfifo.WaitForExit();

        Assert.Null(DataFile.Read(Path.Combine(Folder, "absent"), 10));
        Assert.Contains("is a folder", Assert.Throws<IOException>(() => DataFile.Read(folder, 10)).Message);
        Assert.Contains("is a pipe", Assert.Throws<IOException>(() => DataFile.Read(pipe, 10)).Message);
    }

    [Fact]
    public void An_append_that_a_full_disk_takes_in_part_is_cut_off_and_the_next_starts_a_line_of_its_own()
    {
        using var disk = new SmallDisk { Room = 16 };
        DataFile.AppendWhole(disk, "old line\n"u8);

        Assert.Throws<IOException>(() => DataFile.AppendWhole(disk, "new line\n"u8.ToArray()));
        Assert.Equal("old line\n", System.Text.Encoding.UTF8.GetString(disk.ToArray()));

        disk.Room = 100;
        DataFile.AppendWhole(disk, "new line\n"u8);
        Assert.Equal("old line\nnew line\n", System.Text.Encoding.UTF8.GetString(disk.ToArray()));
    }

    /// <summary>Takes what fits in its room and refuses the rest, as a full disk does.</summary>
    private sealed class SmallDisk : MemoryStream
    {
        public int Room { get; set; }

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            var taken = (int)Math.Clamp(Room - Length, 0, buffer.Length);
            base.Write(buffer[..taken].ToArray(), 0, taken);
            if (taken < buffer.Length)
                throw new IOException("No space left on device");
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));
    }
}
