using Furlong.Game;
using static System.IO.Path;

namespace Furlong.Desktop;

/// <summary>The folder that holds the save, locked against a second instance until this is disposed or the process ends.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = "instance.lock";
    private const string ChooseAnother =
        "To use another, set the environment variable FURLONG_HOME to a folder you may write.";

    private readonly FileStream _lock;

    private DataFolder(string path, FileStream held) => (Path, _lock) = (path, held);

    public static string DefaultPath =>
        Environment.GetEnvironmentVariable("FURLONG_HOME") is { Length: > 0 } chosen
            ? chosen
            : Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                App.ProductName
            );

    public string Path { get; }

    /// <exception cref="StartupException">The folder cannot be written, is in use, or is no path at all.</exception>
    public static DataFolder Claim(string path)
    {
        path =
            NamedFolder.FullPath(path, Environment.CurrentDirectory, out string unusable)
            ?? throw new StartupException($"The data folder {path} cannot be used: {unusable}. {ChooseAnother}");
        string lockPath = Combine(path, LockName);
        string probePath = Combine(path, GetRandomFileName());
        var disk = new DiskFileSystem();
        bool isWritable = false;
        try
        {
            Directory.CreateDirectory(path);
            File.Create(probePath, 1, FileOptions.DeleteOnClose).Dispose();
            isWritable = true;
            // Opening a pipe for writing waits for a reader, so only a file, or nothing, is opened as the lock.
            FileFitness.CheckWrite(lockPath, disk.Shape(lockPath));
            return new DataFolder(path, File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (UnfitFileException unfit)
        {
            // A folder in the lock's place is told in the words of every write that meets one.
            string reason = Reason(unfit, disk, path, lockPath);
            throw reason.Length > 0
                ? CannotBeWritten(path, reason)
                : new StartupException($"The data folder {path} cannot be used: {unfit.Message} {ChooseAnother}");
        }
        catch (IOException) when (isWritable)
        {
            throw new StartupException($"The game is already running with the data folder {path}.");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw CannotBeWritten(path, Reason(problem, disk, path, isWritable ? lockPath : probePath));
        }
    }

    private static StartupException CannotBeWritten(string path, string reason) =>
        new($"The data folder {path} cannot be written{(reason.Length > 0 ? $": {reason}" : "")}. {ChooseAnother}");

    /// <summary>Why the folder could not be made or written, in the words that the save notices use for the cause.</summary>
    /// <param name="failed">The file whose write failed: the lock, or the one that tries whether the folder may be written.</param>
    private static string Reason(Exception problem, DiskFileSystem disk, string path, string failed)
    {
        var fault = WriteFaults.Of(problem, disk, failed);
        string where = fault switch
        {
            WriteFault.FileInTheWay or WriteFault.Unreachable => WriteFaults.InTheWay(disk, failed)?.Where ?? path,
            WriteFault.FolderInTheWay => failed,
            // The folder that refuses is the nearest one that is there: the data folder, or one above it.
            _ => NearestFolder(disk, path),
        };
        return WriteFaultWords.ofStartup(fault, where);
    }

    private static string NearestFolder(DiskFileSystem disk, string path)
    {
        string? folder = path;
        while (folder is not null && !disk.IsFolder(folder))
            folder = GetDirectoryName(folder);
        return folder ?? path;
    }

    public void Dispose() => _lock.Dispose();
}
