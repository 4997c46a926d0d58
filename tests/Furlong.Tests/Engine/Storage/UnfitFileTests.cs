namespace Furlong.Tests;

/// <summary>
/// Every file that the game reads, made something that no reader may open: the game starts, tells each as it tells an
/// unreadable file, and hangs on none. On the disk a pipe would block its opener and a device would fill the memory; in
/// memory, opening one fails the test.
/// </summary>
public sealed class UnfitFileTests : IDisposable
{
    private static readonly TimeSpan LongestBoot = TimeSpan.FromSeconds(60);

    private readonly string _home = Directory.CreateTempSubdirectory("furlong").FullName;

    /// <summary>The pipes made on the disk, whose other ends are opened if the game hangs on one.</summary>
    private readonly List<string> _pipes = [];

    public enum Unfit
    {
        Pipe,
        LinkToADevice,
        Folder,
        Oversize,
        LinkToItself,
    }

    public static TheoryData<Unfit, bool> Cases()
    {
        var cases = new TheoryData<Unfit, bool>();
        foreach (var unfit in Enum.GetValues<Unfit>())
        {
            cases.Add(unfit, false);
            // Pipes and links are made as Linux makes them.
            if (OperatingSystem.IsLinux())
                cases.Add(unfit, true);
        }
        return cases;
    }

    /// <summary>The files the game reads, in the data folder, with the most bytes that each kind may hold.</summary>
    private static readonly (string Name, long MostBytes)[] ReadFiles =
    [
        (PreferenceStore.FileName, PreferenceStore.MostBytes),
        ("preferences.previous.json", PreferenceStore.MostBytes),
        (PlatformSettings.FileName, PlatformSettings.MostBytes),
        ("profile.json", 64 * 1024),
        ("consent.json", 64 * 1024),
        (LocalBackend.FileName, LocalBackend.MostBytes),
        (LocalAnalytics.FileName, LocalAnalytics.MostBytes),
        (Path.Combine("saved-games", "CloudFileName.json"), LocalSavedGames.MostBytes),
    ];

    [Theory]
    [MemberData(nameof(Cases))]
    public void No_file_that_is_not_a_regular_one_of_its_size_is_opened_and_each_is_told(Unfit unfit, bool onDisk)
    {
        var machine = onDisk
            ? new Machine { RealDisk = new DiskFileSystem(), DataFolder = _home }
            : new Machine { DataFolder = _home };
        foreach (var (name, mostBytes) in ReadFiles)
            Make(machine, Path.Combine(_home, name), unfit, mostBytes);

        WithinBoot(() =>
        {
            using var player = Player.NewGame(machine);
            var files = machine.RealDisk ?? machine.Files;
            player.WaitToSee(StringHelper.get("system_save_unreadable"));
            // Set aside as it is; a link is moved, not what it points to, which may be the new save by now.
            foreach (string save in new[] { PreferenceStore.FileName, "preferences.previous.json" })
                Assert.NotEqual(FileKind.Missing, files.Shape(Path.Combine(_home, save + ".damaged-1")).Kind);
            string settings = Path.Combine(_home, PlatformSettings.FileName);
            Assert.Equal(settings, Services.Current.Settings.IgnoredFile);
            Assert.Contains(
                player.LogLines,
                line => line.Message.StartsWith($"{settings} is ignored: {settings} is not read: ")
            );
            Assert.False(Services.Current.Settings.NamesUnusableFolder);

            Services.Current.SignIn.Authenticate(isAutomatic: true, new());
            player.Step();
            foreach (string state in new[] { "profile.json", "consent.json" })
                Assert.Contains(
                    player.LogLines,
                    line => line.Message.StartsWith($"{Path.Combine(_home, state)} could not be read: ")
                );

            ServiceError? backend = null;
            Services.Current.Backend.LogIn(LoginProvider.Device, "device", new(Failure: error => backend = error));
            ServiceError? backup = null;
            Services.Current.SavedGames.Open("CloudFileName", new(Failure: error => backup = error));
            player.Step();
            Assert.Contains("is not read", backend?.Message);
            Assert.Equal(ReadFault.Unreadable, backup?.ReadFault);
            Assert.Contains("is not read", backup?.Message);

            // Its size is known without opening it, so it is rotated or refused without a read.
            Services.Current.Analytics.LogEvent("Tried");
            Assert.True(
                unfit == Unfit.Oversize
                    ? files.Exists(Path.Combine(_home, LocalAnalytics.FileName + ".old"))
                    : player.LogLines.Exists(line =>
                        line.Message.StartsWith($"{Path.Combine(_home, LocalAnalytics.FileName)} could not be written")
                    )
            );
            Assert.Empty(machine.Files.Hung);
        });
    }

    [Fact]
    public void A_pipe_where_a_save_is_written_is_told_and_blocks_nothing() =>
        PipeWhereASaveIsWritten(new Machine { DataFolder = _home });

    [OnLinuxFact]
    public void A_pipe_on_the_disk_where_a_save_is_written_is_told_and_blocks_nothing() =>
        PipeWhereASaveIsWritten(new Machine { RealDisk = new DiskFileSystem(), DataFolder = _home });

    private void PipeWhereASaveIsWritten(Machine machine)
    {
        WithinBoot(() =>
        {
            using var player = Player.NewGame(machine);
            string temporary = Path.Combine(_home, PreferenceStore.FileName + ".tmp");
            Make(machine, temporary, Unfit.Pipe, 0);
            Prefs.SetInt("number", 7);
            Prefs.Save();
            player.Step();
            Assert.Equal([StoreNotice.WriteFailed(WriteFault.Other)], Prefs.Store.Notices);

            // The pipe is in the game's own place for a write cut short, and is cleared as such a write is.
            player.WaitSeconds(3);
            Assert.Null(Prefs.Store.UnsavedFault);
            player.RestartHost(crash: true);
            Assert.Equal(7, Prefs.GetInt("number"));
            Assert.Empty(machine.Files.Hung);
        });
    }

    [Fact]
    public void A_settings_file_that_an_editor_began_with_a_byte_order_mark_is_read()
    {
        var machine = new Machine { DataFolder = _home };
        machine.Files.Contents[Path.Combine(_home, PlatformSettings.FileName)] =
        [
            0xEF,
            0xBB,
            0xBF,
            .. "{\"SavedGamesFolder\": \"backups\"}"u8,
        ];
        using var player = new Player(machine);
        Assert.Empty(Services.Current.Settings.IgnoredFile);
        Assert.Equal(Path.Combine(_home, "backups"), LocalSavedGames.Folder);
    }

    public void Dispose() => Directory.Delete(_home, recursive: true);

    /// <summary>A reader that opened a pipe would wait for ever, so the test gives up on it instead.</summary>
    private void WithinBoot(Action play) => Pipes.Within(LongestBoot, "The game", play, _pipes);

    private static FileKind Kind(Unfit unfit) =>
        unfit switch
        {
            Unfit.Pipe => FileKind.Pipe,
            Unfit.LinkToADevice => FileKind.Device,
            Unfit.Folder => FileKind.Folder,
            Unfit.LinkToItself => FileKind.Unreachable,
            _ => FileKind.File,
        };

    private void Make(Machine machine, string path, Unfit unfit, long mostBytes)
    {
        if (machine.RealDisk is null)
        {
            if (unfit == Unfit.Folder)
                machine.Files.Folders.Add(path);
            else if (unfit == Unfit.Oversize)
                machine.Files.Contents[path] = new byte[mostBytes + 1];
            else
                machine.Files.Specials[path] = Kind(unfit);
            return;
        }
        Directory.CreateDirectory(Path.GetDirectoryName(path) ?? "");
        switch (unfit)
        {
            case Unfit.Pipe:
                Pipes.Make(path);
                _pipes.Add(path);
                break;
            case Unfit.LinkToADevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Unfit.Folder:
                Directory.CreateDirectory(path);
                break;
            case Unfit.Oversize:
                // Sparse, so it takes no room on the disk.
                using (var file = File.Create(path))
                    file.SetLength(mostBytes + 1);
                break;
            case Unfit.LinkToItself:
                File.CreateSymbolicLink(path, path);
                break;
        }
    }
}
