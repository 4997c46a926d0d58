/*
 * Checks how a failed write is sorted into a cause and put into words. An error number is read by
 * the system that gave it, but the exception's type and what stands on the disk are asked first.
 * The tests go from bare numbers, through an in-memory file system with files, folders and pipes
 * in the way, to writes that a real disk refuses, and end with the words for causes that have no
 * kind of their own.
 */
namespace Furlong.Tests;

public sealed class WriteFaultTests
{
    /// <summary>
    /// Windows errors reach .NET as an HRESULT with the system's code in the low 16 bits, so code
    /// 0x70 arrives as 0x80070070. The constant is past the largest int, hence the unchecked cast.
    /// </summary>
    private const int Win32 = unchecked((int)0x80070000);

    /// <summary>
    /// The same number changes its meaning with the system: 39 is a folder in the way on Linux, no
    /// space on Windows and Other on macOS. On Windows a number without the prefix, as in the last
    /// row, is not read as a system code.
    /// </summary>
    [Theory]
    [InlineData(HostSystem.Linux, 28, WriteFault.NoSpace)]
    [InlineData(HostSystem.Linux, 122, WriteFault.NoSpace)]
    [InlineData(HostSystem.Linux, 30, WriteFault.NotAllowed)]
    [InlineData(HostSystem.Linux, 21, WriteFault.FolderInTheWay)]
    [InlineData(HostSystem.Linux, 39, WriteFault.FolderInTheWay)]
    [InlineData(HostSystem.Linux, 20, WriteFault.FileInTheWay)]
    [InlineData(HostSystem.Linux, 40, WriteFault.Unreachable)]
    [InlineData(HostSystem.Linux, 5, WriteFault.Other)]
    [InlineData(HostSystem.Linux, 0x70, WriteFault.Other)]
    [InlineData(HostSystem.MacOS, 28, WriteFault.NoSpace)]
    [InlineData(HostSystem.MacOS, 69, WriteFault.NoSpace)]
    [InlineData(HostSystem.MacOS, 66, WriteFault.FolderInTheWay)]
    [InlineData(HostSystem.MacOS, 62, WriteFault.Unreachable)]
    [InlineData(HostSystem.MacOS, 122, WriteFault.Other)]
    [InlineData(HostSystem.MacOS, 39, WriteFault.Other)]
    [InlineData(HostSystem.Windows, Win32 | 0x70, WriteFault.NoSpace)]
    [InlineData(HostSystem.Windows, Win32 | 39, WriteFault.NoSpace)]
    [InlineData(HostSystem.Windows, Win32 | 1295, WriteFault.NoSpace)]
    [InlineData(HostSystem.Windows, Win32 | 19, WriteFault.NotAllowed)]
    [InlineData(HostSystem.Windows, Win32 | 145, WriteFault.FolderInTheWay)]
    [InlineData(HostSystem.Windows, Win32 | 183, WriteFault.FileInTheWay)]
    [InlineData(HostSystem.Windows, Win32 | 1921, WriteFault.Unreachable)]
    [InlineData(HostSystem.Windows, Win32 | 122, WriteFault.Other)]
    [InlineData(HostSystem.Windows, 28, WriteFault.Other)]
    public void An_error_number_reads_by_the_system_that_gave_it(HostSystem system, int result, WriteFault cause) =>
        Assert.Equal(cause, WriteFaults.Of(new IOException("", result), system));

    [Fact]
    public void The_exception_type_and_what_stands_on_the_disk_come_before_the_number()
    {
        Assert.Equal(
            WriteFault.NotAllowed,
            WriteFaults.Of(new IOException("", new UnauthorizedAccessException()), HostSystem.MacOS)
        );
        Assert.Equal(WriteFault.Other, WriteFaults.Of(new DirectoryNotFoundException(), HostSystem.Linux));

        var files = new MemoryFileSystem();
        files.Contents["/home/games"] = [];
        files.Folders.Add("/home/save.json");
        // One exception serves all three paths, so only what stands on the disk can tell them
        // apart. Where nothing is in the way, as for other.json, the exception's type decides and
        // the answer is NotAllowed.
        var refused = new UnauthorizedAccessException();
        Assert.Equal(WriteFault.FileInTheWay, WriteFaults.Of(refused, files, "/home/games/backup/a.json"));
        Assert.Equal(WriteFault.FolderInTheWay, WriteFaults.Of(refused, files, "/home/save.json"));
        Assert.Equal(WriteFault.NotAllowed, WriteFaults.Of(refused, files, "/home/other.json"));
    }

    [Fact]
    public void What_is_in_the_way_is_the_topmost_path_that_cannot_be_passed()
    {
        // The answer pairs the cause with the path that blocks, not the path asked for: for
        // /home/file/sub/a.json that is /home/file. A pipe counts as a file in the way, and a
        // folder that is only missing, as /home/games is, blocks nothing.
        var files = new MemoryFileSystem();
        files.Contents["/home/file"] = [];
        files.Specials["/home/loop"] = FileKind.Unreachable;
        files.Specials["/home/pipe"] = FileKind.Pipe;
        Assert.Equal((WriteFault.FileInTheWay, "/home/file"), WriteFaults.InTheWay(files, "/home/file/sub/a.json"));
        Assert.Equal((WriteFault.FileInTheWay, "/home/pipe"), WriteFaults.InTheWay(files, "/home/pipe/a.json"));
        Assert.Equal((WriteFault.Unreachable, "/home/loop"), WriteFaults.InTheWay(files, "/home/loop/sub/a.json"));
        Assert.Null(WriteFaults.InTheWay(files, "/home/games/a.json"));
    }

    /// <summary>
    /// A write that the real disk refuses is told in the game's words, whatever the runtime's: a folder at the file's
    /// place or at its temporary one, a file where a folder goes, a pipe, a file larger than its read, which is refused
    /// before anything on the disk is looked at.
    /// </summary>
    [Fact]
    public void A_write_the_disk_refuses_is_told_in_the_games_words()
    {
        string home = Directory.CreateTempSubdirectory("furlong").FullName;
        try
        {
            var disk = new DiskFileSystem();
            // Makes a write that must fail and returns the game's words for it. The default text
            // is 2 bytes against a limit of 64, so the size is the cause only where a call passes
            // a longer text.
            string Why(string name, string text = "{}", long mostBytes = 64)
            {
                string path = Path.Combine(home, name);
                var failure = Assert.ThrowsAny<IOException>(() => disk.WriteText(path, text, mostBytes));
                string why = WriteFaults.Why(failure, disk, path);
                // The runtime's own message must not show through, as its wording is not the
                // game's.
                Assert.DoesNotContain(failure.Message, why);
                return why;
            }

            Directory.CreateDirectory(Path.Combine(home, "profile.json"));
            Assert.Equal(
                $"a folder stands where the file {Path.Combine(home, "profile.json")} goes",
                Why("profile.json")
            );
            // The folder from the step before still stands at this path, so an answer about the
            // size shows that the size is checked first.
            Assert.Equal(
                "it would be 65 bytes, more than the 64 that are read back",
                Why("profile.json", new('x', 65))
            );
            // The place of consent.json itself is free; the folder blocks the temporary name, and
            // the words must name that path.
            Directory.CreateDirectory(Path.Combine(home, "consent.json.tmp"));
            Assert.Equal(
                $"a folder stands where the file {Path.Combine(home, "consent.json.tmp")} goes",
                Why("consent.json")
            );
            File.WriteAllText(Path.Combine(home, "games"), "");
            Assert.Equal(
                $"a file stands where the folder {Path.Combine(home, "games")} goes",
                Why(Path.Combine("games", "a.json"))
            );
        }
        finally
        {
            // Recursive, since the folders and the file made above are still there, and in a
            // finally so that a failed assertion leaves nothing behind.
            Directory.Delete(home, recursive: true);
        }
    }

    /// <summary>A cause that no player acts on is named by its number where the game knows it, and never in the system's words.</summary>
    [Theory]
    [InlineData(HostSystem.Linux, 16, "it is in use by the system or another program")]
    [InlineData(HostSystem.MacOS, 26, "it is in use by the system or another program")]
    [InlineData(HostSystem.Windows, Win32 | 32, "it is in use by the system or another program")]
    [InlineData(HostSystem.Linux, 5, "the disk failed to take it")]
    [InlineData(HostSystem.Linux, 36, "its name is longer than the disk allows")]
    [InlineData(HostSystem.MacOS, 63, "its name is longer than the disk allows")]
    [InlineData(HostSystem.MacOS, 36, "the system refused it, for a cause the game does not know")]
    [InlineData(HostSystem.Linux, 71, "the system refused it, for a cause the game does not know")]
    public void A_cause_of_no_kind_of_its_own_is_named_by_its_number(HostSystem system, int result, string words)
    {
        // OtherCause gives words to what Of sorts as Other, so that is checked first. The message
        // is the same in each row, so the words can only come from the number and the system: 36
        // is a name too long on Linux but unknown on macOS, which uses 63.
        Assert.Equal(WriteFault.Other, WriteFaults.Of(new IOException("", result), system));
        Assert.Equal(words, WriteFaults.OtherCause(new IOException("Device or resource busy", result), system));
    }
}
