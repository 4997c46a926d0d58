namespace Furlong.Game;

/// <summary>An item's icon and count, rising from where the item was granted.</summary>
public class UIGetUpItemEventObject : PoolObject
{
    public required Picture m_icon;
    public required Label m_count;

    public static UIGetUpItemEventObject? create(Vector3 position, int itemId, int itemCount)
    {
        var resources = GameResourceHelper.getInstance();
        if (resources.instantate<UIGetUpItemEventObject>((int)eResource.UIGetUpItemEventObject) is not { } popUp)
            return null;

        // On the top layer, since the offer window that grants the items lies there itself.
        UIHelper.setParent(
            UIHelper.instance.findParent(eUIPos.Top, null, isMsgBox: false),
            popUp.Owner,
            SetParentOption.notFullAndReset
        );
        popUp.Owner.Position = position;
        popUp.m_icon.Sprite = resources.getItemSprite(itemId);
        popUp.m_count.Text = $"x{itemCount:N0}";
        return popUp;
    }

    /// <summary>The rising clip ends by calling this.</summary>
    public void onEndAnimationEvent() => Dispose();
}
