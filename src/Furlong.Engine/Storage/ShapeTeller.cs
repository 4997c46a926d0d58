namespace Furlong.Engine;

/// <summary>How a disk tells what stands at a path, and why it tells less than it should, if it does.</summary>
internal sealed class ShapeTeller
{
    /// <summary>More links than this on the way to a file count as a loop, as Linux counts them.</summary>
    private const int MostLinks = 40;

    private ShapeTeller(Func<string, FileShape> tell, string? doubt) => (Tell, Doubt) = (tell, doubt);

    public Func<string, FileShape> Tell { get; }

    /// <summary>Why the runtime's public calls tell the kinds, which take a pipe or a device for a file; null when they need not.</summary>
    public string? Doubt { get; }

    /// <summary>
    /// The system's own call once it has told the kind and size of paths whose shape the public calls know: a file of
    /// this program, its folder and a name that is not there. Where it has none, or tells any of them otherwise, the
    /// public calls tell every kind.
    /// </summary>
    public static ShapeTeller Proven(Func<string, FileShape>? systemCall)
    {
        if (systemCall is null)
            return new(ByPublicCalls, null);
        try
        {
            string folder = AppContext.BaseDirectory;
            string file = typeof(ShapeTeller).Assembly.Location is { Length: > 0 } own
                ? own
                : Environment.ProcessPath ?? "";
            (string Path, FileShape Due)[] known =
            [
                (file, new(FileKind.File, new FileInfo(file).Length)),
                (folder, new(FileKind.Folder)),
                (Path.Combine(folder, Path.GetRandomFileName()), new(FileKind.Missing)),
            ];
            foreach (var (path, due) in known)
                if (systemCall(path) is var told && told != due)
                    return Untrusted($"it told {path} as {Words(told)}, where it is {Words(due)}");
        }
        catch (Exception unusable)
        {
            return Untrusted($"trying it failed with {unusable.GetType().Name}: {unusable.Message}");
        }
        return new(systemCall, null);
    }

    private static ShapeTeller Untrusted(string why) =>
        new(
            ByPublicCalls,
            "The system's call for what stands at a path is not used, since "
                + why
                + ". The runtime's public calls tell it instead, and they take a named pipe or a device for a file."
        );

    private static string Words(FileShape shape) =>
        shape.Kind == FileKind.File ? $"a file of {shape.Size} bytes" : $"{shape.Kind}".ToLowerInvariant();

    /// <summary>What the runtime's public calls can tell: a folder, a device where the system marks one, or a file.</summary>
    public static FileShape ByPublicCalls(string path)
    {
        try
        {
            FileSystemInfo entry = new FileInfo(path);
            if (entry.LinkTarget is not null)
                entry = entry.ResolveLinkTarget(returnFinalTarget: true) ?? entry;
            // A path through a link loop reads as missing, as the calls take any failed status for one.
            return !entry.Exists && !Directory.Exists(entry.FullName)
                    ? new(LeadsBackToItself(path) ? FileKind.Unreachable : FileKind.Missing)
                : entry.Attributes.HasFlag(FileAttributes.Directory) ? new(FileKind.Folder)
                : entry.Attributes.HasFlag(FileAttributes.Device) ? new(FileKind.Device)
                : new(FileKind.File, ((FileInfo)entry).Length);
        }
        catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            return new(FileKind.Missing);
        }
        // Any other fault is told by the opening that follows, in the system's own words.
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return LeadsBackToItself(path) ? new(FileKind.Unreachable) : new(FileKind.Unknown);
        }
    }

    /// <summary>
    /// Whether the links on the way to the path, and at its end, lead back to one already followed, or are more than
    /// any system follows. Each link is read, never what it points to, so no loop makes this fail.
    /// </summary>
    private static bool LeadsBackToItself(string path)
    {
        var followed = new HashSet<string>();
        try
        {
            var (reached, ahead) = Split(Path.GetFullPath(path));
            while (ahead.TryDequeue(out string? name))
            {
                string next = Path.Combine(reached, name);
                if (new FileInfo(next).LinkTarget is not { } target)
                {
                    reached = next;
                    continue;
                }
                if (!followed.Add(next) || followed.Count > MostLinks)
                    return true;
                // What the link points to takes its place, before the names that came after it.
                var (root, names) = Split(Path.GetFullPath(target, reached));
                (reached, ahead) = (root, new Queue<string>(names.Concat(ahead)));
            }
            return false;
        }
        catch (Exception unreadable)
            when (unreadable is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    private static (string Root, Queue<string> Names) Split(string fullPath)
    {
        string root = Path.GetPathRoot(fullPath) ?? "";
        char[] separators = [Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar];
        return (
            root,
            new Queue<string>(fullPath[root.Length..].Split(separators, StringSplitOptions.RemoveEmptyEntries))
        );
    }
}
