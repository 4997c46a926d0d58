namespace Furlong.Game;

/// <summary>A window that lists the runners as they lay when it opened.</summary>
public abstract class UIRaceStandingsWindow : UIRaceWindow
{
    public class Row : RaceUI.RacerInfoUI
    {
        public required SceneObject root;

        /// <summary>Shown on the player's own row.</summary>
        public required SceneObject myMark;
    }

    public List<Row> startingGrid = [];

    public override void initialize(UIWidgetData? data)
    {
        base.initialize(data);
        ShowStartingGrid();
    }

    public void ShowStartingGrid()
    {
        var runners = rankedRunners();
        foreach (var (index, row) in startingGrid.Index())
        {
            row.root.Active = index < runners.Count;
            if (runners.ElementAtOrDefault(index) is not { } runner)
                continue;
            // A runner's own rank lags behind the order by up to half a second.
            row.position?.Text = $"{index + 1}";
            row.name?.Text = runner.racerDetails.racerName;
            row.vehicleName?.Text = runner.racerDetails.vehicleName;
            row.myMark.Active = runner.isPlayer;
        }
    }
}

public class UIRacePauseWindow : UIRaceStandingsWindow
{
    public override void back() => GotoResume();

    protected override void OnUpdate() => resumeOnPadStart();
}

/// <summary>Tells the player why the race is over without a result.</summary>
public class UIRaceFailWindow : UIRaceStandingsWindow
{
    public Label? m_txtTitle;
    public Label? m_txtReason;

    public void SetFailRace(string title, string reason)
    {
        m_txtTitle?.Text = title;
        m_txtReason?.Text = reason;
    }

    public override void back() => GotoLobby();
}
