/*
 * Drives the preference store through a simulated player whose files are in memory, where a test
 * can make operations fail or change the bytes between two launches. The usual path is to save a
 * numbered state, restart the host as if it had crashed, and compare what loads with the states
 * saved. A state puts the same number under two keys, once as a number and once as text, so that a
 * mix of two states matches neither. Commits are written as frames step or as the host quits, so a
 * failure has to be set up before that.
 */
namespace Furlong.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and each row of a theory, so each begins with a
    /// player of its own, which Dispose ends.
    /// </summary>
    private readonly Player _player = new();

    private MemoryFileSystem Files => _player.Machine.Files;
    private string SavePath => Path.Combine(_player.Machine.DataFolder, PreferenceStore.FileName);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_crash_at_any_file_operation_of_a_commit_leaves_the_whole_old_state(int operation)
    {
        // Two saves come first, so that the third commit finds both a save and a previous copy in
        // place.
        Save(1);
        Save(2);
        int before = Files.Changes;
        // Counting from the changes made so far aims the failure at one operation of the third
        // commit, the one that the row picks.
        Files.Fails = _ => Files.Changes == before + operation;
        Save(3);
        Assert.Equal([StoreNotice.WriteFailed(WriteFault.Other)], Prefs.Store.Notices);

        _player.RestartHost(crash: true);
        Assert.Equal((2, "2"), Loaded());
    }

    [Fact]
    public void A_failed_write_is_tried_again_and_told_once()
    {
        // Nothing is saved again once the failure is lifted, so state 1 can only reach the files
        // by the store's own retry. The five seconds hold more than one failed try, yet one notice
        // is expected.
        Files.Fails = _ => true;
        Save(1);
        _player.WaitSeconds(5);
        Files.Fails = null;
        _player.WaitSeconds(3);
        Assert.Single(Prefs.Store.Notices);

        _player.RestartHost(crash: true);
        Assert.Equal((1, "1"), Loaded());
    }

    /// <summary>
    /// A save refused for most of a minute, retried every two seconds, is logged as the refusal begins, as its cause
    /// changes and as it ends, with the count of tries that failed, and not at each retry.
    /// </summary>
    [Fact]
    public void A_lasting_failure_is_logged_as_it_begins_as_its_cause_changes_and_as_it_ends()
    {
        Save(1);
        int tries = 0;
        // The condition holds at each call; it is written this way to count the tries while it
        // fails them.
        Files.Fails = _ => ++tries > 0;
        Files.Failure = _ => new IOException("No space left on device", 28);
        Save(2);
        _player.WaitSeconds(45);
        Files.Failure = _ => new IOException("Device or resource busy", 16);
        _player.WaitSeconds(10);
        Files.Fails = null;
        _player.WaitSeconds(3);

        // The disk refuses for 45 + 10 = 55 seconds. One try at once and one every two seconds
        // come to about 28, and the range leaves room for where the frames fall.
        Assert.InRange(tries, 25, 30);
        Assert.Equal(
            [
                "The game could not be saved: the disk is full.",
                "The game can still not be saved, now as it is in use by the system or another program.",
                $"The game was saved, after {tries} tries that failed.",
            ],
            _player
                .LogLines.Where(line => line.Message.StartsWith("The game ", StringComparison.Ordinal))
                .Select(line => line.Message)
        );
        _player.RestartHost(crash: true);
        Assert.Equal((2, "2"), Loaded());
    }

    [Fact]
    public void A_file_cut_or_changed_anywhere_is_set_aside_and_the_previous_copy_loads()
    {
        Save(1);
        Save(2);
        var good = Files.Contents.ToDictionary();
        byte[] save = good[SavePath];
        // Each position gives two damaged files: one cut to its first bytes, which is empty at 0,
        // and one with a single bit flipped. The shift is worked out before the exclusive or, so
        // position 10 flips bit 10 % 8 = 2, the value 4.
        for (int at = 0; at < save.Length; at++)
        {
            foreach (
                byte[] damaged in new[]
                {
                    save[..at],
                    [.. save[..at], (byte)(save[at] ^ 1 << at % 8), .. save[(at + 1)..]],
                }
            )
            {
                // Each round starts again from the good files, which also removes the copy set
                // aside in the round before, so the name expected below ends in 1 each time.
                Files.Contents.Clear();
                foreach (var (path, bytes) in good)
                    Files.Contents[path] = path == SavePath ? damaged : bytes;
                _player.RestartHost(crash: true);

                Assert.Equal((1, "1"), Loaded());
                Assert.Equal([StoreNotice.RestoredPrevious], Prefs.Store.Notices);
                Assert.Equal(damaged, Files.Contents[SavePath + ".damaged-1"]);
            }
        }
    }

    [Fact]
    public void A_failure_after_a_success_is_told_again()
    {
        Files.Fails = _ => true;
        Save(1);
        // The wait lets a retry succeed. Without that success the second failure would belong to
        // the first and would not be told again.
        Files.Fails = null;
        _player.WaitSeconds(3);
        Files.Fails = _ => true;
        Save(2);
        Assert.Equal(
            [StoreNotice.WriteFailed(WriteFault.Other), StoreNotice.WriteFailed(WriteFault.Other)],
            Prefs.Store.Notices
        );
    }

    /// <summary>
    /// A save of the most bytes that are read back is written and read; one byte more is never written, so the old save
    /// stays for the next launch, and the failure is told with its cause. A later save that fits is written.
    /// </summary>
    [Fact]
    public void A_save_grown_past_what_is_read_back_is_not_written_and_the_old_one_stays()
    {
        Prefs.SetString("grown", "");
        Save(1);
        // Each x takes one byte in UTF-8, and states 1 and 2 are both one digit long, so this many
        // letters bring the next save to the limit exactly. A save of 200 bytes would leave room
        // for 4194304 - 200 = 4194104.
        int room = (int)(PreferenceStore.MostBytes - Files.Contents[SavePath].Length);
        Prefs.SetString("grown", new string('x', room));
        Save(2);
        Assert.Equal(PreferenceStore.MostBytes, Files.Contents[SavePath].Length);
        _player.RestartHost(crash: true);
        Assert.Equal((2, "2"), Loaded());
        byte[] kept = Files.Contents[SavePath];

        Prefs.SetString("grown", new string('x', room + 1));
        Save(3);
        Assert.Equal([StoreNotice.WriteFailed(WriteFault.TooLarge)], Prefs.Store.Notices);
        Assert.Equal(WriteFault.TooLarge, Prefs.Store.UnsavedFault);
        Assert.Equal(kept, Files.Contents[SavePath]);
        Assert.DoesNotContain(Files.Contents.Keys, path => path.EndsWith(".tmp", StringComparison.Ordinal));
        // Until a value changes, a retry would only come out the same size, so none is made.
        _player.WaitSeconds(5);
        Assert.Single(_player.LogLines, line => line.Message.Contains("more than the 4194304 that are read back"));

        Prefs.SetString("grown", "");
        Save(4);
        _player.WaitSeconds(3);
        Assert.Null(Prefs.Store.UnsavedFault);
        _player.RestartHost(crash: true);
        Assert.Equal((4, "4"), Loaded());
        Assert.Empty(Prefs.Store.Notices);
    }

    /// <summary>
    /// The numbers are Linux's: 122 counts as no space there, but as Other on macOS. The last row
    /// is no IOException, so the store has to turn other exceptions into a notice too.
    /// </summary>
    public static TheoryData<Exception, bool, WriteFault> Failures =>
        new()
        {
            { new IOException("No space left on device", 28), false, WriteFault.NoSpace },
            { new IOException("Disk quota exceeded", 122), false, WriteFault.NoSpace },
            { new IOException("Denied", new UnauthorizedAccessException()), false, WriteFault.NotAllowed },
            { new IOException("Read-only file system", 30), false, WriteFault.NotAllowed },
            { new IOException("Is a directory", 21), true, WriteFault.FolderInTheWay },
            { new IOException("Input/output error", 5), false, WriteFault.Other },
            { new ArgumentException("Not a JSON number"), false, WriteFault.Other },
        };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_write_says_what_happened_and_no_exception_escapes_the_quit(
        Exception failure,
        bool isFolderInTheWay,
        WriteFault told
    )
    {
        Save(1);
        if (isFolderInTheWay)
            Files.Folders.Add(SavePath);
        (Files.Fails, Files.Failure) = (_ => true, _ => failure);
        // No frame is stepped between this save and the quit, so the quit itself has to commit the
        // change and meet the failure.
        Prefs.SetInt("number", 2);
        Prefs.Save();
        _player.Host.Quit();
        Assert.Equal([StoreNotice.WriteFailed(told)], Prefs.Store.Notices);
    }

    [Fact]
    public void A_folder_in_place_of_the_save_is_set_aside_and_the_recovered_copy_is_written_at_once()
    {
        Save(1);
        Save(2);
        Files.Contents.Remove(SavePath);
        Files.Folders.Add(SavePath);
        _player.RestartHost(crash: true);

        Assert.Equal((1, "1"), Loaded());
        Assert.Equal([StoreNotice.RestoredPrevious], Prefs.Store.Notices);
        Assert.Contains(SavePath + ".damaged-1", Files.Folders);
        // Killed before any other frame, the next launch loads the recovered state without a word.
        _player.RestartHost(crash: true);
        Assert.Equal((1, "1"), Loaded());
        Assert.Empty(Prefs.Store.Notices);
    }

    /// <summary>A value out of any stored form reads as no number and no text of the game's, for its key alone.</summary>
    [Theory]
    [InlineData("1e999")]
    [InlineData("-1e999")]
    [InlineData("1e400")]
    [InlineData("true")]
    [InlineData("[2]")]
    [InlineData("{\"n\":2}")]
    public void A_value_out_of_form_sends_only_its_own_key_to_its_default(string number)
    {
        Save(1);
        Save(2);
        string text = System.Text.Encoding.UTF8.GetString(Files.Contents[SavePath]);
        // The 9 is the length of "values": with its quotes and colon, and ^1 drops the brace that
        // closes the outer object, which leaves just the text that the checksum covers.
        string values = text[(text.IndexOf("\"values\":", StringComparison.Ordinal) + 9)..^1];
        string forged = values.Replace("\"number\":2", $"\"number\":{number}", StringComparison.Ordinal);
        // The checksum is made anew over the forged values. With the old one the whole file would
        // count as damaged, and the previous copy, state 1, would load instead.
        string checksum = Convert.ToHexStringLower(
            System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(forged))
        );
        Files.Contents[SavePath] = System.Text.Encoding.UTF8.GetBytes(
            $"{{\"checksum\":\"{checksum}\",\"values\":{forged}}}"
        );
        _player.RestartHost(crash: true);

        // The number falls back to 0 while the text beside it still loads, and reading the same
        // key as a string gives the stored form back, such as 1e999.
        Assert.Equal((0, "2"), Loaded());
        Assert.Equal(number, Prefs.GetString("number"));
        Assert.Empty(Prefs.Store.Notices);
    }

    [Fact]
    public void The_saves_of_one_frame_are_one_commit_and_no_change_is_none()
    {
        Prefs.SetFloat("volume", 0.3f);
        Prefs.Save();
        Save(1);
        // Neither save is written before the frame steps, so both share one commit of two changes.
        // The same state saved again below, and the restart, must leave that count as it is.
        Assert.Equal(2, Files.Changes);
        Save(1);
        _player.RestartHost();
        Assert.Equal((2, 0.3f), (Files.Changes, Prefs.GetFloat("volume")));
    }

    [Fact]
    public void Records_are_fields_only_base_first_with_exact_numbers_and_defaults_for_what_is_absent()
    {
        // The number is 2^53 + 1, which a double would round to 9007199254740992, so a detour
        // through floating point would show. The null text is written as an empty string.
        const string Json = """{"Ticks":9007199254740993,"_hidden":4,"Kind":2,"Text":""}""";
        Assert.Equal(Json, RecordJson.Write(new Derived { Ticks = 9007199254740993 }));
        Assert.Equal(9007199254740993, RecordJson.Read<Derived>(Json).Ticks);
        Assert.Equal(LogKind.Error, RecordJson.Read<Derived>("{}").Kind);
    }

    public void Dispose() => _player.Dispose();

    private static (int, string) Loaded() => (Prefs.GetInt("number"), Prefs.GetString("text"));

    /// <summary>
    /// The step is the frame in which the commit reaches the files, so a test sets its failure
    /// before it calls this.
    /// </summary>
    private void Save(int state)
    {
        Prefs.SetInt("number", state);
        Prefs.SetString("text", $"{state}");
        Prefs.Save();
        _player.Step();
    }

    /// <summary>
    /// Holds one member of each sort that the writer tells apart: a public field, a private one
    /// that is stored for its attribute, and a property that must stay out of the JSON.
    /// </summary>
    private class Base
    {
        public long Ticks;

        [Stored]
        private readonly int _hidden = 4;

        public int Property => _hidden;
    }

    private sealed class Derived : Base
    {
        public LogKind Kind = LogKind.Error;
        public string? Text = null;
    }
}
