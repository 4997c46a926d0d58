namespace Furlong.Game;

/// <summary>A bar of kinds of tack that clears the open windows' item selection whenever a tab is chosen.</summary>
public class UIEquipTab : UITab
{
    public enum eTabId
    {
        Head = 1,
        Saddle,
        Knee,
        Shoe,
        Rider,
    }

    public override void setTab(int tabItemId)
    {
        base.setTab(tabItemId);
        GameUIHelper.getInstance().sendMessageUIAll(eMessageUI.SelectItem, 0);
    }
}
