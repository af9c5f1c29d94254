/*
 * Checks that preferences survive being saved, interrupted and damaged. The tests work on a real
 * file in the host's data directory and read it back through a new Preferences, so what they see
 * comes from the disk and not from memory. SpyDisk stands between Preferences and the file system:
 * it records the steps of a write and can look at the files or fail just before one of them. A
 * write goes to a second file, which is synced and then moved over the first.
 */
namespace CatnapInn.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TestHost _host = new();

    private string Folder => _host.App.DataDirectory;
    private string FilePath => Path.Combine(Folder, Preferences.FileName);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Values_come_back_exactly_after_a_flush_and_not_before()
    {
        var written = new Preferences(FilePath);
        written.SetString("shop", "{\"name\":\"橘猫\\n\"}\n");
        written.SetInt("low", int.MinValue);
        // 2^24 + 1, the first whole number that a float cannot hold, so it comes back wrong if
        // integers pass through one.
        written.SetInt("odd", 16_777_217);
        written.SetFloat("music", 0.8f);
        written.SetFloat("audio", 1);
        // NaN is ignored and the 1 set before it stays.
        written.SetFloat("audio", float.NaN);
        Assert.False(new Preferences(FilePath).HasKey("shop"));

        Assert.True(written.Flush());

        var read = new Preferences(FilePath);
        Assert.Equal("{\"name\":\"橘猫\\n\"}\n", read.GetString("shop"));
        Assert.Equal((int.MinValue, 16_777_217), (read.GetInt("low"), read.GetInt("odd")));
        Assert.Equal((0.8f, 1f), (read.GetFloat("music"), read.GetFloat("audio")));
        // A key that holds a string counts as absent when asked for as a number, so the default
        // comes back.
        Assert.Equal((5, "none"), (read.GetInt("shop", 5), read.GetString("absent", "none")));
    }

    [Fact]
    public void A_flush_with_nothing_changed_writes_nothing()
    {
        Save("old");
        var disk = new SpyDisk();
        var preferences = new Preferences(FilePath, disk);

        // Setting the value that is already there does not mark the preferences as changed.
        preferences.SetString("run", "old");

        Assert.True(preferences.Flush());
        Assert.Empty(disk.Steps);
    }

    [Fact]
    public void A_kill_at_any_step_of_a_write_leaves_the_old_or_the_new_file_whole()
    {
        Save("old");
        using var copies = new TemporaryFolder();
        // A copy taken before a step is what a kill at that moment would leave under the real
        // name.
        var disk = new SpyDisk { AtStep = step => File.Copy(FilePath, copies[step]) };
        var preferences = new Preferences(FilePath, disk);

        preferences.SetString("run", "new");
        preferences.Flush();

        // The sync has to come before the move. Otherwise the new name could reach the disk ahead
        // of the contents, and a power cut would leave a broken file.
        Assert.Equal(["create", "write", "half written", "sync", "move"], disk.Steps);
        Assert.All(disk.Steps, step => Assert.Equal("old", new Preferences(copies[step]).GetString("run")));
        Assert.Equal("new", Saved());
    }

    [Fact]
    public void What_a_killed_write_left_behind_does_no_harm()
    {
        Save("old");
        // The leftover is longer than the new contents, so its tail would spoil the file if a
        // write did not start from empty.
        File.WriteAllText(FilePath + ".new", new string('x', 1000));
        Assert.Equal("old", Saved());

        Save("new");

        Assert.Equal("new", Saved());
        Assert.Equal([FilePath], Directory.GetFiles(Folder));
    }

    [Theory]
    [InlineData("create")]
    [InlineData("write")]
    [InlineData("half written")]
    [InlineData("sync")]
    [InlineData("move")]
    public void A_full_disk_at_any_step_is_logged_keeps_the_old_file_and_is_made_good_by_the_next_flush(string step)
    {
        Save("old");
        var disk = new SpyDisk { FailAt = step };
        var preferences = new Preferences(FilePath, disk);
        preferences.SetString("run", "new");

        Assert.False(preferences.Flush());
        Assert.Equal("old", Saved());
        // The half-made second file is removed after a failure too.
        Assert.Equal([FilePath], Directory.GetFiles(Folder));
        Assert.Contains(SpyDisk.Full, Assert.Single(_host.LogLines));

        disk.FailAt = null;
        // No value is set again: a failed flush leaves the changes marked as unsaved, so this one
        // writes them.
        Assert.True(preferences.Flush());
        Assert.Equal("new", Saved());
    }

    /// <summary>
    /// Nothing is salvaged from a damaged file. Two of these hold a readable "day" of 3, yet HasKey
    /// denies it, because one bad value or a missing end rejects the whole. 1e999 is valid JSON but
    /// too large for a number.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"day\": 3, \"run\": \"cut sh")]
    [InlineData("[3]")]
    [InlineData("{ \"day\": 3, \"run\": null }")]
    [InlineData("{ \"day\": 1e999 }")]
    public void An_unreadable_file_is_set_aside_each_time_and_the_game_starts_with_defaults(string damaged)
    {
        // The second round shows that a damaged file gets a name of its own when set aside and
        // does not replace the earlier one.
        for (var time = 0; time < 2; time++)
        {
            File.WriteAllText(FilePath, damaged);
            Assert.False(new Preferences(FilePath).HasKey("day"));
            Save("new");
        }

        Assert.Equal("new", Saved());
        Assert.Equal([damaged, damaged], Directory.GetFiles(Folder).Except([FilePath]).Select(File.ReadAllText));
    }

    [Fact]
    public void An_unreadable_file_that_cannot_be_set_aside_is_not_overwritten()
    {
        File.WriteAllText(FilePath, "precious");
        var disk = new SpyDisk { FailAt = "set aside" };
        var preferences = new Preferences(FilePath, disk);
        preferences.SetString("run", "new");

        Assert.False(preferences.Flush());
        Assert.Equal("precious", File.ReadAllText(FilePath));

        disk.FailAt = null;
        // The flush tries again to set the file aside and writes only once that has worked, so the
        // old contents are still in the folder.
        Assert.True(preferences.Flush());
        Assert.Contains("precious", Directory.GetFiles(Folder).Select(File.ReadAllText));
    }

    private string Saved() => new Preferences(FilePath).GetString("run");

    private void Save(string run)
    {
        var preferences = new Preferences(FilePath);
        preferences.SetString("run", run);
        Assert.True(preferences.Flush());
    }

    /// <summary>The real disk, with a look or a failure before each step.</summary>
    private sealed class SpyDisk : Disk
    {
        public const string Full = "No space left on device";

        public List<string> Steps { get; } = [];
        public Action<string>? AtStep { get; init; }
        public string? FailAt { get; set; }

        public override FileStream Create(string path)
        {
            Reach("create");
            return base.Create(path);
        }

        public override void Write(FileStream file, ReadOnlySpan<byte> bytes)
        {
            Reach("write");
            // Splitting the write lets a test look or fail while the file is torn. Of 7 bytes, 3
            // go first and 4 after.
            base.Write(file, bytes[..(bytes.Length / 2)]);
            Reach("half written");
            base.Write(file, bytes[(bytes.Length / 2)..]);
        }

        public override void Sync(FileStream file)
        {
            Reach("sync");
            base.Sync(file);
        }

        public override void Move(string from, string to, bool overwrite)
        {
            // Replacing the real file overwrites, while setting a damaged one aside must not, so
            // the flag tells the two moves apart.
            Reach(overwrite ? "move" : "set aside");
            base.Move(from, to, overwrite);
        }

        /// <summary>
        /// Records, then looks, then fails, and the callers do the real work afterwards. A step
        /// that fails is therefore listed but has not happened.
        /// </summary>
        private void Reach(string step)
        {
            Steps.Add(step);
            AtStep?.Invoke(step);
            if (step == FailAt) throw new IOException(Full);
        }
    }
}
