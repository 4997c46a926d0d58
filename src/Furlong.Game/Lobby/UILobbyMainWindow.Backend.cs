/*
 * Shows the lobby's present button and top-rank board from the backend, with initialize starting
 * both checks and the ranks coming back through showRanking.
 */
namespace Furlong.Game;

// The present and the top-rank board show only with a backend login.
public partial class UILobbyMainWindow
{
    public SceneObject? m_presentButton;
    public SceneObject? m_ranking;

    public List<UIRaceResultHorse> m_rankList = [];

    static PlayFabHelper backend => PlayFabHelper.Instance;

    public void checkPresent()
    {
        // Without a login the button keeps the hidden state that initialize gave it.
        if (backend.isPlayFab)
            m_presentButton.OrNull()?.Active = backend.FindRewardItemByName(nameof(ePresent.PresentGem)) != null;
    }

    public void onPresent() => GameUIHelper.getInstance().openGetMsgBox(checkPresent);

    public void checkRanking()
    {
        // Hidden before the request, so an old board does not stand while the new entries are
        // awaited.
        m_ranking?.Active = false;
        if (backend.isPlayFab)
            backend.getTopRankList(showRanking);
    }

    void showRanking(List<LeaderboardEntry> entries) =>
        LeaderboardRows.show(
            m_ranking,
            m_rankList,
            entries,
            (row, entry) => row.initializeLobbyGold(UIRaceResultHorse.Data.of(entry, entry.StatValue))
        );
}
