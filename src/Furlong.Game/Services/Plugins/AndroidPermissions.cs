namespace OrvexHelper;

/// <summary>Asks the device about the camera permission, from an object that lives until the answer.</summary>
public class AndroidPermissions(Action<bool> callback) : Component
{
    public const string PERMISSION_GRANTED = "Granted";
    public const string PERMISSION_DENIED = "Denied";

    public static void check(Action<bool> callback)
    {
        var asker = Stage.Add(new SceneObject(nameof(AndroidPermissions))).Add(new AndroidPermissions(callback));
        Services.Current.Device.AskCameraPermission(asker.PermissionRequestCallbackInternal);
    }

    void PermissionRequestCallbackInternal(string message)
    {
        callback(message == PERMISSION_GRANTED);
        Owner.Destroy();
    }
}
