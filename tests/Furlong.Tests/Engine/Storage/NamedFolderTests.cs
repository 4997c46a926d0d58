namespace Furlong.Tests;

public sealed class NamedFolderTests
{
    private static readonly string Base = Path.GetFullPath("data");

    /// <summary>A folder name, and the path it comes to from <see cref="Base"/>; null for one that no file system holds.</summary>
    public static TheoryData<string, string?> Names =>
        new()
        {
            { "backups", Path.Combine(Base, "backups") },
            { "../synced/backups", Path.GetFullPath(Path.Combine(Base, "../synced/backups")) },
            { Path.GetFullPath("elsewhere"), Path.GetFullPath("elsewhere") },
            { " spaced ", Path.Combine(Base, " spaced ") },
            { new string('x', NamedFolder.LongestName), Path.Combine(Base, new string('x', NamedFolder.LongestName)) },
            { "", null },
            { " \t ", null },
            { "bad\0name", null },
            { new string('x', NamedFolder.LongestName + 1), null },
            // 128 letters of two bytes each: short enough in letters, too long in the bytes that the disk counts.
            { new string('é', 128), OperatingSystem.IsWindows() ? Path.Combine(Base, new string('é', 128)) : null },
            { string.Join('/', Enumerable.Repeat(new string('x', 200), 170)), null },
        };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_named_folder_is_taken_from_the_base_or_refused_with_a_reason(string name, string? expected)
    {
        Assert.Equal(expected, NamedFolder.FullPath(name, Base, out string problem));
        Assert.Equal(expected is null, problem.Length > 0);
    }
}
