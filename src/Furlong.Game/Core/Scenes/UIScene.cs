namespace OrvexHelper;

/// <summary>The root script of a scene's screens.</summary>
public class UIScene : Scene
{
    static readonly HostLocal<UIScene?> s_instance = new();

    /// <summary>The overlay shown while the game waits for a service.</summary>
    public SceneObject? m_wait;

    /// <summary>The overlay that swallows input.</summary>
    public SceneObject? m_block;

    public static UIScene? instance() => s_instance.Value.OrNull();

    /// <summary>Null when the current UI scene is of another kind.</summary>
    public static T? instance<T>()
        where T : UIScene => instance() as T;

    public override void initialize()
    {
        UIHelper.instanceOrNull?.initScene();
        setActiveBlock(false);
    }

    public void setActiveBlock(bool isBlock) => setActiveOverlay(m_block, isBlock);

    /// <summary>The message is not shown.</summary>
    public void setActiveWait(bool isBlock, string? message = null) => setActiveOverlay(m_wait, isBlock);

    /// <summary>The back key, when no window took it.</summary>
    public virtual void back() { }

    public override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (disposing)
            UIHelper.instanceOrNull?.Dispose();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        s_instance.Value = this;
        UIHelper.instanceOrNull?.initCanvas();
    }

    static void setActiveOverlay(SceneObject? overlay, bool isBlock)
    {
        if (!overlay.Exists())
            return;
        overlay.Active = isBlock;
        AndroidBackButton.instanceOrNull?.isBlock = isBlock;
    }
}
