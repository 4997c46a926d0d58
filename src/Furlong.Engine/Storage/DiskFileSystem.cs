namespace Furlong.Engine;

public sealed class DiskFileSystem : IFileSystem
{
    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path) => Translate(() => File.ReadAllBytes(path));

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = Open(path, FileMode.Create);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Append(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = Open(path, FileMode.Append);
        stream.Write(bytes);
    }

    public void Move(string from, string to) =>
        Translate(() =>
        {
            File.Move(from, to, overwrite: true);
            return true;
        });

    public IReadOnlyList<string> List(string folder) =>
        Translate(() => Directory.Exists(folder) ? Directory.GetFiles(folder) : []);

    private static FileStream Open(string path, FileMode mode) =>
        Translate(() =>
        {
            new FileInfo(path).Directory?.Create();
            return new FileStream(path, mode, FileAccess.Write);
        });

    private static T Translate<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new IOException(exception.Message, exception);
        }
    }
}
