using System.Net.Sockets;

namespace Furlong.Tests;

/// <summary>What the disk tells of each kind of thing at a path, through the system's call and through the public ones.</summary>
public sealed class FileShapeTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("furlong").FullName;

    /// <summary>Held open while the test runs, since closing it takes its name from the disk.</summary>
    private Socket? _socket;

    /// <summary>A name for what to make in the folder, and what the system's call tells of it.</summary>
    public static TheoryData<string, FileShape> Kinds =>
        new()
        {
            { "file", new(FileKind.File, 5) },
            { "folder", new(FileKind.Folder) },
            { "pipe", new(FileKind.Pipe) },
            { "device", new(FileKind.Device) },
            { "socket", new(FileKind.Socket) },
            { "link", new(FileKind.File, 5) },
            { "link to a folder", new(FileKind.Folder) },
            { "link loop", new(FileKind.Unreachable) },
            { "through a link loop", new(FileKind.Unreachable) },
            { "missing", new(FileKind.Missing) },
            { "through a file", new(FileKind.Missing) },
        };

    [OnLinuxTheory]
    [MemberData(nameof(Kinds))]
    public void The_system_call_tells_each_kind_and_a_file_s_size(string made, FileShape told)
    {
        string path = Make(made);
        Assert.Equal(told, SystemStat.OnLinux(path));
        Assert.Equal(told, new DiskFileSystem().Shape(path));
    }

    /// <summary>
    /// Where the system's call cannot be trusted. They take a pipe, a device or a socket for a file, but a loop is told
    /// as a loop, on the way or at the end, and a path that is not there as missing.
    /// </summary>
    [OnLinuxTheory]
    [InlineData("file", FileKind.File, 5)]
    [InlineData("folder", FileKind.Folder, 0)]
    [InlineData("link", FileKind.File, 5)]
    [InlineData("link loop", FileKind.Unreachable, 0)]
    [InlineData("through a link loop", FileKind.Unreachable, 0)]
    [InlineData("missing", FileKind.Missing, 0)]
    [InlineData("through a file", FileKind.Missing, 0)]
    public void The_public_calls_tell_a_loop_from_other_faults(string made, FileKind kind, long size)
    {
        Assert.Equal(new FileShape(kind, size), ShapeTeller.ByPublicCalls(Make(made)));
    }

    [Fact]
    public void The_system_call_is_used_once_it_tells_known_paths_as_they_are()
    {
        var proven = ShapeTeller.Proven(SystemStat.Call);
        Assert.Null(proven.Doubt);
        if (OperatingSystem.IsLinux())
            Assert.Equal(FileKind.Pipe, proven.Tell(Make("pipe")).Kind);
    }

    /// <summary>A call that misreads its record, as a changed layout would, or that is not there.</summary>
    public static TheoryData<string, Func<string, FileShape>, string> Untrustworthy =>
        new()
        {
            {
                "misreads",
                _ => new(FileKind.Folder),
                $"told {typeof(ShapeTeller).Assembly.Location} as folder, where it is a file of"
            },
            {
                "misses a size",
                path => ShapeTeller.ByPublicCalls(path) with { Size = 7 },
                "as a file of 7 bytes, where it is a file of"
            },
            {
                "is not there",
                _ => throw new EntryPointNotFoundException("statx"),
                "trying it failed with EntryPointNotFoundException: statx"
            },
        };

    [Theory]
    [MemberData(nameof(Untrustworthy))]
    public void A_system_call_that_tells_a_known_path_otherwise_gives_way_to_the_public_calls_and_is_logged(
        string _,
        Func<string, FileShape> call,
        string why
    )
    {
        var teller = ShapeTeller.Proven(call);
        Assert.Contains(why, teller.Doubt);
        Assert.Equal(new FileShape(FileKind.File, 5), teller.Tell(Make("file")));

        string home = Path.Combine(_folder, "home");
        var machine = new Machine { RealDisk = new DiskFileSystem(teller), DataFolder = home };
        using var player = Player.NewGame(machine);
        Assert.Contains(player.LogLines, line => line.Kind == LogKind.Warning && line.Message == teller.Doubt);
        Prefs.SetInt("number", 7);
        Prefs.Save();
        player.Step();
        player.RestartHost(crash: true);
        Assert.Equal(7, Prefs.GetInt("number"));
    }

    public void Dispose()
    {
        _socket?.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private string Make(string made)
    {
        string path = Path.Combine(_folder, made.Replace(' ', '-'));
        string file = Path.Combine(_folder, "file");
        if (!File.Exists(file))
            File.WriteAllText(file, "12345");
        switch (made)
        {
            case "file":
                return file;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "pipe":
                Pipes.Make(path);
                break;
            case "device":
                return "/dev/null";
            case "socket":
                _socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                _socket.Bind(new UnixDomainSocketEndPoint(path));
                break;
            case "link":
                File.CreateSymbolicLink(path, file);
                break;
            case "link to a folder":
                File.CreateSymbolicLink(path, _folder);
                break;
            case "link loop":
                File.CreateSymbolicLink(path, path);
                break;
            case "through a link loop":
                File.CreateSymbolicLink(path, path);
                return Path.Combine(path, "save.json");
            case "through a file":
                return Path.Combine(file, "save.json");
        }
        return path;
    }
}

/// <summary>A theory of what the disk tells on Linux, where the links, pipes, devices and sockets it makes are alike: skipped elsewhere.</summary>
public sealed class OnLinuxTheoryAttribute : TheoryAttribute
{
    public OnLinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Tells what a Linux disk tells";
}

/// <summary>A fact of what the disk tells on Linux, where pipes are made as it makes them: skipped elsewhere.</summary>
public sealed class OnLinuxFactAttribute : FactAttribute
{
    public OnLinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Tells what a Linux disk tells";
}
