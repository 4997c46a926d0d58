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
        bool isWritable = false;
        try
        {
            Directory.CreateDirectory(path);
            File.Create(Combine(path, GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            isWritable = true;
            return new DataFolder(path, File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException) when (isWritable)
        {
            throw new StartupException($"The game is already running with the data folder {path}.");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {path} cannot be written. {ChooseAnother}");
        }
    }

    public void Dispose() => _lock.Dispose();
}
