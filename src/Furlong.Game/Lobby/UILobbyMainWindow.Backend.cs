namespace Furlong.Game;

// The present and the top-rank board show only with a backend login.
public partial class UILobbyMainWindow
{
    /// <summary>The player's own entry is left off the board from this position on.</summary>
    const int HiddenOwnPosition = 20;

    public SceneObject? m_presentButton;
    public SceneObject? m_ranking;

    public List<UIRaceResultHorse> m_rankList = [];

    static PlayFabHelper backend => PlayFabHelper.Instance;

    public void checkPresent()
    {
        if (backend.isPlayFab)
            m_presentButton.OrNull()?.Active = backend.FindRewardItemByName(nameof(ePresent.PresentGem)) != null;
    }

    public void onPresent() => GameUIHelper.getInstance().openGetMsgBox(checkPresent);

    public void checkRanking()
    {
        m_ranking?.Active = false;
        if (backend.isPlayFab)
            backend.getTopRankList(showRanking);
    }

    void showRanking(List<LeaderboardEntry> entries)
    {
        if (!m_ranking.Exists())
            return;
        var shown = entries.FindAll(entry =>
            entry.Position >= 0 && (entry.Position < HiddenOwnPosition || entry.PlayerId != backend.PlayFabUserId)
        );
        m_ranking.Active = shown.Count > 0;
        foreach (var (index, row) in m_rankList.Index())
        {
            row.Owner.Active = index < shown.Count;
            if (row.Owner.Active)
                row.initializeLobbyGold(UIRaceResultHorse.Data.of(shown[index], shown[index].StatValue));
        }
    }
}
