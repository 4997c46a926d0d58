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
        if (baseData is not Data data)
            return;
        foreach (var race in GameTableHelper.instance.races.getRowsByCountry(data.eCountry))
            items.Add(addItem<UIRaceCountryItem>(new UIRaceCountryItem.Data { race = race }));
        if (items.Find(card => card.raceId == GameHelper.raceRecord.playRaceId) is { } played)
            StartRoutine(coDelayForScroll(played.itemIndex));
    }

    public void refrestItems() => items.ForEach(card => card.refresh());

    IEnumerator<Wait> coDelayForScroll(int itemIndex)
    {
        yield return Wait.Frame;
        snapToHorizontal(itemIndex, isImmediately: false);
    }
}
