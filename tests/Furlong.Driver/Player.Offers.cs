namespace Furlong.Driver;

public sealed partial class Player
{
    /// <summary>The names on the lobby's offer cards.</summary>
    public List<string> Offers =>
        [.. Stage.FindAll<UIItemBundleProfile>().Select(card => card.m_txtBundleName?.Text ?? "")];

    /// <summary>From the lobby and back to it.</summary>
    public void TakeOffer(string name)
    {
        Click(name);
        WaitSeconds(0.3);
        Click(StringHelper.get("common_claim"));
        WaitSeconds(0.3);
        if (CutScene is not null)
            DismissCutScene();
        WaitSeconds(0.3);
        if (GameUIHelper.getInstance().isExistWindow(eResource.UIItemBundleProfileWindow))
            GoBack();
        WaitForLobby();
    }
}
