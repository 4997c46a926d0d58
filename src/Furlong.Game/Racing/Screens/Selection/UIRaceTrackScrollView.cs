namespace Furlong.Game;

/// <summary>The race cards of one country. It scrolls to the race that was run last, if that is one of them.</summary>
public class UIRaceTrackScrollView : UIScrollView
{
    public class Data : BaseData
    {
        /// <summary>The Tournament row's id.</summary>
        public int eCountry;
    }

    public readonly List<UIRaceCountryItem> items = [];

    public override void initialize(BaseData? baseData)
    {
        base.initialize(baseData);
        if (baseData is Data data)
            initItems(data);
    }

    public void refrestItems() => items.ForEach(card => card.refresh());

    void initItems(Data data)
    {
        foreach (var race in GameTableHelper.instance.races.getRowsByCountry(data.eCountry))
            items.Add(addItem<UIRaceCountryItem>(new UIRaceCountryItem.Data { race = race }));
        if (items.Find(card => card.raceId == GameHelper.raceRecord.playRaceId) is { } played)
            StartRoutine(coDelayForScroll(played.itemIndex));
    }

    IEnumerator<Wait> coDelayForScroll(int itemIndex)
    {
        yield return Wait.Frame;
        snapToHorizontal(itemIndex, isImmediately: false);
    }
}
