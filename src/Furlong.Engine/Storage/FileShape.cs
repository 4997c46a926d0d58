namespace Furlong.Engine;

/// <summary>What stands at a path. A link counts as what it points to, so a link to a device is a device.</summary>
public enum FileKind
{
    Missing,

    /// <summary>A regular file: the only kind that the game reads or writes.</summary>
    File,
    Folder,

    /// <summary>A named pipe, whose opening waits for a writer, or for a reader, however long that takes.</summary>
    Pipe,

    /// <summary>A device, such as one that never ends or never answers.</summary>
    Device,
    Socket,

    /// <summary>A link that leads back to itself, or a path through one.</summary>
    Unreachable,

    /// <summary>The system would not say, as for a path through a folder that may not be searched.</summary>
    Unknown,
}

/// <summary>What stands at a path, and its size in bytes when it is a file; told without opening it.</summary>
public readonly record struct FileShape(FileKind Kind, long Size = 0);

/// <summary>A file that is there but is not one the game may open: not a regular file, or larger than its kind reaches.</summary>
/// <param name="reason">Why, in words that follow the path and its verb: "it is a named pipe, not a file".</param>
public sealed class UnfitFileException(string message, string reason = "") : IOException(message)
{
    public string Reason => reason;
}

/// <summary>
/// Which files may be opened. Every file system checks with these before it opens a file, so no reader or writer meets
/// a pipe that would block it, a device that never ends, or a file too large to be what it should be.
/// </summary>
public static class FileFitness
{
    /// <exception cref="UnfitFileException">The file may not be opened for reading.</exception>
    /// <remarks>A missing or unknown path is let through, for the opening to fail in its own words.</remarks>
    public static void CheckRead(string path, FileShape shape, long mostBytes)
    {
        if (Problem(shape.Kind) is { } problem)
            throw new UnfitFileException($"{path} is not read: {problem}.", problem);
        if (shape.Kind == FileKind.File && shape.Size > mostBytes)
            throw TooLarge(path, shape.Size, mostBytes);
    }

    /// <exception cref="UnfitFileException">Something other than a file stands at the path.</exception>
    public static void CheckWrite(string path, FileShape shape)
    {
        if (Problem(shape.Kind) is { } problem)
            throw new UnfitFileException($"{path} is not written: {problem}.", problem);
    }

    public static UnfitFileException TooLarge(string path, long size, long mostBytes) =>
        new(
            $"{path} is not read: it holds {size} bytes, more than the {mostBytes} that such a file can reach.",
            $"it holds {size} bytes, more than the {mostBytes} that such a file can reach"
        );

    private static string? Problem(FileKind kind) =>
        kind switch
        {
            FileKind.Folder => "it is a folder",
            FileKind.Pipe => "it is a named pipe, not a file",
            FileKind.Device => "it is a device, not a file",
            FileKind.Socket => "it is a socket, not a file",
            FileKind.Unreachable => "it leads through a link back to itself",
            _ => null,
        };
}
