namespace Furlong.Engine;

/// <summary>The files that the game reads and writes. Every failure is an <see cref="IOException"/>.</summary>
public interface IFileSystem
{
    /// <summary>Whether a file is at the path; a folder is not one.</summary>
    bool Exists(string path);

    bool IsFolder(string path);

    /// <summary>What stands at the path, told without opening anything.</summary>
    FileShape Shape(string path);

    /// <summary>Why <see cref="Shape"/> may take a pipe or a device for a file; null when it tells every kind.</summary>
    string? Doubt => null;

    /// <summary>
    /// The bytes of a regular file of at most <paramref name="mostBytes"/>. Anything else is refused unopened with an
    /// <see cref="UnfitFileException"/>, as <see cref="FileFitness.CheckRead"/> rules.
    /// </summary>
    byte[] Read(string path, long mostBytes);

    /// <summary>
    /// Writes a whole file, making its folder if need be, and returns once the bytes are on the disk. Like
    /// <see cref="Append"/>, it refuses a path where something other than a file stands, as
    /// <see cref="FileFitness.CheckWrite"/> rules.
    /// </summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    void Append(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Removes a file; a path with no file is left as it is.</summary>
    void Delete(string path);

    /// <summary>
    /// Renames a file or folder in one step, replacing a destination file, and returns once the rename is on the disk.
    /// </summary>
    void Move(string from, string to);

    /// <summary>The paths of a folder's files; none for a missing folder.</summary>
    IReadOnlyList<string> List(string folder);
}

public static class FileSystemExtensions
{
    /// <summary>A file's text, read as <see cref="Utf8Text"/> reads it.</summary>
    public static string ReadText(this IFileSystem files, string path, long mostBytes) =>
        Utf8Text.Decode(files.Read(path, mostBytes));

    /// <summary>A file's bytes without a leading byte-order mark, as <see cref="Utf8Text"/> reads them.</summary>
    public static ReadOnlyMemory<byte> ReadUtf8(this IFileSystem files, string path, long mostBytes) =>
        Utf8Text.WithoutMark(files.Read(path, mostBytes));

    public static void AppendText(this IFileSystem files, string path, string text) =>
        files.Append(path, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Replaces a file so that a crash leaves either the old one or the new one. A write that fails takes its
    /// temporary file with it, as far as the disk allows, and throws. A text of more than <paramref name="mostBytes"/>,
    /// the most that the file's read takes, is refused before anything is written, and the old file stays.
    /// </summary>
    /// <exception cref="TooLargeToWriteException">The text is longer than the file's read takes.</exception>
    public static void WriteText(this IFileSystem files, string path, string text, long mostBytes)
    {
        byte[] bytes = System.Text.Encoding.UTF8.GetBytes(text);
        TooLargeToWriteException.ThrowIfOver(path, bytes.Length, mostBytes);
        string temporary = path + ".tmp";
        try
        {
            files.Write(temporary, bytes);
            files.Move(temporary, path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            files.RemoveLeftOver(temporary);
            throw;
        }
    }

    /// <summary>
    /// Removes the temporary file of a write that failed, since a write cut short leaves a part of a file that nothing
    /// would ever read. One that cannot be removed is logged; a folder in its place is not ours to remove.
    /// </summary>
    public static void RemoveLeftOver(this IFileSystem files, string temporary)
    {
        try
        {
            if (files.Exists(temporary))
                files.Delete(temporary);
        }
        catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
        {
            Log.Warning(
                $"{temporary} is left over from a failed write and could not be removed: {WriteFaults.Why(cleanup, files, temporary)}."
            );
        }
    }
}
