namespace Furlong.Content;

/// <summary>The pieces from which the stable and the race start window show and change horse and jockey.</summary>
internal static class StableCards
{
    /// <summary>The width of the column that the cards are made for.</summary>
    public const float Width = 304;

    /// <summary>The horse's card and the jockey's are equally high, so what is under them stays put between tabs.</summary>
    private const float Height = 288;

    private const float Gap = 8;
    private const float CardTop = 52 + Gap;

    /// <summary>
    /// Fills a page's body and sets the window's fields: tabs, the horse's or jockey's card and the equipment on the
    /// left, arrows under the horse. More may be added to the parts "HorsePage" and "JockeyPage".
    /// </summary>
    public static SceneObject Paddock(UIPaddockWindow window)
    {
        var horsePage = Ui.Stack(
                Left(Horse(), CardTop).Ref(out window.m_name).Ref(out window.m_barManager),
                Arrows(window.onNegativeCarIndex, window.onPositiveCarIndex, out window.m_txtSelect)
            )
            .Named("HorsePage");
        var picker = window.m_objRiderSelect = new UILobbyRiderSelect();
        var jockeyPage = Ui.Stack(
                Left(Jockey(picker), CardTop),
                Arrows(picker.onNegativeCarIndex, picker.onPositiveCarIndex, out picker.m_txtSelect)
            )
            .Named("JockeyPage")
            .With(picker);
        var tabs = Ui.Tabs(
            window.m_tab = new UIVehicleTab(),
            Tab(eVehicleTab.Vehicle, horsePage, "stable_horse", "horse"),
            Tab(eVehicleTab.Rider, jockeyPage, "stable_jockey", "jockey")
        );
        var equipment = EquipmentPanel.Slots().Ref(out window.m_equipList);
        return Ui.Stack(horsePage, jockeyPage, Left(tabs, 0), Left(equipment, CardTop + Height + Gap)).Flex();
    }

    /// <summary>Holds a <see cref="UIRacerName"/> and a <see cref="UIBarManager"/>.</summary>
    public static SceneObject Horse() => Ui.Panel(NameLine(), Ui.Divider(), Ui.StatBars()).Height(Height);

    private static SceneObject Jockey(UILobbyRiderSelect picker)
    {
        var lines = BuffLabels.Skills(line => line.FontSize(17).Wrapped().Flex(), out picker.m_effect);
        picker.m_effectColor = BuffLabels.SkillColors;
        return Ui.Panel(
                JockeyName().Ref(out picker.m_name),
                Ui.Divider(),
                Ui.Caption("stable_skills"),
                Ui.Column(6, lines.Select(Skill)).Flex()
            )
            .Height(Height);
    }

    /// <summary>Holds a <see cref="UIRacerName"/>.</summary>
    public static SceneObject JockeyName() =>
        Ui.Column(
            0,
            NameLine().Ref(out UIRacerName name),
            Ui.Caption().FontSize(16).Height(22).Ref(out name.m_txtKind)
        );

    /// <summary>The buttons "Previous" and "Next" and the place in the list, at the bottom of the parent.</summary>
    public static SceneObject Arrows(Action onPrevious, Action onNext, out Label? position) =>
        Ui.Row(
                12,
                Ui.IconButton("left", onPrevious, 56, ButtonStyle.Light).Named("Previous"),
                Ui.Chip(Ui.Number(24).Centered().Named("Position").Ref(out position)).Size(112, 44),
                Ui.IconButton("right", onNext, 56, ButtonStyle.Light).Named("Next")
            )
            .At(Anchor.Bottom, y: -4);

    public static SceneObject Left(SceneObject card, float top) => card.Width(Width).At(Anchor.TopLeft, y: -top);

    private static SceneObject NameLine() =>
        Ui.Row(8, Ui.Heading().AsName().Flex().Ref(out Label name), Ui.Grade(18).Ref(out UIHorseGrade grade))
            .Height(32)
            .With(new UIRacerName { m_txtName = name, m_grade = grade });

    /// <summary>A place for a skill, which stays an empty recess while its line is hidden.</summary>
    private static SceneObject Skill(SceneObject line)
    {
        var band = Ui.ListRow(Ui.Icon("check", 18).Tint(Palette.Muted), line).Pad((10, 0)).Height(48);
        return Ui.Well(band).Pad(0).Height(48).Bordered(Palette.Hairline).With(new ShownWhile(band, () => line.Active));
    }

    private static SceneObject Tab(eVehicleTab id, SceneObject page, string code, string icon)
    {
        var item = new UIVehicleTabItem { m_id = (int)id, m_content = page.Add(new UITabContent()) };
        return Ui.Tab(item, code, icon, item.openItemTab).Pad((8, 0));
    }
}
