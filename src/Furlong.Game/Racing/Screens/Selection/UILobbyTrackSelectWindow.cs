namespace Furlong.Game;

/// <summary>Where every race begins: one row of race cards for each country.</summary>
public class UILobbyTrackSelectWindow : UIGameWindow
{
    public required UIRaceCountryScrollView m_countryView;

    /// <summary>What the arrow handlers step through, for a template that has arrows.</summary>
    public List<SceneObject> m_Tracks = [];

    public int trackIndex { get; private set; }

    /// <summary>The race of the last result; null for a player who has finished none.</summary>
    public static RaceRow? playRace =>
        GameHelper.raceRecord.playRaceId is > 0 and var id ? GameTableHelper.instance.races.getRow(id) : null;

    public override void initialize(UIWidgetData? data)
    {
        base.initialize(data);
        m_messageUI.AddTransition(eMessageUI.RefreshTrack, messageRefreshTrack);
        setCountry();
    }

    public override void recvMessage(object message, object? data) => m_messageUI.Advance((eMessageUI)message, data);

    public void onPositiveMapIndex() => trackIndex = trackIndex + 1 < m_Tracks.Count ? trackIndex + 1 : 0;

    public void onNegativeMapIndex() => trackIndex = (trackIndex > 0 ? trackIndex : m_Tracks.Count) - 1;

    void setCountry() => m_countryView.initialize(new());

    void messageRefreshTrack(object? obj) => m_countryView.refrestItems();
}
