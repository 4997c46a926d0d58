using System.Runtime.InteropServices;

namespace Furlong.Engine;

/// <summary>
/// The system's own status call, which alone tells a pipe, a device or a socket from a file: statx on Linux, whose
/// record is the kernel's documented interface, and stat on macOS. Both follow links.
/// </summary>
internal static class SystemStat
{
    private const int KindBits = 0xF000,
        RegularFile = 0x8000,
        Folder = 0x4000,
        Pipe = 0x1000,
        CharacterDevice = 0x2000,
        BlockDevice = 0x6000,
        Socket = 0xC000;

    /// <summary>The call of this system; null where it has none that this knows, as on Windows.</summary>
    public static Func<string, FileShape>? Call =>
        OperatingSystem.IsLinux() ? OnLinux
        : OperatingSystem.IsMacOS() ? OnMacOS
        : null;

    /// <exception cref="EntryPointNotFoundException">The C library has no statx, as glibc before 2.28.</exception>
    public static FileShape OnLinux(string path)
    {
        const int CurrentFolder = -100,
            FollowLinks = 0,
            TypeAndSize = Statx.Type | Statx.Size;
        var record = new Statx();
        if (statx(CurrentFolder, path, FollowLinks, TypeAndSize, ref record) != 0)
            return Failed(Marshal.GetLastPInvokeError(), WriteFaults.Errno.LinuxTooManyLinks);
        // A file system may leave out a field that was asked for; a record without both tells nothing.
        return (record.Mask & TypeAndSize) == TypeAndSize
            ? Of(record.Mode, (long)record.FileSize)
            : new(FileKind.Unknown);
    }

    /// <summary>
    /// Through the record of 64-bit inode numbers, which both of the Mac's processors use, under its own name on
    /// Intel. Not run here, so it is trusted only after <see cref="ShapeTeller.Proven"/>.
    /// </summary>
    public static FileShape OnMacOS(string path)
    {
        const int ModeOffset = 4,
            SizeOffset = 96;
        // The record is 144 bytes; the room beyond keeps a longer one from writing past its end.
        var record = new byte[512];
        int result =
            RuntimeInformation.ProcessArchitecture == Architecture.X64 ? stat64(path, record) : stat(path, record);
        if (result != 0)
            return Failed(Marshal.GetLastPInvokeError(), WriteFaults.Errno.MacTooManyLinks);
        return Of(
            MemoryMarshal.Read<ushort>(record.AsSpan(ModeOffset)),
            MemoryMarshal.Read<long>(record.AsSpan(SizeOffset))
        );
    }

    /// <summary>The kind of file is in the high bits of its mode, which every Unix numbers alike.</summary>
    private static FileShape Of(int mode, long size) =>
        (mode & KindBits) switch
        {
            RegularFile => new(FileKind.File, size),
            Folder => new(FileKind.Folder),
            Pipe => new(FileKind.Pipe),
            CharacterDevice or BlockDevice => new(FileKind.Device),
            Socket => new(FileKind.Socket),
            _ => new(FileKind.Unknown),
        };

    private static FileShape Failed(int error, int tooManyLinks) =>
        error is WriteFaults.Errno.NoSuchEntry or WriteFaults.Errno.NotAFolder ? new(FileKind.Missing)
        : error == tooManyLinks ? new(FileKind.Unreachable)
        : new(FileKind.Unknown);

    /// <summary>The kernel's <c>struct statx</c>, 256 bytes; only the fields read here are named.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct Statx
    {
        public const int Type = 0x1,
            Size = 0x200;

        /// <summary>Which of the asked fields the record holds.</summary>
        [FieldOffset(0)]
        public uint Mask;

        [FieldOffset(28)]
        public ushort Mode;

        [FieldOffset(40)]
        public ulong FileSize;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(
        int folder,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string path,
        int flags,
        int mask,
        ref Statx record
    );

    [DllImport("libc", SetLastError = true)]
    private static extern int stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] record);

    [DllImport("libc", EntryPoint = "stat$INODE64", SetLastError = true)]
    private static extern int stat64([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] record);
}
