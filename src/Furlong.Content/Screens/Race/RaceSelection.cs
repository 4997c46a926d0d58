/*
 * Builds the page for choosing a race as two nested lists: a vertical one of countries, and in
 * each country a horizontal one of race cards. The lists receive Country and Card as builders for
 * their items, and each item gets a component with references to its parts. A card's labels and
 * pictures are collected in a RaceSummary, which must exist before the helpers write into it. Map,
 * Prizes and Fee are open to other screens, so a change to them also affects the start window.
 */
namespace Furlong.Content;

/// <summary>The page of countries. Five cards fit every screen, and the country's postcard takes what is left.</summary>
internal static class RaceSelection
{
    private const float CardWidth = 196;
    private const float CardHeight = 284;
    private const float CardGap = 8;
    private const float CardPadding = 10;
    /// <summary>
    /// Extra room on all four sides of the card list, because a shadow reaching past the cards
    /// would otherwise be cut off at the list's edge.
    /// </summary>
    private const float ShadowRoom = 8;
    private const int CardsInView = 5;

    private const float MapHeight = 84;
    /// <summary>
    /// Height of the condition text. Card keeps the same space free in its column, since the text
    /// itself lies in a layer above.
    /// </summary>
    private const float ConditionHeight = 52;
    private const float EntryHeight = 40;
    private const float EntryButtonWidth = 100;

    /// <summary>
    /// The scroll view is created first because both the list and the window need the same one.
    /// </summary>
    public static SceneObject Build()
    {
        var countries = new UIRaceCountryScrollView();
        // The with expression changes only the right and bottom padding and keeps the frame's
        // other sides.
        return Ui.Page("race_choose", Ui.List(countries, Axis.Vertical, Ui.Column(0).Pad((0, 0, 8, 0)), Country))
            .Set<ColumnLayout>(frame => frame.Padding = frame.Padding with { Right = 12, Bottom = 0 })
            .AsWindow(new UILobbyTrackSelectWindow { m_countryView = countries });
    }

    /// <summary>The course's map with the weather and the medal in its corners.</summary>
    public static SceneObject Map(RaceSummary summary, float iconSize) =>
        Ui.Box(Palette.GreenDeep.WithAlpha(0.7f), 10)
            .WithChildren(
                Ui.Image().Inset(4).Ref(out summary.m_imgMap),
                Ui.Icon("weather_clear", iconSize).At(Anchor.TopLeft, 4, -4).Ref(out summary.m_imgWeather),
                Ui.Icon(null, iconSize + 6).At(Anchor.TopRight, 0, -2).Ref(out summary.m_imgResult)
            );

    /// <summary>The gold of the first three places, side by side.</summary>
    public static SceneObject Prizes(RaceSummary summary, float fontSize)
    {
        // Prize runs once for each place as the row goes through the sequence, in the order 1, 2,
        // 3.
        return Ui.Row(0, Enumerable.Range(1, 3).Select(Prize));

        SceneObject Prize(int place)
        {
            var gold = Ui.Number(fontSize).Centered().Tint(place == 1 ? Palette.BrassLight : Palette.Cream);
            // Added in order of place, so index 0 is the winner's gold. Calling Prizes twice for
            // one summary would append three more labels instead of replacing these.
            summary.m_txtReward.Add(gold.Require<Label>());
            return Ui.Column(
                    0,
                    Ui.Caption().Literal($"{place}{StringHelper.getRanks(place)}").FontSize(14).Centered(),
                    gold
                )
                .Flex();
        }
    }

    /// <summary>
    /// The coin is 3 larger than the digits, for example 20 beside a fee of size 17.
    /// </summary>
    public static SceneObject Fee(RaceSummary summary, float fontSize) =>
        Ui.Column(
            0,
            Ui.Caption("race_fee").FontSize(14),
            Ui.Row(3, Ui.Icon("gold", fontSize + 3), Ui.Number(fontSize).Ref(out summary.m_txtCount))
        );

    /// <summary>
    /// The list view goes both into the layout and into the item as m_trackView, so the item can
    /// reach the cards of its own country.
    /// </summary>
    private static SceneObject Country()
    {
        var races = new UIRaceTrackScrollView();
        // The shade runs from clear to nearly solid over the lowest 190, which keeps the country's
        // name readable on a bright picture.
        var postcard = Ui.Stack(
                Ui.Image(fit: PictureFit.Cover).Ref(out Picture picture),
                Ui.Shade(Palette.GreenDeep.WithAlpha(0), Palette.GreenDeep.WithAlpha(0.95f)).Dock(Anchor.Bottom, 190),
                Ui.Column(
                        6,
                        Ui.Row(0, Ui.Image().Size(48, 32).Ref(out Picture flag)),
                        Ui.Heading().Wrapped().Ref(out Label name)
                    )
                    .Justify(Align.End)
                    .Pad(14)
            )
            .Clipped(Ui.Radius);
        // Five cards have only four gaps, hence the subtraction: 5 * (196 + 8) - 8 + 2 * 8 = 1028
        // wide, and 284 + 2 * 8 = 300 high. Flex(0) keeps that size, and the postcard takes the
        // rest.
        var cards = Ui.List(races, Axis.Horizontal, Ui.Row(CardGap).Pad((ShadowRoom, 0)), Card)
            .Flex(0)
            .Size(CardsInView * (CardWidth + CardGap) - CardGap + 2 * ShadowRoom, CardHeight + 2 * ShadowRoom);
        return Ui.Row(0, postcard.Height(CardHeight).Flex(), cards)
            .Named("Country")
            .With(
                new UIRaceCountryScrollItem
                {
                    m_name = name,
                    m_flag = flag,
                    m_signature = picture,
                    m_trackView = races,
                }
            );
    }

    /// <summary>
    /// The component is created last, after the layers it refers to, so the button finds it by type
    /// when clicked.
    /// </summary>
    private static SceneObject Card()
    {
        var summary = new RaceSummary();
        var enter = Ui.Button("race_enter", style: ButtonStyle.Light)
            .FontSize(18)
            .Pad((6, 0, 6, 4))
            .MinSize(0)
            .Size(EntryButtonWidth, EntryHeight)
            .OnClick<UIRaceCountryItem>(card => card.onClickRace());
        // The empty space is 4 less than the condition's height because the column adds a gap of 2
        // on each side of it: 48 + 2 + 2 = 52.
        var content = Ui.Column(
            2,
            Map(summary, iconSize: 30).Height(MapHeight),
            Ui.Heading().FontSize(17).Wrapped().Centered().Flex().Ref(out summary.m_name),
            Prizes(summary, 16),
            Ui.Space(ConditionHeight - 4),
            Ui.Row(4, Fee(summary, 17).Flex(), enter)
        );

        // Covers the entry button with one unit to spare on each side. The button starts 10 from
        // the card's right and bottom edges, so this box starts at 9 and measures 102 by 42
        // against 100 by 40.
        var padlock = Ui.Box(Palette.GreenDeep, 12)
            .WithChildren(Ui.Icon("lock", 24).Tint(Palette.Brass).At(Anchor.Center))
            .Bordered(Palette.Hairline)
            .Size(EntryButtonWidth + 2, EntryHeight + 2)
            .At(Anchor.BottomRight, 1 - CardPadding, CardPadding - 1);
        // Kept out of the column so that it can come after the lock in the stack and isn't dimmed
        // by the lock's shade.
        var condition = Ui.Caption()
            .FontSize(14)
            .Wrapped()
            .Centered()
            .Tint(Palette.Cream)
            .Ref(out summary.m_txtCondition);
        // The order of the children is the order of the layers: card, lock, the two frames, tag,
        // condition. The condition sits 10 + 40 = 50 above the bottom edge, just over the button.
        // Mind the field names: m_last is the pale frame, and m_now is the race_last_run tag.
        return Ui.Stack(
                Ui.Card(content.Flex()).Raised(3).Pad(CardPadding),
                Ui.Box(Palette.GreenDeep.WithAlpha(0.38f), Ui.Radius)
                    .Named("Lock")
                    .WithChildren(padlock)
                    .Ref(out var locked),
                Frame(Palette.Cream.WithAlpha(0.55f), 1.5f).Ref(out var open),
                Frame(Palette.BrassLight, 3).Ref(out var selected),
                Ui.Tag("race_last_run", Palette.Brass).FontSize(14).Height(22).At(Anchor.Top, y: 7).Ref(out var now),
                condition
                    .Size(CardWidth - 2 * CardPadding, ConditionHeight)
                    .At(Anchor.Bottom, y: CardPadding + EntryHeight)
            )
            .Named("RaceCard")
            .Size(CardWidth, CardHeight)
            .With(
                new UIRaceCountryItem
                {
                    m_summary = summary,
                    m_lock = locked,
                    m_last = open,
                    m_now = now,
                    m_objSelect = selected,
                }
            );
    }

    /// <summary>
    /// Only the border is visible; the clear fill lets the card beneath show through.
    /// </summary>
    private static SceneObject Frame(Color color, float width) =>
        Ui.Shade(Color.Clear, Color.Clear).Rounded(Ui.Radius).Bordered(color, width);
}
