namespace Furlong.Game;

/// <summary>Offers an upgrade, or says why there is none to be had.</summary>
public class UIGameMsgBoxUpgrade : UIMsgBox
{
    public required SceneObject m_objDisable;
    public required Label m_txtDisable;

    public void setMaxLevel() => refuse(StringHelper.get("common_max"));

    /// <summary>Asks for a player level; every player has level 1.</summary>
    public void setDisable(int playerLevel)
    {
        if (playerLevel > 1)
            refuse(StringHelper.get("common_level_limit", playerLevel));
    }

    void refuse(string reason)
    {
        m_objDisable.Active = true;
        ok?.Active = false;
        m_txtDisable.Text = reason;
    }
}
