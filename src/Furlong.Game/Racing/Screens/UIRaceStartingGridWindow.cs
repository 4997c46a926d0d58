namespace Furlong.Game;

/// <summary>Presents the field for a few seconds. However it is closed, the race's own count-down follows.</summary>
public class UIRaceStartingGridWindow : UIGameWindow
{
    const float SecondsBeforeCounting = 2;

    public Label? m_name;
    public Picture? m_flag;
    public Label? m_counter;

    /// <summary>The number that the counter starts from.</summary>
    public int m_startDelay;
    public List<UIRaceResultHorse> m_racerList = [];

    /// <summary>Fills and shows a row for each runner, in starting order, with the starting number as its place.</summary>
    public static void fillRows(List<UIRaceResultHorse> rows)
    {
        if (RaceManager.sceneData is not { } race)
            return;
        foreach (var (row, runner) in rows.Zip(race.horseDatas))
        {
            row.Owner.Active = true;
            row.initialize(UIRaceResultHorse.Data.of(runner, race.raceId));
        }
    }

    public override void initialize(UIWidgetData? data)
    {
        base.initialize(data);
        ShowStartingGrid();
        StartRoutine(Countdown());
    }

    public override void onClose()
    {
        if (isClosing)
            return;
        base.onClose();
        GameMsgHelper.instance.add(new GotoCountdown(0));
    }

    void ShowStartingGrid()
    {
        var tables = GameTableHelper.instance;
        if (
            RaceManager.sceneData is not { } data
            || tables.races.getRow(data.raceId) is not { } race
            || tables.tournaments.getRow(race.tournamentId) is not { } tournament
        )
            return;
        m_name?.Text = StringHelper.get(tournament.nameId);
        m_flag?.Sprite = GameResourceHelper.getInstance().getSprite(tournament.iconId);
        fillRows(m_racerList);
        // The standings over the race are filled the same way, but this list gives the starting order, not places.
        foreach (var row in m_racerList.Where(row => row.Owner.Active))
            row.m_ranking.Text = StringHelper.getGridOrder(row.rankPosition);
    }

    IEnumerator<Wait> Countdown()
    {
        yield return Wait.Seconds(SecondsBeforeCounting);
        for (int number = m_startDelay; number >= 1; number--)
        {
            m_counter?.Text = number.ToString();
            yield return Wait.Seconds(1);
        }
        onClose();
    }
}
