/*
 * Puts pages made of the theme's building blocks in front of a booted game and pictures them. Show
 * is the common path: it boots a player, builds the page, sets up the tabs and hands the player
 * back for a picture, for pointer and keyboard steps, or for timing. ControlsPage, Cards, Dialog
 * and Sheets supply the pages, with small helpers for pairs, tabs, cards and sprite grids. Measure
 * reuses the Cards page for the benchmark, so a change to that page changes its figures too.
 */
namespace Furlong.Tools;

/// <summary>The themed kit in each of its states, and all the art.</summary>
internal sealed class ThemeShots : IShots, IBenchmarks
{
    /// <summary>
    /// Canvas order for the pages, high so that they lie over the game's own screens.
    /// </summary>
    private const int FrontOrder = 1000;

    public IEnumerable<Shot> Shots =>
        [
            new("theme-controls", Controls),
            new("theme-cards", studio => studio.Snap(Show(studio, Cards))),
            new("theme-dialog", Dialog),
            new("theme-art", Sheets),
        ];

    public IEnumerable<Shot> Benchmarks => [new("ui", Measure)];

    /// <summary>
    /// Takes a function, not a finished page, because a page may read game data such as the item
    /// list, and this way it is built after Boot.
    /// </summary>
    private static Player Show(Studio studio, Func<SceneObject> screen)
    {
        var player = studio.NewPlayer().Boot();
        Stage.Add(Ui.Canvas(FrontOrder, screen()));
        // The pages only construct their UITab; here each bar found on the stage is initialised
        // and switched to the tab with id 0.
        foreach (var bar in Stage.FindAll<UITab>())
        {
            bar.initialize();
            bar.setTab(0);
        }
        player.WaitSeconds(0.5);
        return player;
    }

    private static void Controls(Studio studio)
    {
        var player = Show(studio, ControlsPage);
        // "Hovered" here and "Pressed" below are the labels that ControlsPage writes on its
        // buttons, so a change there has to be made here too.
        player.MovePointer(player.FindUi("Hovered").Rect().Bounds.Center);
        studio.Snap(player);
        player.Click("TextField");
        player.Type("Ada");
        // PressOn leaves the pointer down, so the picture catches the pressed state; it is
        // released before the next click.
        player.PressOn("Pressed");
        studio.Snap(player, "pressed");
        player.ReleasePointer();
        player.Click("Dropdown");
        studio.Snap(player, "list");
    }

    private static SceneObject ControlsPage()
    {
        var buttons = Ui.Panel(
            Ui.Heading().Literal("Buttons"),
            Pair(Ui.PrimaryButton("common_buy"), Ui.Button("common_cancel")),
            Pair(Ui.Button(null).Literal("Hovered"), Ui.Button(null).Literal("Pressed")),
            Pair(
                Ui.Button("common_sell", icon: "sell"),
                Ui.Button("common_claim").Set<Button>(b => b.Interactable = false)
            ),
            Pair(Ui.PriceButton().Literal("12,500"), Ui.Button("common_skip", style: ButtonStyle.Light)),
            Ui.AdButton("common_watch_ad"),
            Ui.Row(
                8,
                Ui.IconButton("settings"),
                Ui.IconButton("pause"),
                Ui.IconButton("right", style: ButtonStyle.Light),
                Ui.IconButton("play", style: ButtonStyle.Primary),
                Ui.Spinner(40)
            ),
            Pair(Ui.MenuButton("common_buy", "shop").WithChildren(Ui.Badge()), Ui.MenuButton("common_claim", "gift"))
        );
        // Kept in a variable so that it can be turned on below, once it is part of a switch.
        var switchedOn = new UIToggleButton();
        var values = Ui.Card(
            Ui.Heading().Literal("Values"),
            Ui.Tabs(new UITab(), Tab(0, "stat_speed"), Tab(1, "stat_steer"), Tab(2, "stat_sprint")),
            Ui.Setting("music", "common_ok", Ui.Switch(switchedOn)),
            Ui.Setting("vibration", "common_cancel", Ui.Switch(new UIToggleButton())),
            Ui.Setting("sound", "common_max", Ui.Slider(0.6f)),
            Ui.Setting("user", "common_name", Ui.TextField("common_guest")),
            Ui.Setting("screen", "common_form", Ui.Dropdown("stat_speed", "stat_steer", "stat_sprint")),
            Pair(Ui.Checkbox("common_ok").Set<Toggle>(toggle => toggle.IsOn = true), Ui.Checkbox("common_skip")),
            Ui.Gauge(Palette.Good).Set<UIGauge>(gauge => gauge.setValue(640, 1000)),
            Ui.ProgressBar(Palette.Brass).Ref("Bar", out Graphic bar)
        );
        switchedOn.initialize(true);
        // Ref handed out the bar's graphic while the card was being built; 0.3 shows it three
        // tenths full.
        bar.Fill = 0.3f;
        var texts = Ui.Column(
            12,
            Ui.Display().Literal("1<size=36>st</size>").Tint(Palette.BrassLight).Outlined(3),
            Ui.Title().Literal("Tawny Wave"),
            Ui.Paragraph("item_offer_kit_desc"),
            Ui.Caption("item_shoe_slot"),
            Ui.Row(
                8,
                Ui.Chip(Ui.Icon("clock", 22), Ui.Number(17).Literal("01:14:09")),
                Ui.Tag("common_record_best", Palette.Brass),
                Ui.Tag("common_max", Palette.Red)
            ),
            Ui.Panel(Ui.StatBars().Set<UIBarManager>(bars => bars.SetValueAll(FirstHorse)))
        );
        return Ui.Page(
            "common_info",
            Ui.Row(16, buttons.Flex(), values.Flex(1.15f), texts.Flex(0.9f)).AlignItems(Align.Stretch).Flex()
        );
    }

    /// <summary>
    /// Identifies the first horse in the item list, whose figures fill the stat bars. It throws if
    /// the list is empty.
    /// </summary>
    private static string FirstHorse => ItemHelper.instance.getItems(eItem.Vehicle)[0].uuid;

    private static SceneObject Pair(SceneObject left, SceneObject right) => Ui.Row(8, left.Flex(), right.Flex());

    private static SceneObject Tab(int id, string code, string? icon = null) =>
        Ui.Tab(new UITabItem { m_id = id }, code, icon);

    private static SceneObject Cards()
    {
        // Ten cards: five shoes, then five feeds, each in grades 0 to 4, with paper and plain
        // cards taking turns. Index 7, for instance, is feed of grade 2 on a plain card.
        var cards = Enumerable.Range(0, 10).Select(i => Card(i < 5 ? "shoe" : "feed", i % 5, i % 2 == 0));
        // The times are made up from the place: the first row reads 01:11.48 and the twelfth
        // 01:22.48.
        var rows = Enumerable
            .Range(1, 12)
            .Select(place =>
                Ui.ListRow(
                    Ui.Heading().Literal($"{place}").Centered().Width(32),
                    Ui.Icon($"Avatars/avatar_{place:00}", 40),
                    Ui.Icon("Flags/ie"),
                    Ui.Text("common_guest").Flex(),
                    Ui.Number(18).Literal($"01:{place + 10}.48")
                )
            );
        var tabs = Ui.Tabs(
            new UITab(),
            Tab(0, "item_shoe_slot", "horseshoe"),
            Tab(1, "item_feed_slot", "horse"),
            Tab(2, "common_claim", "gold")
        );
        return Ui.Page(
            "common_buy",
            tabs,
            Ui.Scroll(Axis.Horizontal, Ui.Row(16, cards).Pad((8, 8, 8, 20)).AlignItems(Align.Stretch))
                .Flex(0)
                .Height(352),
            Ui.Panel(Ui.Scroll(Axis.Vertical, Ui.Column(4, rows).Pad((0, 0, 12, 0)))).Flex()
        );
    }

    /// <summary>
    /// The price doubles with each grade, from 250 at grade 0 to 4,000 at grade 4, so the cards
    /// show short and long figures. Name and icon are looked up by kind and grade, so a new kind or
    /// grade needs both a text and a picture.
    /// </summary>
    private static SceneObject Card(string kind, int grade, bool onPaper)
    {
        SceneObject[] content =
        [
            Ui.Text($"item_{kind}_{grade}").Bold().Centered(),
            Ui.Spotlight(Ui.Icon($"Items/{kind}_{grade}", 112)).Tint(Palette.Grade(grade + 1)).Flex(),
            Ui.Stars().Justify(Align.Center),
            Ui.PriceButton().Literal($"{250 << grade:N0}"),
        ];
        return (onPaper ? Ui.Paper(content) : Ui.Card(content)).Width(208);
    }

    private static void Dialog(Studio studio) =>
        studio.Snap(
            Show(
                studio,
                () =>
                    Ui.Dialog(
                            "common_get_reward",
                            560,
                            Ui.Well(Ui.Spotlight(Ui.Icon("Items/offer_kit", 144)).Height(160)),
                            Ui.Paragraph("item_offer_kit_desc").Centered(),
                            Ui.Actions(Ui.Button("common_cancel"), Ui.PrimaryButton("common_claim"))
                        )
                        .Closable()
            )
        );

    private static void Sheets(Studio studio)
    {
        studio.Snap(
            Show(
                studio,
                () =>
                    Sheet(
                        Sprites("Glyphs", 40, 40),
                        Sprites("Icons", 96, 96),
                        Sprites("Avatars", 80, 80),
                        Sprites("Flags", 72, 48)
                    )
            ),
            "icons"
        );
        studio.Snap(
            Show(studio, () => Sheet(Ui.Logo(400), Sprites("Items", 144, 144), Sprites("Maps", 192, 120))),
            "pictures"
        );
    }

    private static SceneObject Sheet(params SceneObject[] groups) =>
        Ui.Stack(Ui.Turf(), Ui.Column(24, groups).Pad(Ui.Margin));

    /// <summary>
    /// Lists the catalogue instead of fixed names, so new art in a folder turns up by itself. The
    /// closing slash keeps out folders whose names only begin the same; a path such as
    /// Art/Icons/gold.png becomes the image name Icons/gold.
    /// </summary>
    private static SceneObject Sprites(string folder, float width, float height) =>
        Ui.Grid(
            new Vector2(width, height),
            12,
            children: Assets
                .Catalog.FilePaths.Where(path => path.StartsWith($"Art/{folder}/"))
                .Select(path => Ui.Image($"{folder}/{Path.GetFileNameWithoutExtension(path)}"))
        );

    /// <summary>
    /// Prints the median time of 200 frames, which a few slow frames hardly move, and then the
    /// bytes per frame from a second measurement on the same player.
    /// </summary>
    private static void Measure(Studio studio)
    {
        const int frames = 200;
        var player = Show(studio, Cards);
        Figures.Print("ui_page_frame_ms", studio.TimeFrames(player, frames).Percentile(50));
        Figures.Print("ui_page_frame_bytes", studio.BytesPerFrame(player, frames));
    }
}
