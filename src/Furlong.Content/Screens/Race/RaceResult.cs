/*
 * Builds the result dialog and hands its parts to a UIRaceNormalResultWindow. Place and Winnings
 * each return a piece of the left column and, through an out parameter, the record of labels and
 * objects that belongs to it. The right column holds an empty list for the field above the two
 * buttons. Nothing here fills in results: the medals and the prize lines start hidden and the
 * advert button disabled, until the window changes them.
 */
namespace Furlong.Content;

/// <summary>The result window: the player's place and winnings on the left, the whole field on the right.</summary>
internal static class RaceResult
{
    /// <summary>
    /// The player's column takes 360 and the gap 24, so at most 1120 - 360 - 24 = 736 is left for
    /// the field.
    /// </summary>
    private const float Width = 1120;
    private const float OwnWidth = 360;
    /// <summary>
    /// Also the number of medal icons made: places 1 to 3 use medal_1 to medal_3, so a higher value
    /// needs more icons.
    /// </summary>
    private const int MedalPlaces = 3;

    /// <summary>Room for a time of minutes, seconds and hundredths, which keeps it whole beside a name that yields.</summary>
    private const float TimeWidth = 112;

    public static SceneObject Build()
    {
        // Starts disabled, and its Button is passed to the window as m_btnAds so that it can be
        // enabled later. The label and the coin for the extra gold lie inside the button.
        var ad = Ui.AdButton("result_double")
            .Justify(Align.Start)
            .Pad((16, 0, 16, 4))
            .WithChildren(Ui.Spacer(), Ui.Number(20).Ref(out Label adGold), Ui.Icon("gold", 28).Ref(out var adCoin))
            .Disabled()
            .OnClick<UIRaceNormalResultWindow>(window => window.onShowAds());
        // Place flexes and so takes the height that the winnings and the advert button leave over.
        var own = Ui.Column(8, Place(out var myRanking).Flex(), Winnings(out var reward), Ui.Space(0), ad);
        var field = Ui.Column(
            16,
            Ui.Column(6).Flex().Ref(out var rows),
            Ui.Row(
                16,
                Ui.Button("result_again", icon: "restart").Flex().OnClick<UIRaceWindow>(window => window.GotoRestart()),
                Ui.PrimaryButton("result_continue", icon: "home")
                    .Flex()
                    .OnClick<UIRaceWindow>(window => window.GotoLobby())
            )
        );

        // The offsets set the counter against the top right corner of the dialog's frame, which it
        // joins below, outside the two columns.
        var counter = Ui.GoldCounter(eCurrencyValueId.ResultGold).At(Anchor.TopRight, -32, -14);
        // The panel component sits on the counter itself and gets the counter's own currency value
        // as its gold.
        var top = counter.Add(new UILobbyTopPanel { m_gold = counter.Require<UICurrencyValue>() });
        var dialog = Ui.Dialog(null, Width, Ui.Row(24, own.Width(OwnWidth), field.Flex()).AlignItems(Align.Stretch));
        dialog.Part("Frame").AddChild(counter);
        dialog.Part("Backdrop").Tint(Palette.Scrim.WithAlpha(0.4f));
        return dialog
            .Ref("Title", out Label name)
            .AsWindow(
                new UIRaceNormalResultWindow
                {
                    m_raceName = name,
                    m_listParent = rows,
                    m_myRanking = myRanking,
                    m_reward = reward,
                    m_top = top,
                    m_btnAds = ad.Require<Button>(),
                    m_goldAds = adGold,
                    m_objGoldAds = adCoin,
                }
            );
    }

    /// <summary>
    /// Returns the well and passes out a record that points to the labels and medals inside it.
    /// </summary>
    private static SceneObject Place(out UIRaceResultWindow.MyRanking ranking)
    {
        // Must be a list, not a lazy sequence: it is used once for the row and once for the
        // record, and enumerating a query twice would make a second set of icons that is not on
        // screen. Index 0 is the medal for first place.
        List<SceneObject> medals =
        [
            .. Enumerable.Range(1, MedalPlaces).Select(place => Ui.Icon($"medal_{place}", 104).Hidden()),
        ];
        // The name and time head the well, out of reach of the coins that burst from the prize below it.
        var panel = Ui.Well(
            Ui.Spotlight().Cover(),
            Ui.Row(
                    8,
                    Ui.Text().AsName().Ref(out Label name),
                    Ui.Space(8),
                    Ui.Icon("timer", 22).Tint(Palette.Brass),
                    Ui.Number().Width(TimeWidth).Ref(out Label time)
                )
                .Justify(Align.Center),
            Ui.Row(8, [.. medals, Ui.Display().Tint(Palette.BrassLight).Ref(out Label place)]).Justify(Align.Center)
        );
        ranking = new()
        {
            ranking = place,
            horseName = name,
            raceTime = time,
            medals = medals,
        };
        return panel.Justify(Align.Center);
    }

    /// <summary>
    /// All three lines come hidden from Line, and the record holds each as an object, so each can
    /// be revealed by itself. Only the prize's coin is passed on as goldIcon; the coin in the level
    /// line is plain decoration.
    /// </summary>
    private static SceneObject Winnings(out UIRaceNormalResultWindow.Reward reward)
    {
        var gold = Line(Ui.Text("result_prize"), Ui.Icon("gold", 30).Ref(out var coin), Figure(24, out var goldValue));
        var exp = Line(Ui.Text("result_experience"), Ui.Icon("star", 26), Figure(20, out var expValue));
        var level = Line(
                Ui.Heading().FontSize(20).Ref(out Label levelValue),
                Ui.Icon("gold", 26),
                Figure(20, out var levelGold)
            )
            .Bordered(Palette.Good, 2);
        reward = new()
        {
            goldObj = gold,
            goldIcon = coin,
            goldValue = goldValue,
            expObj = exp,
            expValue = expValue,
            levelObj = level,
            levelValue = levelValue,
            levelGold = levelGold,
        };
        return Ui.Column(6, gold, exp, level);
    }

    /// <summary>
    /// The title flexes and pushes the icon and figure to the right edge. The height is taken from
    /// RankRows, so a change there alters these lines too.
    /// </summary>
    private static SceneObject Line(SceneObject title, SceneObject icon, SceneObject figure) =>
        Ui.ListRow(title.Flex(), Ui.Row(6, icon, figure)).MinSize(0).Height(RankRows.Height).Hidden();

    /// <summary>
    /// Returns the object for the layout and the label for the record, both belonging to the same
    /// number.
    /// </summary>
    private static SceneObject Figure(float size, out Label label) =>
        Ui.Number(size).Tint(Palette.BrassLight).Ref(out label);
}
