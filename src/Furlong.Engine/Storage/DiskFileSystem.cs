using System.Runtime.InteropServices;

namespace Furlong.Engine;

public sealed class DiskFileSystem : IFileSystem
{
    public bool Exists(string path) => File.Exists(path);

    public bool IsFolder(string path) => Directory.Exists(path);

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
            if (Directory.Exists(from))
                Directory.Move(from, to);
            else
                File.Move(from, to, overwrite: true);
            FlushFolder(Path.GetDirectoryName(Path.GetFullPath(to)));
            return true;
        });

    public IReadOnlyList<string> List(string folder) =>
        Translate(() => Directory.Exists(folder) ? Directory.GetFiles(folder) : []);

    public void Delete(string path) =>
        Translate(() =>
        {
            File.Delete(path);
            return true;
        });

    private static FileStream Open(string path, FileMode mode) =>
        Translate(() =>
        {
            new FileInfo(path).Directory?.Create();
            return new FileStream(path, mode, FileAccess.Write);
        });

    /// <summary>A rename lives in its folder, which a power cut could otherwise bring back as it was.</summary>
    private static void FlushFolder(string? folder)
    {
        if (folder is null || OperatingSystem.IsWindows())
            return;
        int handle = open(folder, 0);
        if (handle < 0)
            return;
        fsync(handle);
        close(handle);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int handle);

    [DllImport("libc")]
    private static extern int close(int handle);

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
