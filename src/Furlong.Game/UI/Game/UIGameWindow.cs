namespace Furlong.Game;

/// <summary>A game window is opened by its resource id, which gives its name and its template.</summary>
public class UIGameWindowData : UIWindowData;

/// <summary>The base of the game's windows. It sounds when made and when destroyed, not when hidden or resumed.</summary>
public class UIGameWindow : UIWindow
{
    public eSfxId m_openSfxId = eSfxId.SF_Popup;
    public eSfxId m_closeSfxId = eSfxId.SF_Popup;

    public override void initialize(UIWidgetData? data)
    {
        playSfx(m_openSfxId);
        base.initialize(data);
    }

    public override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (disposing)
            playSfx(m_closeSfxId);
    }
}
