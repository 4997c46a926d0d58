namespace OrvexHelper;

public static class AndroidHelper
{
    const int LastLevelBeforeOreo = 25;
    const int LevelLength = 3;
    const int ShaderLevel = 50;

    /// <summary>The number after the first '-' of the operating system's text; 0 when there is none.</summary>
    public static int getApiLevel()
    {
        string system = Services.Current.Device.OperatingSystem;
        int start = system.IndexOf('-') + 1;
        return
            start > 0 && int.TryParse(system.AsSpan(start, Math.Min(LevelLength, system.Length - start)), out int level)
            ? level
            : 0;
    }

    /// <summary>OpenGL 3.3, which the game needs to start at all, passes every gate on the shader level.</summary>
    public static int getShaderLevel() => ShaderLevel;

    public static bool isOreoOver() => getApiLevel() > LastLevelBeforeOreo;

    public static bool isAppInstalled(string packageName) => Services.Current.Device.IsAppInstalled(packageName);

    /// <param name="limit">0 or less for all.</param>
    public static List<string> getAllGalleryImagePaths(int limit)
    {
        List<string> paths = [];
        try
        {
            var pictures = Services
                .Current.Device.PictureFiles()
                .Where(file => Path.GetExtension(file).ToLowerInvariant() is ".png" or ".jpg" or ".jpeg");
            foreach (string file in limit > 0 ? pictures.Take(limit) : pictures)
                paths.Add("file:///" + file);
        }
        catch (IOException e)
        {
            Logx.warn(e.Message);
        }
        return paths;
    }

    public static void shareScreenShot(
        Component runner,
        string title,
        string description,
        string filename,
        bool needCapture,
        Action? callback
    )
    {
        Logx.assert(description.Length > 0, "description is null or empty");
        runner.StartRoutine(ScreenShotShare.coShare(title, description, filename, needCapture, callback));
    }
}
