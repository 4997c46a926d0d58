/*
 * Panels opened by resource id, which GameUIHelper turns into a name and a template.
 */
namespace Furlong.Game;

public class UIGamePanelData : UIPanelData
{
    public eResource resourceId;
}

public class UIGamePanel : UIPanel;
