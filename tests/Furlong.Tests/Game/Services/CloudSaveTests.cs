/*
 * Drives the game's backup and restore through its own screens and through direct calls to the
 * payload parser, and checks what the player is told, what is logged and what changes. Most tests
 * start a Player on a Machine whose disk is in memory unless RealDisk is set, spoil one thing,
 * walk through the backup window and compare snapshots. State and Progress supply those snapshots:
 * State is the whole exported data, for proving that nothing changed, and Progress is a short
 * summary that can be compared between two games. The game is reached through static instances, so
 * helpers such as BackupFile and StoreWith need a Player to exist first.
 */
using System.Text;

namespace Furlong.Tests;

public sealed class CloudSaveTests
{
    /// <summary>
    /// Joins the local server's export and the preferences' export into one string, so a single
    /// comparison covers both. The used flags are forced to false because they may differ between
    /// two otherwise equal exports. The pattern looks for backslash-quote pairs since the databases
    /// are JSON text held inside a JSON string.
    /// </summary>
    private static string State =>
        LocalServer.instance.getCloudData(Crypto.empty).Replace("\\\"m_isUsed\\\":true", "\\\"m_isUsed\\\":false")
        + PlayerPrefsHelper.instance.getCloudData(Crypto.empty);

    /// <summary>
    /// Plays and backs up on one machine, restores on another, and closes the final box by the
    /// button or by the Escape key. Both ways have to lead to the restart scene and then to the
    /// lobby with the first game's progress.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_backup_restores_into_another_data_folder_however_the_last_box_is_closed(bool byBackKey)
    {
        string shared = Path.GetFullPath("shared");
        // The path is absolute, so it means the same folder whichever data folder is in use. The
        // second machine is a copy made by "with" and inherits this Prepare, which is how both
        // games come to look in one place.
        var first = new Machine { Prepare = _ => Services.Current.Settings.SavedGamesFolder = shared };
        string[] saved;
        // The block ends the first player before the second starts, because both work through the
        // same static services. What is needed later is kept in the saved array.
        using (var player = Player.NewGame(first))
        {
            WinRace();
            OptionHelper.instance.setBgmOn(false);
            OpenBackup(player);
            player.Click("Back up");
            player.Click("OK");
            player.WaitToSee(StringHelper.get("system_data_save_ok"));
            saved = Progress(player);
        }

        using var other = Player.NewGame(first with { DataFolder = "elsewhere", Seed = 2 });
        // Proves that the two games differ before the restore; without it the final comparison
        // could pass although nothing had been restored.
        Assert.NotEqual(saved, Progress(other));
        OpenBackup(other);
        other.Click("Restore");
        other.Click("OK");
        other.WaitToSee(StringHelper.get("system_data_load_ok"));
        other.WaitSeconds(0.5);
        if (byBackKey)
            other.Press(Key.Escape);
        else
            other.Click("OK");
        other.WaitUntil(() => Stage.SceneName == nameof(eScene.ReStart));
        // Checked while the restart scene is current and before the lobby is awaited, so it sees
        // the cool times as the restart leaves them.
        Assert.Empty(GameCoolTimeHelper.getInstance().getCooTimes());
        other.WaitForLobby();

        Assert.Equal(saved, Progress(other));
        // Music was turned off before the backup, so finding it off here shows that options travel
        // with the progress. The cool time listener must not be left stopped either.
        Assert.False(OptionHelper.instance.isBgmOn || CoolTimeListener.IS_STOP);
        // A second launch reads the game from its save again, which shows that the restored
        // progress was stored and not just held in memory.
        other.Relaunch();
        Assert.Equal(saved, Progress(other));
    }

    [Fact]
    public void A_failing_service_and_a_damaged_backup_are_reported_and_change_nothing()
    {
        // The test keeps this instance so that it can switch the failure off later and put a
        // backup into the same service the game is using.
        var games = new LocalSavedGames { Fails = true };
        using var player = Player.NewGame(new Machine { Prepare = _ => Services.Current.SavedGames = games });
        OpenBackup(player);
        Try("Back up", "system_data_save_error");

        games.Fails = false;
        // The payload is valid JSON but holds none of a backup's content, so the refusal has to
        // come from checking what was parsed and not from a syntax error.
        games.Commit(
            new SavedGame(GameSettings.instance.app.cloudFileName, "Yesterday", default),
            "{}"u8.ToArray(),
            new()
        );
        // Leaves the screen and opens it again after the commit, so that the restore is tried on a
        // screen opened with the new backup in place. The snapshot is taken after that, leaving
        // just the restore between the two states compared.
        player.GoBack();
        player.Click("Backup");
        string before = State;
        Try("Restore", "system_data_load_damaged");
        Assert.Equal(before, State);

        // Presses the button, confirms, waits for the expected message and closes it. The closing
        // click and the half second leave the window ready for the next step.
        void Try(string button, string complaint)
        {
            player.Click(button);
            player.Click("OK");
            player.WaitToSee(StringHelper.get(complaint));
            player.Click("OK");
            player.WaitSeconds(0.5);
        }
    }

    /// <summary>
    /// Each row gives the message's key, the exception the disk in memory is to throw, and a
    /// fragment of the log line. A null exception selects the real disk with a file standing at the
    /// folder's path. The number given to IOException becomes its HResult, which lets the full disk
    /// and the input/output error be told apart without reading their text.
    /// </summary>
    public static TheoryData<string, Exception?, string> RefusedBackups =>
        new()
        {
            { "system_data_save_no_space", new IOException("No space left on device", 28), "the disk is full" },
            {
                "system_data_save_denied",
                new UnauthorizedAccessException("Access denied"),
                "the system does not let the game write there"
            },
            { "system_data_save_file", null, "a file stands where the folder" },
            { "system_data_save_failed_other", new IOException("Input/output error", 5), "the disk failed to take it" },
        };

    [Theory]
    [MemberData(nameof(RefusedBackups))]
    public void A_backup_the_disk_refuses_names_the_cause_and_the_folder_and_is_logged(
        string told,
        Exception? failure,
        string logged
    )
    {
        // A real temporary directory is made for each row, though just the real-disk row writes
        // into it. The player is declared inside the try block, so it is disposed before the
        // finally block deletes the directory.
        string home = Directory.CreateTempSubdirectory("furlong").FullName;
        try
        {
            // The folder named in the settings is a file on the real disk, or the disk in memory refuses the write.
            string folder = Path.Combine(home, "backups");
            // On the real disk the data folder also goes under the temporary directory, so that
            // the save is removed with it.
            var machine = failure is null
                ? new Machine { RealDisk = new DiskFileSystem(), DataFolder = Path.Combine(home, "data") }
                : new Machine();
            using var player = Player.NewGame(
                machine with
                {
                    Prepare = _ => Services.Current.Settings.SavedGamesFolder = folder,
                }
            );
            // The obstacle is put in place after the new game has started, so starting is not
            // disturbed. In the other branch the failure is limited to paths that begin with the
            // backup folder, which leaves the game's own save writable.
            if (failure is null)
                File.WriteAllText(folder, "");
            else
                (player.Machine.Files.Fails, player.Machine.Files.Failure) = (
                    path => path.StartsWith(folder, StringComparison.Ordinal),
                    _ => failure
                );
            OpenBackup(player);
            player.Click("Back up");
            player.Click("OK");
            player.WaitToSee(StringHelper.get(told, Path.GetFullPath(folder)));
            Assert.Contains(player.LogLines, line => line.Kind == LogKind.Error && line.Message.Contains(logged));
            // A refused write must not leave its temporary file behind on the disk in memory.
            Assert.DoesNotContain(player.Machine.Files.Contents.Keys, path => path.EndsWith(".tmp"));
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }

    /// <summary>The backups' folder, under a temporary one, and what is made on its way there.</summary>
    public static TheoryData<string, Action<string>, string, string> BlockedBackupFolders =>
        new()
        {
            { "file/sub", home => File.WriteAllText(Path.Combine(home, "file"), ""), "system_data_save_file", "file" },
            {
                "loop/sub",
                home => File.CreateSymbolicLink(Path.Combine(home, "loop"), Path.Combine(home, "loop")),
                "system_data_save_unreachable",
                "loop"
            },
        };

    /// <summary>
    /// Uses the real disk because the obstacles are a real file and a symbolic link that points to
    /// itself, which can never be resolved to a folder.
    /// </summary>
    [Theory]
    [MemberData(nameof(BlockedBackupFolders))]
    public void A_backup_folder_that_cannot_be_reached_names_what_is_in_the_way(
        string named,
        Action<string> spoil,
        string told,
        string inTheWay
    )
    {
        string home = Directory.CreateTempSubdirectory("furlong").FullName;
        try
        {
            // Runs before the player is created, so the obstacle is there from the game's first
            // look at the folder.
            spoil(home);
            using var player = Player.NewGame(
                new Machine
                {
                    RealDisk = new DiskFileSystem(),
                    DataFolder = Path.Combine(home, "data"),
                    Prepare = _ => Services.Current.Settings.SavedGamesFolder = Path.Combine(home, named),
                }
            );
            OpenBackup(player);
            player.Click("Back up");
            player.Click("OK");
            // The message has to name the thing in the way and not the folder asked for: for
            // "file/sub" it names "file" under the temporary directory.
            player.WaitToSee(StringHelper.get(told, Path.Combine(home, inTheWay)));
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }

    /// <summary>
    /// The settings file's text, null for a folder in its place, and what it is told as: a file that could not be
    /// read, or one that was read and names a folder no disk could hold.
    /// </summary>
    public static TheoryData<string?, string> BrokenSettings =>
        new()
        {
            { "{\"SavedGamesFolder\": 7}", "system_settings_ignored" },
            { null, "system_settings_ignored" },
            { "{\"SavedGamesFolder\": \"bad\\u0000name\"}", "system_settings_folder_unusable" },
            { "{\"SavedGamesFolder\": \" \\t \"}", "system_settings_folder_unusable" },
            {
                $"{{\"SavedGamesFolder\": \"{new string('x', NamedFolder.LongestName + 1)}\"}}",
                "system_settings_folder_unusable"
            },
        };

    /// <summary>
    /// Each row starts a game over a bad settings file and checks the fallback folder, the message
    /// and that it is told once. The longest-name row is one character over
    /// NamedFolder.LongestName, the smallest excess that can be refused.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenSettings))]
    public void A_broken_settings_file_is_told_once_in_the_backup_screen(string? settings, string code)
    {
        var machine = new Machine();
        string file = Path.Combine(machine.DataFolder, PlatformSettings.FileName);
        // A null row registers a folder under the settings file's name, so the path exists but
        // cannot be read as a file. This is done before the player starts, since the settings are
        // read on the way up.
        if (settings is null)
            machine.Files.Folders.Add(file);
        else
            machine.Files.Contents[file] = System.Text.Encoding.UTF8.GetBytes(settings);
        using var player = Player.NewGame(machine);
        // A rejected setting falls back to "saved-games" inside the data folder. The message built
        // next names that folder too, so the player learns where backups really go.
        Assert.Equal(Path.GetFullPath(Path.Combine(machine.DataFolder, "saved-games")), LocalSavedGames.Folder);
        string told = StringHelper.get(
            code,
            Path.GetFullPath(Path.Combine(machine.DataFolder, PlatformSettings.FileName)),
            LocalSavedGames.Folder
        );
        OpenBackup(player);
        player.WaitToSee(told);
        player.Click("OK");
        // The screen is left and opened again, then given a second in which the message could
        // appear. A single look straight after the click could miss a late box.
        player.GoBack();
        player.Click("Backup");
        player.WaitSeconds(1);
        Assert.False(player.Sees(told));
    }

    /// <summary>
    /// A relative name is resolved against the data folder, not the process's working directory:
    /// "../synced/backups" taken from "home" climbs one level and gives "synced/backups".
    /// </summary>
    [Theory]
    [InlineData("backups", "home/backups")]
    [InlineData("../synced/backups", "synced/backups")]
    [InlineData("", "home/saved-games")]
    public void A_relative_backup_folder_is_taken_beside_the_save(string named, string expected)
    {
        var machine = new Machine();
        machine.Files.Contents[Path.Combine(machine.DataFolder, PlatformSettings.FileName)] =
            System.Text.Encoding.UTF8.GetBytes($"{{\"SavedGamesFolder\": \"{named}\"}}");
        // Creating the player is enough here, because the folder is settled before the game is
        // booted.
        using var player = new Player(machine);
        Assert.Equal(Path.GetFullPath(expected), LocalSavedGames.Folder);
        // The fallback folder alone would not show whether a setting was rejected, so this checks
        // that none of these files was reported as ignored.
        Assert.Empty(Services.Current.Settings.IgnoredFile);
    }

    /// <summary>The lost game's backup was looked for where the broken settings file did not point, so both are told.</summary>
    [Fact]
    public void A_lost_game_under_a_broken_settings_file_tells_both_in_the_lobby_and_once()
    {
        var machine = new Machine();
        machine.Files.Contents[Path.Combine(machine.DataFolder, PlatformSettings.FileName)] =
            "{\"SavedGamesFolder\": \"bad\\u0000name\"}"u8.ToArray();
        // The save and the copy before it are both spoilt; with one of them intact the game could
        // be recovered and no loss would be told.
        foreach (string save in new[] { PreferenceStore.FileName, "preferences.previous.json" })
            machine.Files.Contents[Path.Combine(machine.DataFolder, save)] = "rubbish"u8.ToArray();

        using var player = Player.NewGame(machine);
        string ignored = StringHelper.get(
            "system_settings_folder_unusable",
            Path.GetFullPath(Path.Combine(machine.DataFolder, PlatformSettings.FileName)),
            LocalSavedGames.Folder
        );
        // The order is part of the check: the unreadable save is told first, and the settings
        // message follows once that box is closed.
        player.WaitToSee(StringHelper.get("system_save_unreadable"));
        player.Click("OK");
        player.WaitToSee(ignored);
        player.Click("OK");
        OpenBackup(player);
        player.WaitSeconds(1);
        // The message was already given in the lobby, so the backup screen, which tells it in
        // other cases, has to stay silent.
        Assert.False(player.Sees(ignored));
    }

    /// <summary>
    /// Covers two ways in which looking for a backup can fail: the file is there but is rubbish, or
    /// a file occupies the folder's own path. Neither may hide the message about the lost game.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lost_game_is_told_when_the_look_for_its_backup_fails(bool isFileSpoilt)
    {
        var machine = new Machine();
        foreach (string save in new[] { PreferenceStore.FileName, "preferences.previous.json" })
            machine.Files.Contents[Path.Combine(machine.DataFolder, save)] = "rubbish"u8.ToArray();

        // The player is created before the obstacle because the backup paths come from the running
        // services, and it is booted afterwards so that the obstacle is there when the backup is
        // looked for.
        using var player = new Player(machine);
        // A file in the folder's place, or a backup that is not one.
        machine.Files.Contents[isFileSpoilt ? BackupFile : LocalSavedGames.Folder] = "rubbish"u8.ToArray();
        player.Boot();
        player.WaitToSee(StringHelper.get("system_save_unreadable"));
        Assert.Contains(player.LogLines, line => line.Message.Contains("could not be read"));
    }

    /// <summary>What befalls the backup once the screen has shown it, and what a restore then says.</summary>
    public static TheoryData<string, Action<Player>, string> RefusedRestores =>
        new()
        {
            {
                "owed gold",
                player =>
                {
                    // Stores a backup with a balance of -1, which parses correctly but is a value
                    // no game can have.
                    var gold = player.Purse;
                    StoreWith(player, () => gold.count, count => gold.count = count, -1L);
                },
                "system_data_load_impossible"
            },
            {
                "a horse of no table",
                player =>
                {
                    // Gives the first horse the id 99,999, which no table holds. The payload is
                    // well formed, so this is told as unknown and not as damaged.
                    var horse = player.Horses[0];
                    StoreWith(player, () => horse.id, id => horse.id = id, 99_999);
                },
                "system_data_load_unknown"
            },
            {
                "a file that is not a saved game",
                player => player.Machine.Files.Contents[BackupFile] = "rubbish"u8.ToArray(),
                "system_data_load_damaged"
            },
            {
                "a disk that fails",
                player => player.Machine.Files.FailsToRead = path => path == BackupFile,
                "system_data_load_unreadable"
            },
            {
                "a file that may not be read",
                player =>
                    (player.Machine.Files.FailsToRead, player.Machine.Files.Failure) = (
                        path => path == BackupFile,
                        _ => new UnauthorizedAccessException("Access denied")
                    ),
                "system_data_load_denied"
            },
        };

    /// <summary>
    /// A good backup is made first and the screen shown again, so every row starts from a restore
    /// that could succeed. The first argument is just the row's label in the test's name.
    /// </summary>
    [Theory]
    [MemberData(nameof(RefusedRestores))]
    public void A_refused_restore_says_why_and_changes_nothing(string _, Action<Player> befall, string told)
    {
        using var player = Player.NewGame();
        OpenBackup(player);
        player.Click("Back up");
        player.Click("OK");
        player.WaitToSee(StringHelper.get("system_data_save_ok"));
        player.Click("OK");
        player.Click("Backup");
        player.WaitToSee(StringHelper.get("common_last_saved_data", ""));
        string before = State;

        // The backup is spoilt after the screen has shown it as present, so the refusal must come
        // from what the restore itself reads and not from what the screen learned on opening.
        befall(player);
        player.Click("Restore");
        player.Click("OK");
        player.WaitToSee(StringHelper.get(told, LocalSavedGames.Folder));
        Assert.Equal(before, State);
    }

    /// <summary>How the backups' folder is spoilt, and what backing up then says.</summary>
    public static TheoryData<string, Action<Player>, string> UnreadableFolders =>
        new()
        {
            { "a file in its place", player => File.WriteAllText(LocalSavedGames.Folder, ""), "system_data_save_file" },
            {
                "reading refused",
                player =>
                {
                    // The path is worked out once and captured, so the predicate compares against
                    // a fixed string. It is set for reads, not writes, which is why this row still
                    // expects the backup to succeed.
                    string folder = LocalSavedGames.Folder;
                    (player.Machine.Files.FailsToRead, player.Machine.Files.Failure) = (
                        path => path.StartsWith(folder, StringComparison.Ordinal),
                        _ => new UnauthorizedAccessException("Access denied")
                    );
                },
                "system_data_save_ok"
            },
            {
                "a backup that is not one",
                player => player.Machine.Files.Contents[BackupFile] = "rubbish"u8.ToArray(),
                "system_data_save_ok"
            },
        };

    /// <summary>
    /// An unreadable folder must be reported without blocking a new backup. The two rows that spoil
    /// reading or content end in success, while a file in the folder's place also defeats the
    /// write.
    /// </summary>
    [Theory]
    [MemberData(nameof(UnreadableFolders))]
    public void A_backup_folder_that_cannot_be_read_is_told_and_still_backed_up_to(
        string _,
        Action<Player> spoil,
        string backingUp
    )
    {
        string home = Directory.CreateTempSubdirectory("furlong").FullName;
        try
        {
            var machine = new Machine { DataFolder = home };
            // The row with a file in the folder's place creates it through the platform's File
            // class, so the game has to run on the real disk to meet it. The other rows spoil the
            // disk in memory.
            using var player = Player.NewGame(
                backingUp == "system_data_save_file" ? machine with { RealDisk = new DiskFileSystem() } : machine
            );
            // The spoiling comes before the screen is opened, because the first message is
            // expected from opening it.
            spoil(player);
            OpenBackup(player);
            string told = StringHelper.get("system_data_unreadable", LocalSavedGames.Folder);
            player.WaitToSee(told);
            player.Click("Restore");
            // The screen goes on showing the notice, and pressing Restore brings a box with the
            // same text. Waiting for one match would succeed before the box had appeared, so two
            // are counted.
            player.WaitUntil(() => player.VisibleTexts().Count(text => text == told) == 2);
            player.Click("OK");

            player.Click("Back up");
            player.Click("OK");
            player.WaitToSee(StringHelper.get(backingUp, LocalSavedGames.Folder));
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }

    /// <summary>
    /// Worked out on each use from the current folder and file name, so it follows the settings of
    /// the player that is running.
    /// </summary>
    private static string BackupFile =>
        Path.Combine(LocalSavedGames.Folder, GameSettings.instance.app.cloudFileName + ".json");

    /// <summary>Stores a backup of the game as it would be with one value changed; the game itself keeps the old one.</summary>
    private static void StoreWith<T>(Player player, Func<T> get, Action<T> set, T value)
    {
        // The value is changed just while the payload is built and put back before the commit, so
        // the altered value exists in the stored backup alone. The commit uses the game's own
        // cloud file name, the one a restore reads.
        T was = get();
        set(value);
        byte[] payload = CloudDataParser.getCloudByteData() ?? [];
        set(was);
        Services.Current.SavedGames.Commit(
            new SavedGame(GameSettings.instance.app.cloudFileName, "Yesterday", default),
            payload,
            new()
        );
        player.Step();
    }

    /// <summary>
    /// Feeds 600 damaged payloads to the parser and accepts two outcomes: refusal with the state
    /// untouched, or success with the state equal to the backed-up one. A partly applied payload
    /// matches neither and fails.
    /// </summary>
    [Fact]
    public void A_mutated_payload_is_either_refused_with_nothing_changed_or_restored_whole()
    {
        using var player = Player.NewGame();
        byte[] payload = CloudDataParser.getCloudByteData() ?? [];
        string whole = State;
        // The fixed seed repeats the same mutations on each run, so a failing index and position
        // can be reproduced.
        var random = new Rng(5);
        int refused = 0;
        for (int i = 0; i < 600; i++)
        {
            // Moves the game away from the backed-up state in every round; otherwise a restored
            // game and an untouched one would look the same, and the check below could not
            // separate them.
            player.Purse.count++;
            OptionHelper.instance.setSfxOn(false);
            string before = State;
            // Every third mutation hits the short outer members at the two ends.
            int at =
                i % 3 == 0
                    ? (payload.Length + random.Range(-800, 40)) % payload.Length
                    : random.Range(0, payload.Length);
            // The four kinds cut the end off, drop up to 64 bytes, write a capital letter or write
            // any byte. As 3 and 4 share no factor, each kind meets both ways of choosing the
            // position within 12 rounds. With 10,000 bytes, a draw of -800 gives position 9,200
            // and a draw of 5 gives position 5. The minimum stops the cut from reaching past the
            // end.
            byte[] mutated = (i % 4) switch
            {
                0 => payload[..at],
                1 => [.. payload[..at], .. payload[Math.Min(payload.Length, at + 64)..]],
                2 => [.. payload[..at], (byte)random.Range('A', 'Z'), .. payload[(at + 1)..]],
                _ => [.. payload[..at], (byte)random.Range(0, 256), .. payload[(at + 1)..]],
            };

            bool isRestored = CloudDataParser.setCloudByteData(mutated, out _);
            Assert.True(
                State == (isRestored ? whole : before),
                $"Mutation {i} at {at}: {Encoding.UTF8.GetString(payload, at, 1)}"
            );
            refused += isRestored ? 0 : 1;
        }
        // At least 500 refusals show that the mutations do harm, and the upper bound of 599
        // demands at least one success, so both outcomes are exercised.
        Assert.InRange(refused, 500, 599);
        Assert.False(CloudDataParser.setCloudByteData(null, out var fault));
        Assert.Equal(ReadFault.Damaged, fault);
    }

    [Fact]
    public void A_payload_that_begins_with_a_byte_order_mark_is_restored_as_any_text_file_is()
    {
        using var player = Player.NewGame();
        byte[] payload = CloudDataParser.getCloudByteData() ?? [];
        string whole = State;
        // Changes the purse so that the comparison below can succeed just through a real restore.
        player.Purse.count++;

        // The three bytes in front are the UTF-8 byte order mark, which is not part of the JSON
        // and has to be skipped before parsing.
        Assert.True(CloudDataParser.setCloudByteData([0xEF, 0xBB, 0xBF, .. payload], out _));
        Assert.Equal(whole, State);
    }

    /// <summary>
    /// A backup that would be larger than a backup's read takes is not written: the earlier one stays, and the box says
    /// why. Here it is a career with the results of many races that this version lacks, which a save still holds:
    /// a backup writes the databases once more encoded than a save does. A backup that fits is written again.
    /// </summary>
    [Fact]
    public void A_backup_grown_past_what_is_read_back_is_refused_with_its_cause_and_the_earlier_one_is_kept()
    {
        using var player = Player.NewGame();
        OpenBackup(player);
        BackUp(player, "system_data_save_ok");
        string path = Path.Combine(LocalSavedGames.Folder, GameSettings.instance.app.cloudFileName + ".json");
        byte[] earlier = player.Machine.Files.Contents[path];
        var races = GameProtocol
            .getDB<RaceRankingRecordDB>(eDB.RaceRankingRecord)
            .raceRankingRecord.curRaceRecord.raceList;
        // Remembers where the real results end, so that exactly the added ones can be removed
        // later.
        int played = races.Count;
        // Adds races a thousand at a time until the encoded backup is just past the limit. The ids
        // start at 100,000 and rise with each batch, so no two added races share one.
        for (int id = 100_000; BackupBytes() <= LocalSavedGames.MostBytes; id += 1000)
            races.AddRange(
                Enumerable.Range(id, 1000).Select(race => RecordJson.Read<RaceRecord.Race>($"{{\"m_raceId\":{race}}}"))
            );
        // Saves the grown career and requires the commit to succeed, which shows that the size is
        // refused for the backup while the save still takes it.
        LocalServer.instance.saveUsedDBs();
        Assert.True(Prefs.Store.Commit());

        BackUp(player, "system_data_save_too_large", LocalSavedGames.Folder);
        Assert.Equal(earlier, player.Machine.Files.Contents[path]);
        Assert.DoesNotContain(player.Machine.Files.Contents.Keys, file => file.EndsWith(".tmp"));
        Assert.Contains(player.LogLines, line => line.Message.Contains("that are read back"));

        // Takes the added races out again, so the last backup shows that the earlier refusal did
        // not block later ones.
        races.RemoveRange(played, races.Count - played);
        BackUp(player, "system_data_save_ok");

        // Gives the length of the Base64 text, four characters for each started group of three
        // bytes: 10 bytes give (10 + 2) / 3 = 4 groups and so 16. The integer division has to come
        // before the multiplication.
        static long BackupBytes() => (Encoding.UTF8.GetByteCount(CloudDataParser.getData() ?? "") + 2) / 3 * 4;
    }

    /// <summary>Backs up from the open backup window, and leaves it open again.</summary>
    private static void BackUp(Player player, string told, params object[] words)
    {
        player.Click("Back up");
        player.Click("OK");
        player.WaitToSee(StringHelper.get(told, words));
        player.Click("OK");
        player.WaitSeconds(0.5);
        // Closing the message may or may not leave the backup window open, so it is opened again
        // just when its button is gone. This lets calls follow one another.
        if (!player.Sees("Back up"))
            player.Click("Backup");
    }

    /// <summary>
    /// Collects four answers in one list, so their order is checked as well: a failed save, no
    /// saved time, a good save, and the time of that save.
    /// </summary>
    [Fact]
    public void The_file_cloud_reports_a_failed_write_and_the_real_time_of_a_save()
    {
        using var player = Player.NewGame();
        var cloud = new EditorCloud();
        cloud.initialize("Save");
        List<object?> answers = [];
        player.Machine.Files.Fails = _ => true;
        cloud.save(result => answers.Add(result));
        cloud.getSavedDataTime(answers.Add);
        player.Machine.Files.Fails = null;
        // The expected time is read before the save and the clock is moved a day on afterwards. An
        // answer that gave the time of asking would therefore be a day off.
        string savedAt = SocialCloud.getNowSavedTimeString();
        cloud.save(result => answers.Add(result));
        player.Machine.Clock.Advance(TimeSpan.FromDays(1));
        cloud.getSavedDataTime(answers.Add);
        Assert.Equal([SocialCloud.eResult.FAIL, null, SocialCloud.eResult.SUCCESS, savedAt], answers);
    }

    [Fact]
    public void A_lost_game_with_a_backup_offers_it_and_restores_it()
    {
        using var player = Player.NewGame();
        WinRace();
        OpenBackup(player);
        player.Click("Back up");
        player.Click("OK");
        player.WaitToSee(StringHelper.get("system_data_save_ok"));
        var saved = Progress(player);
        // Damaged in two commits, so that the copy before the last one is damaged too.
        for (int commit = 0; commit < 2; commit++)
        {
            PlayerPrefsHelper.instance.setString(nameof(eDB.Item), $"rubbish {commit}");
            player.Step();
        }

        player.Relaunch(crash: true);
        player.WaitToSee("A backup from");
        // The launch has lost the progress at this point, so the equality at the end has to come
        // from accepting the offered backup.
        Assert.NotEqual(saved, Progress(player));
        player.Click("OK");
        player.WaitToSee(StringHelper.get("system_data_load_ok"));
        player.Click("OK");
        player.WaitUntil(() => Stage.SceneName == nameof(eScene.ReStart));
        player.WaitForLobby();
        Assert.Equal(saved, Progress(player));
    }

    /// <summary>Records a win of race 1 with its prize, as the result window asks for it.</summary>
    private static void WinRace()
    {
        // Stays null until the callback runs, and a null result fails the assertion. The reward
        // must therefore have been answered by the time the request returns, as well as be
        // successful.
        S2C_ReceiveRaceResultReward? paid = null;
        LocalServer.instance.requestCallback<S2C_ReceiveRaceResultReward>(
            ServerRig.Result(race: 1, place: 1),
            answer => paid = answer
        );
        Assert.True(paid?.isSuccess);
    }

    /// <summary>
    /// Expects the settings button to be on screen, as it is in the lobby. Sign-in is part of the
    /// path, so tests that are already signed in go back and click Backup instead of calling this
    /// again.
    /// </summary>
    private static void OpenBackup(Player player)
    {
        player.Click("settings");
        player.SignInFromOptions();
        player.Click("Backup");
    }

    /// <summary>
    /// Lists the gold, the race records as JSON and the ids of the horses that are not stock. A
    /// missing answer gives an empty record or no horses instead of an exception. Arrays are
    /// compared in order, so the horses must also come back in the same sequence.
    /// </summary>
    private static string[] Progress(Player player) =>
        [
            $"{player.Purse.count}",
            RecordJson.Write(
                LocalServer.instance.request<S2C_GetRaceRankingRecord>(new C2S_GetRaceRankingRecord()) ?? new()
            ),
            .. LocalServer
                .instance.request<S2C_GetVehicleList>(new C2S_GetVehicleList())
                ?.localVehicleList.Where(horse => !horse.isStock)
                .Select(horse => horse.uuid)
                ?? [],
        ];
}
