/*
 * Builds the race display as a tree of scene objects and hands its live parts to a new RaceUI.
 * Build makes the RaceUI first, then passes its racingUI, vehicleUI and driftUI groups to the
 * helpers, which store the labels and panels they create in those groups. The code here is
 * construction only: it holds no state and has no update of its own. OnGlass supplies the shared
 * dark backing, for these panels and for other screens that call it.
 */
namespace Furlong.Content;

/// <summary>The race's display. It keeps to the corners, and the middle stays clear for the course.</summary>
internal static class Hud
{
    public const float Edge = 16;
    /// <summary>
    /// Fixed, not measured, because OnScreenControls places its tools by it: 16 + 130 + 8 puts them
    /// 154 below the top of the screen. The contents of Times need 40 + 1 + 3 * 22 and four gaps of
    /// 2, which is 115, so another line there means raising this.
    /// </summary>
    public const float TimesHeight = 130;

    /// <summary>
    /// Standings makes this many rows and no more. StartingGrid has a constant of its own, so a
    /// larger field means changing both.
    /// </summary>
    private const int MostRunners = 8;
    private const float ColumnWidth = 232;
    private const float RowGap = 3;

    /// <summary>The colour of everything that lies over the course.</summary>
    public static readonly Color Glass = Palette.GreenDeep.WithAlpha(0.86f);

    /// <summary>
    /// The arrow must carry a WaypointArrow, because it is fetched with Require. NamePlates treats
    /// the children of nameLayer as the plates, so that is where they have to be added.
    /// </summary>
    public static SceneObject Build(Minimap minimap, SceneObject arrow, out RaceUI hud, out SceneObject nameLayer)
    {
        hud = new RaceUI { fadeSpeed = 2.5f };
        var texts = hud.racingUI;
        var places = Ui.Column(8, Progress(texts), Standings(texts)).Width(ColumnWidth).At(Anchor.TopLeft, Edge, -Edge);
        var times = Times(texts).At(Anchor.TopRight, -Edge, -Edge);
        var controls = OnScreenControls.Build();
        // Places, times and controls are built beforehand because the name layer, though first in
        // the stack, needs the rects of the finished panels to keep the plates clear of them.
        // Later children lie over earlier ones, so plates stay at the back and callouts in front.
        var panel = Ui.Stack(
            nameLayer = NamePlates.Layer(places, times, controls.Part("Tools")),
            places,
            times,
            minimap.Build().At(Anchor.BottomLeft, Edge, Edge),
            Speedometer.Build(hud.vehicleUI).At(Anchor.BottomRight, -Edge, Edge),
            RouteArrow.Build(arrow.Require<WaypointArrow>()).At(Anchor.Top, y: -Edge),
            Drift(hud.driftUI),
            controls,
            Callouts.WrongWay(texts),
            Callouts.Countdown(texts),
            Callouts.Finish(texts)
        );
        hud.racePanel = panel.Named("RacePanel").Hidden();
        var fade = Ui.Box(Palette.GreenDeep.WithAlpha(0)).Named("Fade").Ref(out hud.screenFade);

        return new SceneObject("Hud")
            .WithChildren(
                // Outside the race panel, so that a record set on the last lap is still announced.
                Ui.Canvas(SceneUi.MainOrder - 1, panel, Callouts.Message(texts)),
                Ui.Canvas(SceneUi.LoadingOrder - 1, fade)
            )
            .With(hud);
    }

    public static SceneObject OnGlass(this SceneObject node, float radius = 14) =>
        node.With(
                new Panel
                {
                    From = Glass,
                    To = Glass,
                    Radius = radius,
                    BlocksPointer = false,
                }
            )
            .Bordered(Palette.Hairline);

    private static SceneObject Progress(RaceUI.RacingUI texts)
    {
        // {0} takes the figure and {1} the total: 3 and 8 give a large 3 followed by a small,
        // paler /8.
        texts.fractionFormat = "{0}<size=24><color=#A9C7B8>/{1}</color></size>";
        return Ui.Row(
                12,
                Figure("hud_caption_place", Palette.BrassLight).Ref("Figure", out texts.rank),
                Ui.Box(Palette.Hairline).Size(1, 56),
                Figure("hud_caption_lap", Palette.Cream).Ref("Figure", out texts.lap)
            )
            .OnGlass()
            .Pad((16, 6, 12, 2));

        // Adds its caption to texts.captions as a side effect, place before lap, since arguments
        // are evaluated from left to right. Ref finds the number by the name "Figure", so the two
        // strings must stay the same.
        SceneObject Figure(string code, Color color)
        {
            var caption = Ui.Caption(code).Height(20);
            texts.captions.Add(caption);
            return Ui.Column(-4, caption, Ui.Display().Named("Figure").FontSize(52).Tint(color).Size(88, 64)).Flex();
        }
    }

    private static SceneObject Standings(RaceUI.RacingUI texts)
    {
        var rows = Ui.Column(RowGap, Enumerable.Range(0, MostRunners).Select(_ => RankRows.Standing().Hidden()));
        // The rows were hidden as they were made, so without includeHidden the search would pass
        // them over.
        texts.m_racerList = rows.GetAllInChildren<UIRaceResultHorse>(includeHidden: true);
        return rows.Named("Standings");
    }

    private static SceneObject Times(RaceUI.RacingUI texts)
    {
        // The timer row comes to the same width as the lines below it: 24 for the icon, 4 for the
        // gap and 176 - 28 = 148 for the number.
        const float Width = 176;
        return Ui.Column(
                2,
                Ui.Row(
                    4,
                    Ui.Icon("timer", 24).Tint(Palette.Brass),
                    Ui.Number(32).RightAligned().Size(Width - 28, 40).Ref(out texts.totalTime)
                ),
                Ui.Box(Palette.Hairline).Height(1),
                Line(Palette.Cream).Ref(out texts.currentLapTime),
                Line(Palette.Muted).Ref(out texts.previousLapTime),
                Line(Palette.BrassLight).Ref(out texts.bestLapTime)
            )
            .Named("Times")
            .OnGlass()
            .Pad((14, 6, 14, 8))
            .Height(TimesHeight);

        static SceneObject Line(Color color) => Ui.Number(16).RightAligned().Tint(color).Size(Width, 22);
    }

    private static SceneObject Drift(RaceUI.DriftingUI drift)
    {
        return drift.driftPanel = Ui.Column(
                4,
                Ui.Heading().Tint(Palette.BrassLight).Ref(out drift.totalDriftPoints),
                Ui.Row(
                    8,
                    Ui.Number(18).Flex().Ref(out drift.currentDriftPoints),
                    Ui.Number(18).Ref(out drift.driftMultiplier)
                ),
                Medal(1).Ref(out drift.goldPoints),
                Medal(2).Ref(out drift.silverPoints),
                Medal(3).Ref(out drift.bronzePoints),
                Ui.Text().Ref(out drift.driftStatus)
            )
            .OnGlass()
            .Pad(14)
            .Width(204)
            .At(Anchor.Right, -Edge);

        static SceneObject Medal(int place) => Ui.Row(8, Ui.Icon($"medal_{place}", 24), Ui.Number(16));
    }
}
