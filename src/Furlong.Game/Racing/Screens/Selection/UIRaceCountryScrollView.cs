namespace Furlong.Game;

/// <summary>The list of countries. It scrolls to the one that was raced in last.</summary>
public class UIRaceCountryScrollView : UIScrollView
{
    const float ScrollSeconds = 0.5f;

    public readonly List<UIRaceCountryScrollItem> items = [];

    public override void initialize(BaseData? baseData)
    {
        foreach (var country in GameTableHelper.instance.tournaments.getRowsAll())
            items.Add(addItem<UIRaceCountryScrollItem>(new UIRaceCountryScrollItem.Data { eCountry = country.id }));
        StartRoutine(coDelayForScroll());
    }

    public void refrestItems() => items.ForEach(item => item.m_trackView.refrestItems());

    IEnumerator<Wait> coDelayForScroll()
    {
        yield return Wait.Frame;
        if (UILobbyTrackSelectWindow.playRace is { } race)
            snapToVerticalSmooth(race.tournamentId - 1, ScrollSeconds);
    }
}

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
        m_trackView.initialize(new UIRaceTrackScrollView.Data { eCountry = data.eCountry });
        if (GameTableHelper.instance.tournaments.getRow(data.eCountry) is not { } country)
            return;
        var resources = GameResourceHelper.getInstance();
        m_name?.Text = StringHelper.get(country.nameId);
        m_flag?.Sprite = resources.getSprite(country.iconId);
        m_signature?.Sprite = resources.getSprite(country.mapSpriteId);
    }
}
