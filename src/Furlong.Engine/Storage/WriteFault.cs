namespace Furlong.Engine;

/// <summary>Why a file could not be written, in the terms a player can act on.</summary>
public enum WriteFault
{
    Other,

    /// <summary>The disk, or the user's share of it, is full.</summary>
    NoSpace,

    /// <summary>The file, its folder or the whole disk may not be written.</summary>
    NotAllowed,

    /// <summary>A folder stands where the file goes.</summary>
    FolderInTheWay,

    /// <summary>A file stands where one of the file's folders goes.</summary>
    FileInTheWay,

    /// <summary>A link on the way to the file leads back to itself, so its folder cannot be reached.</summary>
    Unreachable,

    /// <summary>The file would be larger than the game reads back, so it is not written and the old one stays.</summary>
    TooLarge,
}

/// <summary>
/// A write refused before anything is written, since the file would be larger than the most bytes that its read takes:
/// written, it would be set aside or ignored as the next launch meets it.
/// </summary>
public sealed class TooLargeToWriteException(string path, long bytes, long mostBytes)
    : IOException($"{path} would be {bytes} bytes, more than the {mostBytes} that are read back, so it is not written.")
{
    public long Bytes => bytes;
    public long MostBytes => mostBytes;

    /// <exception cref="TooLargeToWriteException">The bytes are more than <paramref name="mostBytes"/>.</exception>
    public static void ThrowIfOver(string path, long bytes, long mostBytes)
    {
        if (bytes > mostBytes)
            throw new TooLargeToWriteException(path, bytes, mostBytes);
    }
}

/// <summary>The systems whose error numbers <see cref="WriteFaults"/> knows; each numbers its errors its own way.</summary>
public enum HostSystem
{
    Linux,
    MacOS,
    Windows,
}

/// <summary>Tells the cause of a failed write from its exception and from what stands on the disk.</summary>
public static class WriteFaults
{
    public static HostSystem Running =>
        OperatingSystem.IsWindows() ? HostSystem.Windows
        : OperatingSystem.IsMacOS() ? HostSystem.MacOS
        : HostSystem.Linux;

    /// <summary>
    /// The cause of a failed write to <paramref name="path"/>. What stands on the disk comes first, since the
    /// exception of a folder in the way reads as a refusal, and that of a file in the way as a missing folder.
    /// </summary>
    public static WriteFault Of(Exception exception, IFileSystem files, string path)
    {
        // Refused before any file was touched, whatever stands on the disk.
        if (exception is TooLargeToWriteException)
            return WriteFault.TooLarge;
        if (IsFolder(files, path) || IsFolder(files, path + ".tmp"))
            return WriteFault.FolderInTheWay;
        if (InTheWay(files, path) is { } blocker)
            return blocker.Fault;
        return Of(exception, Running);
    }

    /// <summary>
    /// The first of <paramref name="path"/>'s folders, from the top, that cannot be passed: a file (or a pipe or
    /// device) where the folder goes, or a link that leads back to itself; null when every one is a folder or missing.
    /// </summary>
    public static (WriteFault Fault, string Where)? InTheWay(IFileSystem files, string path)
    {
        List<string> folders = [];
        for (
            string? folder = Path.GetDirectoryName(path);
            !string.IsNullOrEmpty(folder);
            folder = Path.GetDirectoryName(folder)
        )
            folders.Add(folder);
        foreach (string folder in Enumerable.Reverse(folders))
        {
            switch (ShapeOf(files, folder).Kind)
            {
                case FileKind.File or FileKind.Pipe or FileKind.Device or FileKind.Socket:
                    return (WriteFault.FileInTheWay, folder);
                case FileKind.Unreachable:
                    return (WriteFault.Unreachable, folder);
            }
        }
        return null;
    }

    /// <summary>The cause as the exception's type, or else its error number on <paramref name="system"/>, tells it.</summary>
    public static WriteFault Of(Exception exception, HostSystem system)
    {
        if (exception is UnauthorizedAccessException || exception.InnerException is UnauthorizedAccessException)
            return WriteFault.NotAllowed;
        if (exception is not IOException || exception is FileNotFoundException or DirectoryNotFoundException)
            return WriteFault.Other;
        return s_causes[system].GetValueOrDefault(ErrorNumber(exception.HResult, system), WriteFault.Other);
    }

    /// <summary>
    /// Why a write to <paramref name="path"/> failed, in the game's own words for a log line, after "could not be
    /// written: ". A cause that no player can act on is named when the system's error number tells it.
    /// </summary>
    public static string Why(Exception exception, IFileSystem files, string path) =>
        Of(exception, files, path) switch
        {
            WriteFault.TooLarge when exception is TooLargeToWriteException refused =>
                $"it would be {refused.Bytes} bytes, more than the {refused.MostBytes} that are read back",
            WriteFault.NoSpace => "the disk is full",
            WriteFault.NotAllowed => "the system does not let the game write there",
            WriteFault.FolderInTheWay =>
                $"a folder stands where the file {(IsFolder(files, path + ".tmp") ? path + ".tmp" : path)} goes",
            WriteFault.FileInTheWay => $"a file stands where the folder {Blocked(files, path)} goes",
            WriteFault.Unreachable =>
                $"the folder {Blocked(files, path)} can't be reached, as a link on the way leads back to itself",
            _ when exception is UnfitFileException { Reason.Length: > 0 } unfit => unfit.Reason,
            _ => OtherCause(exception, Running),
        };

    /// <summary>The folder on the way that cannot be passed, or the file's own when the disk no longer shows which.</summary>
    private static string Blocked(IFileSystem files, string path) =>
        InTheWay(files, path)?.Where ?? Path.GetDirectoryName(path) ?? path;

    /// <summary>The words for a cause that is none of <see cref="WriteFault"/>'s, from its error number where that tells it.</summary>
    internal static string OtherCause(Exception exception, HostSystem system)
    {
        int number = exception is IOException ? ErrorNumber(exception.HResult, system) : -1;
        return s_otherCauses[system].GetValueOrDefault(number)
            ?? (
                exception is IOException
                    ? "the system refused it, for a cause the game does not know"
                    : $"the game met a fault of its own ({exception.GetType().Name})"
            );
    }

    /// <summary>
    /// On Linux and macOS .NET gives the error number itself as the result code; on Windows the result code carries a
    /// system error code in its low half. Anything else reads as no number at all.
    /// </summary>
    private static int ErrorNumber(int result, HostSystem system)
    {
        const int Win32Facility = unchecked((int)0x80070000);
        if (system != HostSystem.Windows)
            return result;
        return (result & unchecked((int)0xFFFF0000)) == Win32Facility ? result & 0xFFFF : -1;
    }

    /// <summary>Each system's error numbers for the causes a player can act on; every other number is Other.</summary>
    private static readonly Dictionary<HostSystem, Dictionary<int, WriteFault>> s_causes = new()
    {
        [HostSystem.Linux] = Causes(
            noSpace: [Errno.NoSpace, Errno.LinuxQuotaExceeded],
            notAllowed: [Errno.NotPermitted, Errno.AccessDenied, Errno.ReadOnlyDisk],
            folderInTheWay: [Errno.IsAFolder, Errno.LinuxFolderNotEmpty],
            fileInTheWay: [Errno.Exists, Errno.NotAFolder],
            unreachable: [Errno.LinuxTooManyLinks]
        ),
        [HostSystem.MacOS] = Causes(
            noSpace: [Errno.NoSpace, Errno.MacQuotaExceeded],
            notAllowed: [Errno.NotPermitted, Errno.AccessDenied, Errno.ReadOnlyDisk],
            folderInTheWay: [Errno.IsAFolder, Errno.MacFolderNotEmpty],
            fileInTheWay: [Errno.Exists, Errno.NotAFolder],
            unreachable: [Errno.MacTooManyLinks]
        ),
        [HostSystem.Windows] = Causes(
            noSpace: [WindowsCode.DiskFull, WindowsCode.HandleDiskFull, WindowsCode.QuotaExceeded],
            notAllowed: [WindowsCode.AccessDenied, WindowsCode.WriteProtected],
            folderInTheWay: [WindowsCode.FolderNotEmpty],
            fileInTheWay: [WindowsCode.FileExists, WindowsCode.AlreadyExists, WindowsCode.NotAFolder],
            unreachable: [WindowsCode.CannotResolveName]
        ),
    };

    private static readonly Dictionary<HostSystem, Dictionary<int, string>> s_otherCauses = new()
    {
        [HostSystem.Linux] = new()
        {
            [Errno.InputOutput] = InputOutputWords,
            [Errno.Busy] = BusyWords,
            [Errno.TextBusy] = BusyWords,
            [Errno.LinuxNameTooLong] = NameTooLongWords,
        },
        [HostSystem.MacOS] = new()
        {
            [Errno.InputOutput] = InputOutputWords,
            [Errno.Busy] = BusyWords,
            [Errno.TextBusy] = BusyWords,
            [Errno.MacNameTooLong] = NameTooLongWords,
        },
        [HostSystem.Windows] = new()
        {
            [WindowsCode.SharingViolation] = BusyWords,
            [WindowsCode.LockViolation] = BusyWords,
            [WindowsCode.NameTooLong] = NameTooLongWords,
        },
    };

    private const string BusyWords = "it is in use by the system or another program";
    private const string InputOutputWords = "the disk failed to take it";
    private const string NameTooLongWords = "its name is longer than the disk allows";

    private static Dictionary<int, WriteFault> Causes(
        int[] noSpace,
        int[] notAllowed,
        int[] folderInTheWay,
        int[] fileInTheWay,
        int[] unreachable
    ) =>
        new[]
        {
            (WriteFault.NoSpace, noSpace),
            (WriteFault.NotAllowed, notAllowed),
            (WriteFault.FolderInTheWay, folderInTheWay),
            (WriteFault.FileInTheWay, fileInTheWay),
            (WriteFault.Unreachable, unreachable),
        }
            .SelectMany(cause => cause.Item2.Select(number => (number, fault: cause.Item1)))
            .ToDictionary(entry => entry.number, entry => entry.fault);

    /// <summary>The error numbers of Linux and macOS, which share the low ones and differ above 34.</summary>
    internal static class Errno
    {
        public const int NotPermitted = 1,
            NoSuchEntry = 2,
            InputOutput = 5,
            AccessDenied = 13,
            Busy = 16,
            Exists = 17,
            NotAFolder = 20,
            IsAFolder = 21,
            TextBusy = 26,
            NoSpace = 28,
            ReadOnlyDisk = 30,
            LinuxNameTooLong = 36,
            LinuxFolderNotEmpty = 39,
            LinuxTooManyLinks = 40,
            LinuxQuotaExceeded = 122,
            MacTooManyLinks = 62,
            MacNameTooLong = 63,
            MacFolderNotEmpty = 66,
            MacQuotaExceeded = 69;
    }

    /// <summary>Windows' system error codes.</summary>
    private static class WindowsCode
    {
        public const int AccessDenied = 5,
            WriteProtected = 19,
            SharingViolation = 32,
            LockViolation = 33,
            HandleDiskFull = 39,
            FileExists = 80,
            DiskFull = 112,
            FolderNotEmpty = 145,
            AlreadyExists = 183,
            NameTooLong = 206,
            NotAFolder = 267,
            QuotaExceeded = 1295,
            CannotResolveName = 1921;
    }

    private static bool IsFolder(IFileSystem files, string path) => ShapeOf(files, path).Kind == FileKind.Folder;

    private static FileShape ShapeOf(IFileSystem files, string path)
    {
        try
        {
            return files.Shape(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new(FileKind.Unknown);
        }
    }
}
