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
        if (IsFolder(files, path) || IsFolder(files, path + ".tmp"))
            return WriteFault.FolderInTheWay;
        for (
            string? folder = Path.GetDirectoryName(path);
            !string.IsNullOrEmpty(folder);
            folder = Path.GetDirectoryName(folder)
        )
        {
            if (IsFile(files, folder))
                return WriteFault.FileInTheWay;
        }
        return Of(exception, Running);
    }

    /// <summary>The cause as the exception's type, or else its error number on <paramref name="system"/>, tells it.</summary>
    public static WriteFault Of(Exception exception, HostSystem system)
    {
        if (exception is UnauthorizedAccessException || exception.InnerException is UnauthorizedAccessException)
            return WriteFault.NotAllowed;
        if (exception is not IOException || exception is FileNotFoundException or DirectoryNotFoundException)
            return WriteFault.Other;
        return system == HostSystem.Windows ? OfWindowsCode(exception.HResult) : OfErrno(exception.HResult, system);
    }

    /// <summary>On Linux and macOS .NET gives the error number itself as the result code.</summary>
    private static WriteFault OfErrno(int errno, HostSystem system)
    {
        const int NotPermitted = 1,
            AccessDenied = 13,
            Exists = 17,
            NotAFolder = 20,
            IsAFolder = 21,
            NoSpace = 28,
            ReadOnlyDisk = 30;
        (int quotaExceeded, int folderNotEmpty) = system == HostSystem.MacOS ? (69, 66) : (122, 39);
        return errno switch
        {
            NoSpace => WriteFault.NoSpace,
            NotPermitted or AccessDenied or ReadOnlyDisk => WriteFault.NotAllowed,
            IsAFolder => WriteFault.FolderInTheWay,
            Exists or NotAFolder => WriteFault.FileInTheWay,
            _ when errno == quotaExceeded => WriteFault.NoSpace,
            _ when errno == folderNotEmpty => WriteFault.FolderInTheWay,
            _ => WriteFault.Other,
        };
    }

    /// <summary>On Windows the result code carries a system error code in its low half.</summary>
    private static WriteFault OfWindowsCode(int result)
    {
        const int Win32Facility = unchecked((int)0x80070000),
            AccessDenied = 5,
            WriteProtected = 19,
            HandleDiskFull = 39,
            FileExists = 80,
            DiskFull = 112,
            FolderNotEmpty = 145,
            AlreadyExists = 183,
            NotAFolder = 267,
            QuotaExceeded = 1295;
        if ((result & unchecked((int)0xFFFF0000)) != Win32Facility)
            return WriteFault.Other;
        return (result & 0xFFFF) switch
        {
            DiskFull or HandleDiskFull or QuotaExceeded => WriteFault.NoSpace,
            AccessDenied or WriteProtected => WriteFault.NotAllowed,
            FolderNotEmpty => WriteFault.FolderInTheWay,
            FileExists or AlreadyExists or NotAFolder => WriteFault.FileInTheWay,
            _ => WriteFault.Other,
        };
    }

    private static bool IsFolder(IFileSystem files, string path)
    {
        try
        {
            return files.IsFolder(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static bool IsFile(IFileSystem files, string path)
    {
        try
        {
            return files.Exists(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
