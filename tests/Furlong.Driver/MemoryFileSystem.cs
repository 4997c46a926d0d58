namespace Furlong.Driver;

/// <summary>A disk in memory, with failures on demand.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    public Dictionary<string, byte[]> Contents { get; } = [];

    /// <summary>Paths where a folder stands.</summary>
    public HashSet<string> Folders { get; } = [];

    /// <summary>What a failing change throws.</summary>
    public Func<string, Exception> Failure { get; set; } = path => new IOException($"The disk refused {path}.");

    /// <summary>How many writes, appends and moves have been tried.</summary>
    public int Changes { get; private set; }

    /// <summary>Asked with the path before each change; true makes it fail, a write after half its bytes.</summary>
    public Func<string, bool>? Fails { get; set; }

    /// <summary>Asked with the path before each read of a file; true makes it fail with <see cref="Failure"/>.</summary>
    public Func<string, bool>? FailsToRead { get; set; }

    public bool Exists(string path) => Contents.ContainsKey(path);

    public bool IsFolder(string path) => Folders.Contains(path);

    public byte[] Read(string path) =>
        FailsToRead?.Invoke(path) == true ? throw Failure(path)
        : Contents.TryGetValue(path, out byte[]? bytes) ? [.. bytes]
        : Folders.Contains(path) ? throw new IOException($"{path} is a folder.")
        : throw new FileNotFoundException(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        InTheWay(path);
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
        InTheWay(to);
        if (Folders.Remove(from))
        {
            Folders.Add(to);
            return;
        }
        // A rename reads nothing, so a refused read does not stop it.
        Contents[to] = Contents.Remove(from, out byte[]? moved) ? moved : throw new FileNotFoundException(from);
    }

    /// <summary>Never refused, as a full disk still lets a file go.</summary>
    public void Delete(string path) => Contents.Remove(path);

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
            throw Failure(path);
    }

    private void InTheWay(string path)
    {
        if (Folders.Contains(path))
            throw new IOException($"A folder is at {path}.");
    }
}
