namespace Coverline.Tests.Platform;

public sealed class DataFileTests : EngineTest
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

    private static void Link(string file, string name)
    {
        using var ln = System.Diagnostics.Process.Start("ln", [file, name]);
        ln.WaitForExit();
        Assert.Equal(0, ln.ExitCode);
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
