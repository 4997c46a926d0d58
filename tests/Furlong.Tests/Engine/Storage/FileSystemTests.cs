/*
 * Checks that a replacement failing part-way leaves the old content and no temporary file, on the
 * in-memory file system, and that a sealed disk holds a write back, on a real temporary folder.
 */
namespace Furlong.Tests;

public sealed class FileSystemTests
{
    /// <summary>What fails, the disk's failure, and the most bytes that the file's read takes.</summary>
    public static TheoryData<string, Func<string, bool>, long> FailedReplacements =>
        new()
        {
            { "the write", path => path.EndsWith(".tmp", StringComparison.Ordinal), long.MaxValue },
            { "the rename", path => !path.EndsWith(".tmp", StringComparison.Ordinal), long.MaxValue },
            { "the size, a byte past what is read back", _ => false, "new".Length - 1 },
        };

    [Theory]
    [MemberData(nameof(FailedReplacements))]
    public void A_failed_replacement_keeps_the_old_file_and_leaves_no_temporary_one(
        string _,
        Func<string, bool> fails,
        long mostBytes
    )
    {
        var files = new MemoryFileSystem();
        files.WriteText("data/file.json", "old", long.MaxValue);
        // Set only after the first write, so that there is an old file to keep. In the row for the
        // size nothing fails: the limit of 2 bytes refuses the 3 of "new".
        files.Fails = fails;
        Assert.ThrowsAny<IOException>(() => files.WriteText("data/file.json", "new", mostBytes));
        Assert.Equal(["data/file.json"], files.Contents.Keys);
        Assert.Equal("old", files.ReadText("data/file.json", long.MaxValue));
    }

    /// <summary>A process that ends on a signal seals its disk first, so that it cuts no write short.</summary>
    [Fact]
    public void A_sealed_disk_begins_no_change()
    {
        string folder = Directory.CreateTempSubdirectory("furlong").FullName;
        try
        {
            var disk = new DiskFileSystem();
            disk.Seal(TimeSpan.Zero);
            string path = Path.Combine(folder, "save.json");
            var writing = new Thread(() => disk.Write(path, "{}"u8)) { IsBackground = true };
            writing.Start();
            // The write waits instead of throwing, so the join has to run out. The thread is a
            // background one, as it may still be waiting when the test process ends.
            Assert.False(writing.Join(TimeSpan.FromMilliseconds(300)));
            Assert.False(File.Exists(path));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
