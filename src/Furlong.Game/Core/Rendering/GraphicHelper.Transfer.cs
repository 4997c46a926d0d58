/*
 * Fetches images over the web, saves the drawn frame as a PNG and passes sharing on to
 * AndroidHelper. Download and capture are coroutines: they do nothing until they are run, and they
 * report through a callback. An IOException while saving is logged and goes no further.
 */
namespace OrvexHelper;

// Images that come from the web or go to a file.
public static partial class GraphicHelper
{
    static readonly TimeSpan s_downloadLimit = TimeSpan.FromSeconds(30);

    /// <param name="callback">Gets the texture, or else the error text.</param>
    public static IEnumerator<Wait> coDownloadTexture(string? imageUrl, Action<Texture?, string?> callback)
    {
        if (string.IsNullOrEmpty(imageUrl))
        {
            callback(null, "imageUrl is empty");
            yield break;
        }
        // The request fills one of these two locals, and the wait below ends once either is set.
        // An empty array also counts as an answer and goes on to Decode.
        byte[]? body = null;
        string? error = null;
        Services.Current.Web.Get(
            imageUrl,
            s_downloadLimit,
            new(bytes => body = bytes, failure => error = failure.Message)
        );
        yield return Wait.Until(() => body != null || error != null);

        var texture = body == null ? null : Texture.Decode(body);
        // The fallback is stored in error as well as logged, so the callback gets a reason even
        // when bytes arrived but did not decode.
        if (texture == null)
            Logx.error("Failed download profile, error : {0}", error ??= "The answer is not an image.");
        callback(texture, error);
    }

    /// <summary>Saves the drawn frame as a PNG file. The callback gets null in a host that draws nothing.</summary>
    public static IEnumerator<Wait> coCaptureScreenShot(string fullPathFileName, Action<Texture?>? callback)
    {
        Logx.assert(fullPathFileName.Length > 0, "fullPathFileName is null or empty");
        yield return Wait.EndOfFrame;
        var texture = RenderWorld.Current.CaptureScreen?.Invoke();
        try
        {
            if (texture != null)
            {
                App.Files.Write(fullPathFileName, texture.EncodePng());
                Logx.trace("Screenshot to: {0}", fullPathFileName);
            }
        }
        catch (IOException e)
        {
            Logx.error(e.Message);
        }
        // Runs after a failed write too, so getting a texture does not prove that the file exists.
        callback?.Invoke(texture);
    }

    public static void shareScreenShot(
        Component runner,
        string title,
        string description,
        string filename,
        bool needCapture,
        Action? callback
    ) => AndroidHelper.shareScreenShot(runner, title, description, filename, needCapture, callback);
}
