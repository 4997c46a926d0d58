using System.Runtime.InteropServices;

namespace Furlong.Engine;

public sealed class DiskFileSystem : IFileSystem
{
    /// <summary>Held through each change to the disk, and for good once the disk is sealed.</summary>
    private readonly Lock _changing = new();

    /// <summary>
    /// Waits for the change under way, for at most <paramref name="longest"/>, and lets no other begin: for a process
    /// that is about to end, so that it cuts no write short.
    /// </summary>
    public void Seal(TimeSpan longest) => _changing.TryEnter(longest);

    public bool Exists(string path) => File.Exists(path);

    public bool IsFolder(string path) => Directory.Exists(path);

    public FileShape Shape(string path) => OperatingSystem.IsWindows() ? ShapeByPublicCalls(path) : ShapeOnUnix(path);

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
            if (Directory.Exists(from))
                Directory.Move(from, to);
            else
                File.Move(from, to, overwrite: true);
            FlushFolder(Path.GetDirectoryName(Path.GetFullPath(to)));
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

    /// <summary>What the runtime's public calls can tell: a folder, a device where the system marks one, or a file.</summary>
    private static FileShape ShapeByPublicCalls(string path)
    {
        try
        {
            FileSystemInfo entry = new FileInfo(path);
            if (entry.LinkTarget is not null)
                entry = entry.ResolveLinkTarget(returnFinalTarget: true) ?? entry;
            return !entry.Exists && !Directory.Exists(entry.FullName) ? new(FileKind.Missing)
                : entry.Attributes.HasFlag(FileAttributes.Directory) ? new(FileKind.Folder)
                : entry.Attributes.HasFlag(FileAttributes.Device) ? new(FileKind.Device)
                : new(FileKind.File, ((FileInfo)entry).Length);
        }
        catch (IOException)
        {
            return new(FileKind.Unreachable);
        }
        catch (Exception unknown) when (unknown is UnauthorizedAccessException or ArgumentException)
        {
            return new(FileKind.Unknown);
        }
    }

    /// <summary>
    /// Through the runtime's own stat, whose record has the same layout on every Unix; the kind of file is in the
    /// high bits of its mode, which every Unix numbers alike.
    /// </summary>
    private static FileShape ShapeOnUnix(string path)
    {
        const int ModeOffset = 4,
            SizeOffset = 16,
            KindBits = 0xF000,
            RegularFile = 0x8000,
            Folder = 0x4000,
            Pipe = 0x1000,
            CharacterDevice = 0x2000,
            BlockDevice = 0x6000,
            Socket = 0xC000;
        // Larger than the record, which has only ever grown at its end.
        var status = new byte[512];
        int result;
        try
        {
            result = SystemNative_Stat(path, status);
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            // A runtime without the call still reads files; only a pipe or device in a file's place goes untold.
            return ShapeByPublicCalls(path);
        }
        if (result != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            int tooManyLinks = OperatingSystem.IsMacOS()
                ? WriteFaults.Errno.MacTooManyLinks
                : WriteFaults.Errno.LinuxTooManyLinks;
            return error is WriteFaults.Errno.NoSuchEntry or WriteFaults.Errno.NotAFolder ? new(FileKind.Missing)
                : error == tooManyLinks ? new(FileKind.Unreachable)
                : new(FileKind.Unknown);
        }
        int kind = MemoryMarshal.Read<int>(status.AsSpan(ModeOffset)) & KindBits;
        return kind switch
        {
            RegularFile => new(FileKind.File, MemoryMarshal.Read<long>(status.AsSpan(SizeOffset))),
            Folder => new(FileKind.Folder),
            Pipe => new(FileKind.Pipe),
            CharacterDevice or BlockDevice => new(FileKind.Device),
            Socket => new(FileKind.Socket),
            _ => new(FileKind.Unknown),
        };
    }

    [DllImport("libSystem.Native", SetLastError = true)]
    private static extern int SystemNative_Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] status);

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
