namespace Furlong.Tests;

public sealed class FileSystemTests
{
    public static TheoryData<string, Func<string, bool>> FailedReplacements =>
        new()
        {
            { "the write", path => path.EndsWith(".tmp", StringComparison.Ordinal) },
            { "the rename", path => !path.EndsWith(".tmp", StringComparison.Ordinal) },
        };

    [Theory]
    [MemberData(nameof(FailedReplacements))]
    public void A_failed_replacement_keeps_the_old_file_and_leaves_no_temporary_one(string _, Func<string, bool> fails)
    {
        var files = new MemoryFileSystem();
        files.WriteText("data/file.json", "old");
        files.Fails = fails;
        Assert.ThrowsAny<IOException>(() => files.WriteText("data/file.json", "new"));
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
            Assert.False(writing.Join(TimeSpan.FromMilliseconds(300)));
            Assert.False(File.Exists(path));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
