/*
 * Shows a skip button over a cut-scene and swaps it for a close button, which also happens when
 * GameCutSceneHelper calls onSkip after the opening section; onFinish then removes the cut-scene.
 */
namespace Furlong.Game;

public class UICutSceneSkipWindowData : UIGameWindowData
{
    public string item_uuid = "";
}

/// <summary>The skip button over a cut-scene, which gives way to the close button.</summary>
public class UICutSceneSkipWindow : UIGameWindow
{
    public SceneObject? m_objClose;
    public SceneObject? m_objSkip;

    public override void initialize(UIWidgetData? data)
    {
        base.initialize(data);
        itemUuid = (data as UICutSceneSkipWindowData)?.item_uuid ?? "";
    }

    /// <summary>
    /// Going back only skips; the closing is left to onFinish.
    /// </summary>
    public override void back() => onSkip();

    public void onSkip()
    {
        GameCutSceneHelper.getInstance()?.setSkip();
        m_objClose?.Active = true;
        m_objSkip?.Active = false;
    }

    public void onFinish()
    {
        onClose();
        GameCutSceneHelper.getInstance()?.deleteCutSceneManually();
    }
}
