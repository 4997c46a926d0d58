/*
 * Builds one item for each Tournament row and passes refreshes down to them. Once the items are
 * added, a routine waits a frame and then scrolls to the country of the last race.
 */
namespace Furlong.Game;

/// <summary>The list of countries. It scrolls to the one that was raced in last.</summary>
public class UIRaceCountryScrollView : UIScrollView
{
    const float ScrollSeconds = 0.5f;

    public readonly List<UIRaceCountryScrollItem> items = [];

    public override void initialize(BaseData? baseData)
    {
        base.initialize(baseData);
        initItems();
    }

    public void refrestItems() => items.ForEach(country => country.refrestItems());

    void initItems()
    {
        foreach (var country in GameTableHelper.instance.tournaments.getRowsAll())
            items.Add(addItem<UIRaceCountryScrollItem>(new UIRaceCountryScrollItem.Data { eCountry = country.id }));
        StartRoutine(coDelayForScroll());
    }

    IEnumerator<Wait> coDelayForScroll()
    {
        yield return Wait.Frame;
        // The list index is taken from the id: tournament 3 scrolls to index 2. This holds only
        // while ids run from 1 without gaps, in row order.
        if (UILobbyTrackSelectWindow.playRace is { } race)
            snapToVerticalSmooth(race.tournamentId - 1, ScrollSeconds);
    }
}
