/*
 * Builds the start window around the paddock that StableCards supplies, adding the race panel at
 * the top right and the start button at the bottom right. One RaceSummary is filled partly here
 * and partly by the helpers of RaceSelection. It hangs on a UIRaceTrackInfo, which the window
 * holds and which also takes the click on the start button.
 */
namespace Furlong.Content;

/// <summary>The start window: the stable's cards on the left, the race on the right, and the horse in the yard between.</summary>
internal static class RaceStart
{
    /// <summary>
    /// Follows the stable's cards, so the left and right sides stay equally wide.
    /// </summary>
    private const float Width = StableCards.Width;
    private const int LeaderRows = 3;

    public static SceneObject Build()
    {
        var summary = new RaceSummary();
        var info = new UIRaceTrackInfo { m_summary = summary };
        var window = new UIRaceStartWindow { m_trackInfo = info };
        var race = Ui.Panel(
            Ui.Heading().Height(32).Ref(out summary.m_name),
            RaceSelection.Map(summary, iconSize: 40).Height(152),
            Ui.Row(
                8,
                Fact("lap", "loading_laps", out summary.m_txtLaps),
                Ui.Spacer(),
                Fact("horse_head", "loading_runners", out summary.m_txtRunners)
            ),
            Ui.Divider(),
            Ui.Row(0, Ui.Icon("gold", 32), RaceSelection.Prizes(summary, 22).Flex()),
            Ui.Divider(),
            Ui.Row(
                8,
                Ui.Icon("flag", 20).Tint(Palette.Brass),
                Ui.Text().FontSize(16).Wrapped().Flex().Ref(out summary.m_txtCondition)
            ),
            Leaders(info)
        );
        // The fee lies inside the button, and ClickThrough lets a click on it count as a click on
        // the button. The button is built from parts, without a text code, so it is named by hand.
        var start = Ui.Button(
                ButtonStyle.Primary,
                Ui.Title("race_start").FontSize(38).Tint(Palette.Ink).Centered().Flex(),
                Ui.Well(RaceSelection.Fee(summary, 22)).Pad((12, 6)).MinSize(88).ClickThrough()
            )
            .Named("race_start")
            .Pad((16, 0, 12, 4))
            .Size(Width, 88)
            .Rounded(Ui.Radius)
            .OnClick(info.onClickRace);
        var body = StableCards
            .Paddock(window)
            .WithChildren(race.With(info).Width(Width).At(Anchor.TopRight), start.At(Anchor.BottomRight));
        return Ui.ClearPage("race_get_ready", body).AsWindow(window);
    }

    /// <summary>
    /// The out parameter writes straight into a field of the summary, which saves the caller a
    /// local variable.
    /// </summary>
    private static SceneObject Fact(string icon, string code, out Label? value) =>
        Ui.Row(6, Ui.Icon(icon, 20).Tint(Palette.Brass), Ui.Caption(code), Ui.Number(19).Ref(out value));

    /// <summary>
    /// Hidden as a whole, caption included, until m_ranking is shown.
    /// </summary>
    private static SceneObject Leaders(UIRaceTrackInfo info)
    {
        // ToList matters, because the rows are used twice: for their components and for the
        // layout. A lazy query would build a second set, and m_rankList would point to rows that
        // are not on screen.
        var rows = Enumerable.Range(0, LeaderRows).Select(_ => RankRows.Leader()).ToList();
        info.m_rankList = rows.ConvertAll(row => row.Require<UIRaceResultHorse>());
        return info.m_ranking = Ui.Column(4, [Ui.Caption("race_fastest"), .. rows]).Hidden();
    }
}
