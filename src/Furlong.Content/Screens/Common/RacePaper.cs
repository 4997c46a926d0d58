/*
 * Lays out the race card and fills it from the game tables. Build creates the paper hidden and
 * attaches this component with references to the labels and pictures that need data. When the
 * paper is shown, OnEnable reads the race from the scene helper's load data, passes the horse's
 * number to the loader and writes the rest itself. The race row leads on to two further tables,
 * for the purse and for the country.
 */
namespace Furlong.Content;

/// <summary>The race card on the loading screen. It is shown, and fills itself in, once the race has loaded.</summary>
internal sealed class RacePaper : Component
{
    public required UIRaceSceneLoader Loader { get; init; }
    public required Picture Flag { get; init; }
    public required Picture Map { get; init; }
    public required Label Country { get; init; }
    public required Label RaceName { get; init; }
    public required Label Laps { get; init; }
    public required Label Runners { get; init; }
    public required Label Purse { get; init; }

    /// <summary>
    /// The layout hands out its labels and pictures as it is built, and the component's initializer
    /// at the end collects them, so With has to stay last. Hidden comes before it, so that the
    /// component joins an object that is already hidden and its OnEnable waits for the showing. The
    /// number on the saddle cloth goes straight to the loader, not to this component.
    /// </summary>
    public static SceneObject Build(UIRaceSceneLoader loader) =>
        Ui.Paper(
                Ui.Row(
                        32,
                        Ui.Card(Ui.Image().Ref(out Picture map).Flex()).Raised(0).Width(344),
                        Ui.Column(
                                8,
                                Ui.Row(
                                    10,
                                    Ui.Box(Palette.Green, 6)
                                        .WithChildren(Ui.Image().Inset(2).Ref(out Picture flag))
                                        .Size(46, 32),
                                    Ui.Text().Tint(Palette.Muted).Ref(out Label country).Flex()
                                ),
                                Ui.Title().FontSize(38).Ref(out Label name),
                                Ui.Box(Palette.Brass).Height(2),
                                Fact("loading_laps", Ui.Number().Ref(out Label laps)),
                                Fact("loading_runners", Ui.Number().Ref(out Label runners)),
                                Fact("loading_purse", Ui.Icon("gold", 26), Ui.Number().Ref(out Label purse)),
                                Fact("loading_number", SaddleCloth().Ref(out loader.m_horseNumberText))
                            )
                            .Flex()
                    )
                    .AlignItems(Align.Stretch)
            )
            .Named("RacePaper")
            .Pad(32)
            .Raised(16)
            .Width(880)
            .WithChildren(Ui.Tag("loading_orders", Palette.Red).FontSize(20).Height(36).At(Anchor.Top, y: 18))
            .Hidden()
            .With(
                new RacePaper
                {
                    Loader = loader,
                    Flag = flag,
                    Map = map,
                    Country = country,
                    RaceName = name,
                    Laps = laps,
                    Runners = runners,
                    Purse = purse,
                }
            );

    protected override void OnEnable()
    {
        var tables = GameTableHelper.instance;
        // Both checks must pass: the scene being loaded is a race, and its id has a row. Otherwise
        // the method leaves before touching anything, and the card keeps its empty texts and the
        // loader gets no number.
        if (
            SceneHelper.instance.loadData is not RaceSceneData entry
            || tables.races.getRow(entry.raceId) is not { } race
        )
            return;

        // The loader owns the number label, so the player's number is given to it and not written
        // here.
        Loader.initialize(entry.myHorseNumber);
        RaceName.Text = StringHelper.get(race.nameId);
        Map.Sprite = Art.Get($"Courses/Track{race.trackNumber}");
        Laps.Text = $"{race.trackLength}";
        Runners.Text = $"{race.horseCount}";
        // The purse is the winner's share: the reward row is looked up by field size and first
        // place, then applied to the race's gold. If there is no such row the value is null and
        // the text comes out empty. N0 groups the digits and drops decimals.
        Purse.Text = $"{tables.raceRewards.find(race.horseCount, ranking: 1)?.parseGold(race.rewardGold):N0}";
        // The country comes from the race's tournament. A race without a tournament row still
        // shows all its other facts, with the flag and country name left as built.
        if (tables.tournaments.getRow(race.tournamentId) is { } country)
        {
            Country.Text = StringHelper.get(country.nameId);
            Flag.Sprite = GameResourceHelper.getInstance().getSprite(country.iconId);
        }
    }

    /// <summary>
    /// The caption flexes to take up the spare width, which pushes the values to the right edge.
    /// Several values may follow it, as with the coin and figure of the purse.
    /// </summary>
    private static SceneObject Fact(string code, params IEnumerable<SceneObject> value) =>
        Ui.Row(8, [Ui.Text(code).Tint(Palette.Muted).Flex(), .. value]).Height(40);

    /// <summary>
    /// Returns the whole cloth; Build then looks inside it for the number label that the loader
    /// keeps.
    /// </summary>
    private static SceneObject SaddleCloth() =>
        Ui.Box(Palette.Green, 8).WithChildren(Ui.Number(26).Centered()).Size(48, 40);
}
