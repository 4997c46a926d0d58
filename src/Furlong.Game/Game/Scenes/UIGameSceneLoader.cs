namespace Furlong.Game;

public class UIGameSceneLoader : UISceneLoader
{
    /// <summary>Shown only while the debug switch is on.</summary>
    public SceneObject? m_debug;
    public Label? m_version;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_debug?.Active = DebugSettings.instance.isDebug;
        m_version?.Text = $"Ver {App.Version}";
    }
}
