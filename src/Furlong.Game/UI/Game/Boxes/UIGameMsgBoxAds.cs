/*
 * Shows a price and tells the caller, through one callback, whether the player chose to pay it or
 * how the ad ended. Both routes meet in answer, which runs the callback before it closes the box.
 */
namespace Furlong.Game;

public class UIGameMsgBoxAdsData : UIMsgBoxData
{
    public eCurrency currencyType;
    public int currencyValue;

    /// <summary>Gets (the ad was watched, the price was chosen).</summary>
    public Action<bool, bool>? callback;
}

/// <summary>Offers something for a price or for watching an ad.</summary>
public class UIGameMsgBoxAds : UIMsgBox
{
    public required Label m_currencyValue;

    Action<bool, bool>? m_callback;
    /// <summary>
    /// Set once an ad is asked for, so that neither button can give a second answer while it runs.
    /// </summary>
    bool m_isShowingAd;

    public override void initialize(UIWidgetData? data)
    {
        base.initialize(data);
        if (data is not UIGameMsgBoxAdsData offer)
            return;
        m_callback = offer.callback;
        m_currencyValue.Text = $"{offer.currencyValue:N0}";
    }

    public override void onOk()
    {
        if (!isClosing && !m_isShowingAd)
            answer(adSucceeded: false, okPressed: true);
    }

    public void onShowAds()
    {
        if (isClosing || m_isShowingAd)
            return;
        m_isShowingAd = true;
        // When the ad reports failure, the callback gets (false, false) and the box still closes.
        GameAdHelper.getInstance().showReward(adSucceeded => answer(adSucceeded, okPressed: false));
    }

    void answer(bool adSucceeded, bool okPressed)
    {
        m_callback?.Invoke(adSucceeded, okPressed);
        onClose();
    }
}
