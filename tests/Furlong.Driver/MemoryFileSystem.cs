namespace Furlong.Driver;

/// <summary>A disk in memory, with failures on demand.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    public Dictionary<string, byte[]> Contents { get; } = [];

    /// <summary>How many writes, appends and moves have been tried.</summary>
    public int Changes { get; private set; }

    /// <summary>Asked with the path before each change; true makes it fail, a write after half its bytes.</summary>
    public Func<string, bool>? Fails { get; set; }

    public bool Exists(string path) => Contents.ContainsKey(path);

    public byte[] Read(string path) =>
        Contents.TryGetValue(path, out byte[]? bytes) ? [.. bytes] : throw new FileNotFoundException(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Contents[path] = bytes[..(bytes.Length / 2)].ToArray();
        BeginChange(path);
        Contents[path] = bytes.ToArray();
    }

    public void Append(string path, ReadOnlySpan<byte> bytes)
    {
        BeginChange(path);
        Contents[path] = [.. Contents.GetValueOrDefault(path, []), .. bytes];
    }

    public void Move(string from, string to)
    {
        BeginChange(to);
        Contents[to] = Read(from);
        Contents.Remove(from);
    }

    public IReadOnlyList<string> List(string folder) =>
        [
            .. Contents
                .Keys.Where(path => Path.GetDirectoryName(path) == Path.TrimEndingDirectorySeparator(folder))
                .Order(),
        ];

    private void BeginChange(string path)
    {
        Changes++;
        if (Fails?.Invoke(path) == true)
            throw new IOException($"The disk refused {path}.");
    }
}
