namespace OrvexHelper;

public static class FileHelper
{
    public static string combine(string path1, string path2)
    {
        Logx.assert(path1.Length > 0, "path1 is null or empty");
        Logx.assert(path2.Length > 0, "path2 is null or empty");
        return Path.Combine(path1, path2);
    }

    public static string makeDataPath(string filename) => inFolder(AppContext.BaseDirectory, filename);

    public static string makeProjectPath(string filename) => inFolder(AppContext.BaseDirectory + "/../", filename);

    public static string makePersistentDataPath(string filename) => inFolder(App.DataFolder, filename);

    /// <summary>The names of the files directly in a folder. Extensions are given with their dot.</summary>
    public static List<string> getFiles(string path, bool withoutExtension, ISet<string>? exceptExtentions = null)
    {
        assertPath(path);
        return
        [
            .. App
                .Files.List(path)
                .Where(file => exceptExtentions?.Contains(Path.GetExtension(file)) != true)
                .Select(file => withoutExtension ? Path.GetFileNameWithoutExtension(file) : Path.GetFileName(file)),
        ];
    }

    /// <summary>Null on any failure, a file larger than <paramref name="mostBytes"/> too.</summary>
    public static string? readStream(string path, long mostBytes)
    {
        assertPath(path);
        try
        {
            return App.Files.ReadText(path, mostBytes);
        }
        catch (Exception e) when (isFileFailure(e))
        {
            return null;
        }
    }

    /// <summary>Replaces the file; false when it could not be written, or would be larger than <paramref name="mostBytes"/>, the most its read takes.</summary>
    public static bool writeStream(string path, string data, long mostBytes)
    {
        assertPath(path);
        Logx.assert(data.Length > 0, "data is null or empty");
        try
        {
            App.Files.WriteText(path, data, mostBytes);
            return true;
        }
        catch (Exception e) when (isFileFailure(e))
        {
            return false;
        }
    }

    public static T? readJson<T>(string path, long mostBytes)
        where T : class => JsonHelper.fromJson<T>(readStream(path, mostBytes), Crypto.empty);

    public static bool writeJson(string path, object obj, long mostBytes) =>
        writeStream(path, JsonHelper.toJson(obj, Crypto.empty), mostBytes);

    public static bool isFileFailure(Exception e) =>
        e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException;

    static string inFolder(string folder, string filename)
    {
        Logx.assert(filename.Length > 0, "filename is null or empty");
        return Path.Combine(folder, filename);
    }

    static void assertPath(string path) => Logx.assert(path.Length > 0, "path is null or empty");
}
