namespace OrvexHelper;

/// <summary>The root script of a scene's 3D side.</summary>
public class WorldScene : Scene
{
    static readonly HostLocal<WorldScene?> s_instance = new();

    public static WorldScene? instance() => s_instance.Value.OrNull();

    /// <summary>Null when the current world scene is of another kind.</summary>
    public static T? instance<T>()
        where T : WorldScene => instance() as T;

    public override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (!disposing)
            return;
        VibrationHelper.instanceOrNull?.Dispose();
        SoundHelper.instanceOrNull?.Dispose(true);
        CoroutineHelper.instanceOrNull?.Dispose();
        TimeHelper.clearPauseReferenceCount();
        // Whoever paused goes with the scene, so nobody is left to resume.
        TimeHelper.restoreTimeScale();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        s_instance.Value = this;
    }
}
