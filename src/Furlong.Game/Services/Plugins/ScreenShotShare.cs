/*
 * Runs as a routine that captures the screen if asked and then gives the file to the device. A
 * missing file or an exception from the share sheet is logged and goes no further, so the callback
 * runs then too and does not tell whether the share worked.
 */
namespace OrvexHelper;

/// <summary>Hands a picture in the data folder to the device's share sheet. A failure only logs.</summary>
static class ScreenShotShare
{
    public static IEnumerator<Wait> coShare(
        string title,
        string? text,
        string filename,
        bool needCapture,
        Action? callback
    )
    {
        Logx.assert(title.Length > 0, "title is null or empty");
        yield return Wait.EndOfFrame;
        // Folders in the given name are dropped, so capture and share both use the bare file name.
        string path = FileHelper.makePersistentDataPath(Path.GetFileName(filename));
        if (needCapture)
            yield return Wait.For(GraphicHelper.coCaptureScreenShot(path, null));
        share(path, title, text);
        callback?.Invoke();
    }

    static void share(string path, string title, string? text)
    {
        if (!App.Files.Exists(path))
        {
            Logx.error("Not exist screen shopt {0}", path);
            return;
        }
        Logx.trace("share exist file {0}", path);
        try
        {
            Services.Current.Device.SharePicture(path, title, text);
        }
        catch (Exception e)
        {
            Logx.error(e.Message);
        }
    }
}
