/*
 * Shows one country's name and pictures above its own list of race cards. initialize takes the
 * Tournament id from its data, passes it to the inner track view, which builds the cards, and then
 * fills in the header. Refreshes from the country list are handed on to that inner view.
 */
namespace Furlong.Game;

/// <summary>One country, with its races.</summary>
public class UIRaceCountryScrollItem : UIScrollItem
{
    public class Data : BaseData
    {
        /// <summary>The Tournament row's id.</summary>
        public int eCountry;
    }

    public Label? m_name;
    public Picture? m_flag;
    public Picture? m_signature;
    public required UIRaceTrackScrollView m_trackView;

    public override void initialize(UIScrollView scrollView, BaseData? baseData, int itemIndex)
    {
        base.initialize(scrollView, baseData, itemIndex);
        if (baseData is not Data data)
            return;
        initScroll(data);
        setInfo(data);
    }

    public void refrestItems() => m_trackView.refrestItems();

    void initScroll(Data data) => m_trackView.initialize(new UIRaceTrackScrollView.Data { eCountry = data.eCountry });

    void setInfo(Data data)
    {
        // An id without a row leaves the header as it was; the race list has been set up by then.
        if (GameTableHelper.instance.tournaments.getRow(data.eCountry) is not { } country)
            return;
        var resources = GameResourceHelper.getInstance();
        m_name?.Text = StringHelper.get(country.nameId);
        m_flag?.Sprite = resources.getSprite(country.iconId);
        m_signature?.Sprite = resources.getSprite(country.mapSpriteId);
    }
}
