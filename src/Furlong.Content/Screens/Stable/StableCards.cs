namespace Furlong.Content;

/// <summary>The pieces from which the stable and the race start window show and change horse and jockey.</summary>
internal static class StableCards
{
    /// <summary>The width of the column that the cards are made for.</summary>
    public const float Width = 304;

    /// <summary>The horse's card and the jockey's are equally high, so what is under them stays put between tabs.</summary>
    public const float Height = 288;

    private const int MostSkills = 3;

    /// <summary>For the lines of a jockey with one, two or three skills.</summary>
    public static Color[] SkillColors => [Palette.Good, Color.Hex(0x6EC3F5), Palette.BrassLight];

    /// <summary>Holds a <see cref="UIVehicleTab"/>. The caller places the pages.</summary>
    public static SceneObject Tabs(SceneObject horsePage, SceneObject jockeyPage) =>
        Ui.Tabs(
            new UIVehicleTab(),
            Tab(eVehicleTab.Vehicle, horsePage, "stable_horse", "horse"),
            Tab(eVehicleTab.Rider, jockeyPage, "stable_jockey", "jockey")
        );

    /// <summary>Holds a <see cref="UIRacerName"/> and a <see cref="UIBarManager"/>.</summary>
    public static SceneObject Horse() => Ui.Panel(NameLine(), Ui.Divider(), Ui.StatBars()).Height(Height);

    /// <summary>The picker's name and skills, with anything more at its foot. The caller adds the picker to an object.</summary>
    public static SceneObject Jockey(UILobbyRiderSelect picker, params IEnumerable<SceneObject> more)
    {
        var lines = Enumerable.Range(0, MostSkills).Select(_ => Ui.Text().FontSize(17).Flex().Hidden()).ToList();
        picker.m_effect = [.. lines.Select(line => line.Require<Label>())];
        picker.m_effectColor = SkillColors;
        return Ui.Panel(
                [
                    JockeyName().Ref(out picker.m_name),
                    Ui.Divider(),
                    Ui.Caption("stable_skills"),
                    Ui.Column(4, lines.Select(Skill)).Flex(),
                    .. more,
                ]
            )
            .Height(Height);
    }

    /// <summary>A jockey's card with its own arrows, holding a <see cref="UILobbyRiderSelect"/>.</summary>
    public static SceneObject JockeyPicker()
    {
        var picker = new UILobbyRiderSelect();
        var arrows = Stepper(picker.onNegativeCarIndex, picker.onPositiveCarIndex, 48)
            .Ref("Position", out picker.m_txtSelect);
        return Ui.Column(8, Jockey(picker), arrows).With(picker);
    }

    /// <summary>Holds a <see cref="UIRacerName"/>.</summary>
    public static SceneObject JockeyName() =>
        Ui.Column(0, NameLine().Ref(out UIRacerName name), Ui.Caption().FontSize(16).Height(22).Ref(out name.m_txtKind));

    /// <summary>Two arrows, "Previous" and "Next", around the text "Position".</summary>
    public static SceneObject Stepper(Action onPrevious, Action onNext, float size = 64) =>
        Ui.Row(
                12,
                Ui.IconButton("left", onPrevious, size, ButtonStyle.Light).Named("Previous"),
                Ui.Chip(Ui.Number(size * 0.375f).Centered().Named("Position")).Size(size * 2, size * 0.75f),
                Ui.IconButton("right", onNext, size, ButtonStyle.Light).Named("Next")
            )
            .Named("Stepper")
            .Justify(Align.Center);

    private static SceneObject NameLine() =>
        Ui.Row(8, Ui.Heading().Flex().Ref(out Label name), Ui.Grade(18).Ref(out UIHorseGrade grade))
            .Height(32)
            .With(new UIRacerName { m_txtName = name, m_grade = grade });

    /// <summary>The band behind a line comes and goes with it.</summary>
    private static SceneObject Skill(SceneObject line)
    {
        var band = Ui.ListRow(Ui.Icon("up", 18).Tint(Palette.Muted), line).Pad((10, 0)).MinSize(0).Height(40);
        return Ui.Column(0, band).With(new ShownWhile(band, () => line.Active));
    }

    private static SceneObject Tab(eVehicleTab id, SceneObject page, string code, string icon)
    {
        var item = new UIVehicleTabItem { m_id = (int)id, m_content = page.Add(new UITabContent()) };
        return Ui.Tab(item, code, icon, item.openItemTab).Pad((8, 0));
    }
}
