namespace Furlong.Driver;

// The road of a race by clicks, from the lobby and back.
public sealed partial class Player
{
    /// <summary>From the lobby's main window.</summary>
    public void OpenRaceSelection()
    {
        Click("lobby_race");
        WaitForWindow<UILobbyTrackSelectWindow>();
        // The list may be on its way to the country raced in last.
        WaitSeconds(0.6);
    }

    /// <summary>With the race selection open.</summary>
    public UIRaceCountryItem RaceCard(int raceId) =>
        WaitForWindow<UILobbyTrackSelectWindow>()
            .m_countryView.items.SelectMany(country => country.m_trackView.items)
            .Single(card => card.raceId == raceId);

    /// <summary>From the lobby's main window to the start window of an open race.</summary>
    public UIRaceStartWindow EnterRace(int raceId)
    {
        OpenRaceSelection();
        Click("race_enter", within: RaceCard(raceId).Owner);
        return WaitForWindow<UIRaceStartWindow>();
    }

    /// <summary>From the start window: pays the fee and waits for the starting grid.</summary>
    public void PayAndStart()
    {
        Click("race_start");
        WaitForGrid();
    }

    /// <summary>From the grid until the horses run, past the tutorial if it shows.</summary>
    public void GetUnderWay()
    {
        WaitForStart();
        WaitFrames(2);
        if (GameUIHelper.getInstance().isExistWindow(eResource.UITutorialWindow))
            Click("tutorial_go");
        WaitUntil(() => UIHelper.instance.windowCount == 0);
    }

    public UIRacePauseWindow PauseRace()
    {
        Press(Key.Escape);
        return WaitForWindow<UIRacePauseWindow>();
    }

    /// <summary>From the pause or result window to the starting grid of the same race.</summary>
    public void RestartRace()
    {
        Click(Stage.Find<UIRaceResultWindow>() is null ? "race_restart" : "result_again");
        WaitForGrid();
    }

    /// <summary>Rides the running race to its end and waits for the result.</summary>
    public UIRaceNormalResultWindow RideToResult(RidingStyle? style = null)
    {
        FinishRace(style);
        return WaitForWindow<UIRaceNormalResultWindow>();
    }

    /// <summary>From the result window: watches the ad to its end.</summary>
    public void DoubleTheGold()
    {
        long before = Purse.count;
        Click("result_double");
        WaitUntil(() => Purse.count > before);
    }

    /// <summary>From the pause or result window back to the lobby.</summary>
    public void LeaveRace()
    {
        Click(Stage.Find<UIRaceResultWindow>() is null ? "race_leave" : "result_continue");
        WaitForLobby();
    }

    /// <summary>The whole road, from the lobby and back. Returns the place.</summary>
    public int RunRace(int raceId, RidingStyle? style = null, bool doublesTheGold = false)
    {
        EnterRace(raceId);
        PayAndStart();
        GetUnderWay();
        int place = RideToResult(style).myPosition;
        if (doublesTheGold)
            DoubleTheGold();
        LeaveRace();
        return place;
    }

    /// <summary>Waits until a window of this kind is on top and takes clicks.</summary>
    public T WaitForWindow<T>(double seconds = 20)
        where T : UIWindow
    {
        WaitUntil(() => Front() is { isClosing: false, m_block.Active: false }, seconds, typeof(T).Name);
        return Front() ?? throw new InvalidOperationException($"{typeof(T).Name} has gone.");

        static T? Front() => UIHelper.instance.windowHelper.getCurrentWindow() as T;
    }
}
