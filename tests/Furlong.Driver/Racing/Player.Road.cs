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

    /// <summary>Waits until a window of this kind is on top and takes clicks.</summary>
    public T WaitForWindow<T>(double seconds = 20)
        where T : UIWindow
    {
        WaitUntil(() => Front() is { isClosing: false, m_block.Active: false }, seconds, typeof(T).Name);
        return Front() ?? throw new InvalidOperationException($"{typeof(T).Name} has gone.");

        static T? Front() => UIHelper.instance.windowHelper.getCurrentWindow() as T;
    }
}
