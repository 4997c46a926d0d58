namespace Furlong.Game;

/// <summary>Offers an expansion. It has no cancel button, and cannot be paid in gems.</summary>
public class UIGameMsgBoxExpansion : UIMsgBox
{
    public required Button m_okGem;

    public override void initialize(UIWidgetData? data)
    {
        base.initialize(data);
        cancel?.Active = false;
        m_okGem.Interactable = false;
    }

    public override void onOk()
    {
        if (isClosing)
            return;
        setActiveBlock(true);
        base.onOk();
    }
}
