namespace Furlong.Driver;

/// <summary>A disk in memory, with failures on demand.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    public Dictionary<string, byte[]> Contents { get; } = [];

    /// <summary>Paths where a folder stands.</summary>
    public HashSet<string> Folders { get; } = [];

    /// <summary>
    /// Paths where neither a file nor a folder stands: a pipe, a device or a socket, or a link that leads back to
    /// itself, which makes every path through it unreachable too. Opening one would block or never end, so it throws
    /// and is listed in <see cref="Hung"/>, where a test sees it even when the caller takes any failure in its stride.
    /// </summary>
    public Dictionary<string, FileKind> Specials { get; } = [];

    /// <summary>The paths of <see cref="Specials"/> that were opened, on which a disk would have hung.</summary>
    public List<string> Hung { get; } = [];

    /// <summary>What a failing change throws.</summary>
    public Func<string, Exception> Failure { get; set; } = path => new IOException($"The disk refused {path}.");

    /// <summary>How many writes, appends and moves have been tried.</summary>
    public int Changes { get; private set; }

    /// <summary>Asked with the path before each change; true makes it fail, a write after half its bytes.</summary>
    public Func<string, bool>? Fails { get; set; }

    /// <summary>Asked with the path before each read of a file; true makes it fail with <see cref="Failure"/>.</summary>
    public Func<string, bool>? FailsToRead { get; set; }

    /// <summary>Like a disk's: a pipe or a device counts as a file that is there, and so does a link to nowhere.</summary>
    public bool Exists(string path) => Contents.ContainsKey(path) || Specials.ContainsKey(path);

    public bool IsFolder(string path) => Folders.Contains(path);

    public FileShape Shape(string path) =>
        Contents.TryGetValue(path, out byte[]? bytes) ? new(FileKind.File, bytes.Length)
        : Folders.Contains(path) ? new(FileKind.Folder)
        : Specials.TryGetValue(path, out var kind) ? new(kind)
        : ThroughLoop(path) ? new(FileKind.Unreachable)
        : new(FileKind.Missing);

    public byte[] Read(string path, long mostBytes)
    {
        FileFitness.CheckRead(path, Shape(path), mostBytes);
        Open(path);
        return FailsToRead?.Invoke(path) == true ? throw Failure(path)
            : Contents.TryGetValue(path, out byte[]? bytes) ? [.. bytes]
            : throw new FileNotFoundException(path);
    }

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        InTheWay(path);
        FileFitness.CheckWrite(path, Shape(path));
        Open(path);
        Contents[path] = bytes[..(bytes.Length / 2)].ToArray();
        BeginChange(path);
        Contents[path] = bytes.ToArray();
    }

    public void Append(string path, ReadOnlySpan<byte> bytes)
    {
        FileFitness.CheckWrite(path, Shape(path));
        Open(path);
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
        Specials.Remove(to, out _);
        if (Specials.Remove(from, out var kind))
        {
            Specials[to] = kind;
            return;
        }
        // A rename reads nothing, so a refused read does not stop it.
        Contents[to] = Contents.Remove(from, out byte[]? moved) ? moved : throw new FileNotFoundException(from);
    }

    /// <summary>Never refused, as a full disk still lets a file go.</summary>
    public void Delete(string path)
    {
        Contents.Remove(path);
        Specials.Remove(path);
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
            throw Failure(path);
    }

    /// <summary>What a disk would do on opening the path: block for a pipe, run without end for a device.</summary>
    private void Open(string path)
    {
        if (!Specials.TryGetValue(path, out var kind) && !ThroughLoop(path))
            return;
        Hung.Add(path);
        throw new InvalidOperationException($"{path} was opened, though it is a {kind}; on a disk that would hang.");
    }

    private bool ThroughLoop(string path) =>
        Specials.Any(special =>
            special.Value == FileKind.Unreachable && path.StartsWith(special.Key + Path.DirectorySeparatorChar)
        );

    private void InTheWay(string path)
    {
        if (Folders.Contains(path))
            throw new IOException($"A folder is at {path}.");
    }
}
