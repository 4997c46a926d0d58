namespace OrvexHelper;

public static partial class GraphicHelper
{
    static readonly TimeSpan DownloadTimeLimit = TimeSpan.FromSeconds(10);

    public static Sprite? texture2DToSprite(Texture? texture) => texture == null ? null : Sprite.FromTexture(texture);

    /// <summary>From 0, full colour, to 1. A picture is either grey or not, so the amount is rounded.</summary>
    public static void setGrayScale(Picture image, float amount) => image.Grey = amount >= 0.5f;

    /// <summary>Calls back with the picture, or with the reason why there is none.</summary>
    public static IEnumerator<Wait> coDownloadTexture(string? imageUrl, Action<Texture?, string?> callback)
    {
        if (string.IsNullOrEmpty(imageUrl))
        {
            callback(null, "imageUrl is empty");
            yield break;
        }
        byte[]? body = null;
        string? error = null;
        Services.Current.Web.Get(
            imageUrl,
            DownloadTimeLimit,
            new(bytes => body = bytes, failure => error = failure.Message)
        );
        yield return Wait.Until(() => body != null || error != null);

        var texture = body == null ? null : Texture.Decode(body);
        if (texture == null)
            Logx.error("Failed download profile, error : {0}", error ??= "The answer is not a picture.");
        callback(texture, error);
    }

    public static string getScreenShotFullPath(string filename) => FileHelper.makePersistentDataPath(filename);

    /// <summary>Saves this frame as a PNG file. The callback gets null when nothing is drawn.</summary>
    public static IEnumerator<Wait> coCaptureScreenShot(string fullPathFileName, Action<Texture?>? callback = null)
    {
        Logx.assert(fullPathFileName.Length > 0, "fullPathFileName is null or empty");
        yield return Wait.EndOfFrame;
        var texture = RenderWorld.Current.CaptureScreen?.Invoke();
        if (texture != null && savePng(texture, fullPathFileName))
            Logx.trace("Screenshot to: {0}", fullPathFileName);
        callback?.Invoke(texture);
    }

    public static void shareScreenShot(
        Component mono,
        string title,
        string description,
        string filename,
        bool isCapture,
        Action? callback
    ) => AndroidHelper.shareScreenShot(mono, title, description, filename, isCapture, callback);

    public static bool saveTextureInProject(Texture texture, string filename) =>
        savePng(texture, FileHelper.makeProjectPath(filename));

    static bool savePng(Texture texture, string path)
    {
        try
        {
            App.Files.Write(path, texture.EncodePng());
            return true;
        }
        catch (IOException e)
        {
            // A picture cut short by a full disk is no picture, and nothing would ever read it.
            App.Files.RemoveLeftOver(path);
            Log.Error($"{path} could not be written: {WriteFaults.Why(e, App.Files, path)}.");
            return false;
        }
    }
}
