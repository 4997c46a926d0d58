using System.Runtime.InteropServices;

namespace Furlong.Engine;

public sealed class DiskFileSystem : IFileSystem
{
    /// <summary>
    /// A fact of the system, the same for every host, and so proven once for the process: the system and its runtime do
    /// not change while it runs.
    /// </summary>
    private static readonly Lazy<ShapeTeller> s_systemShapes = new(() => ShapeTeller.Proven(SystemStat.Call));

    private readonly ShapeTeller _shapes;

    /// <summary>Held through each change to the disk, and for good once the disk is sealed.</summary>
    private readonly Lock _changing = new();

    public DiskFileSystem()
        : this(s_systemShapes.Value) { }

    /// <param name="shapes">How it tells what stands at a path, for a test to give it a system call that fails its proof.</param>
    internal DiskFileSystem(ShapeTeller shapes) => _shapes = shapes;

    /// <summary>
    /// Waits for the change under way, for at most <paramref name="longest"/>, and lets no other begin: for a process
    /// that is about to end, so that it cuts no write short.
    /// </summary>
    public void Seal(TimeSpan longest) => _changing.TryEnter(longest);

    /// <remarks>A link to nowhere is there too, as the runtime counts it, where <see cref="Shape"/> tells what it points to.</remarks>
    public bool Exists(string path) => File.Exists(path);

    public bool IsFolder(string path) => Shape(path).Kind == FileKind.Folder;

    public FileShape Shape(string path) => _shapes.Tell(path);

    public string? Doubt => _shapes.Doubt;

    public byte[] Read(string path, long mostBytes)
    {
        FileFitness.CheckRead(path, Shape(path), mostBytes);
        return Translate(() =>
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            // The file may have grown since it was measured, so no more than the limit is taken on trust.
            var bytes = new MemoryStream();
            var chunk = new byte[64 * 1024];
            for (int count; (count = stream.Read(chunk)) > 0; )
            {
                if (bytes.Length + count > mostBytes)
                    throw FileFitness.TooLarge(path, bytes.Length + count, mostBytes);
                bytes.Write(chunk, 0, count);
            }
            return bytes.ToArray();
        });
    }

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        FileFitness.CheckWrite(path, Shape(path));
        using var change = _changing.EnterScope();
        using var stream = Open(path, FileMode.Create);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Append(string path, ReadOnlySpan<byte> bytes)
    {
        FileFitness.CheckWrite(path, Shape(path));
        using var change = _changing.EnterScope();
        using var stream = Open(path, FileMode.Append);
        stream.Write(bytes);
    }

    public void Delete(string path) =>
        Translate(() =>
        {
            using var change = _changing.EnterScope();
            File.Delete(path);
            return true;
        });

    public void Move(string from, string to) =>
        Translate(() =>
        {
            using var change = _changing.EnterScope();
            if (IsFolder(from))
                Directory.Move(from, to);
            else
                File.Move(from, to, overwrite: true);
            FlushFolder(Path.GetDirectoryName(Path.GetFullPath(to)));
            return true;
        });

    public IReadOnlyList<string> List(string folder) =>
        Translate(() => IsFolder(folder) ? Directory.GetFiles(folder) : []);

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
