namespace Furlong.Game;

public static class LeaderboardRows
{
    /// <summary>The player's own entry is left out from this position on.</summary>
    const int HiddenOwnPosition = 20;

    /// <summary>Fills as many rows as there are entries and hides the rest; with no entry, the whole board.</summary>
    public static void show(
        SceneObject? board,
        IEnumerable<UIRaceResultHorse> rows,
        List<LeaderboardEntry> entries,
        Action<UIRaceResultHorse, LeaderboardEntry> fill
    )
    {
        // The backend's answer may come after the window has closed.
        if (!board.Exists())
            return;
        string myId = PlayFabHelper.Instance.PlayFabUserId;
        var shown = entries.FindAll(entry =>
            entry.Position >= 0 && (entry.Position < HiddenOwnPosition || entry.PlayerId != myId)
        );
        board.Active = shown.Count > 0;
        foreach (var (index, row) in rows.Index())
        {
            row.Owner.Active = index < shown.Count;
            if (row.Owner.Active)
                fill(row, shown[index]);
        }
    }
}
