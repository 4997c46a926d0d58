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
}
