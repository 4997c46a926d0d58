namespace Furlong.Game;

/// <summary>Where every race begins: one row of race cards for each country.</summary>
public class UILobbyTrackSelectWindow : UIGameWindow
{
    public required UIRaceCountryScrollView m_countryView;

    /// <summary>The race of the last result; null for a player who has finished none.</summary>
    public static RaceRow? playRace =>
        GameHelper.raceRecord.playRaceId is > 0 and var id ? GameTableHelper.instance.races.getRow(id) : null;

    public override void initialize(UIWidgetData? data)
    {
        base.initialize(data);
        m_messageUI.AddTransition(eMessageUI.RefreshTrack, _ => m_countryView.refrestItems());
        m_countryView.initialize(null);
    }

    public override void recvMessage(object message, object? data) => m_messageUI.Advance((eMessageUI)message, data);
}
