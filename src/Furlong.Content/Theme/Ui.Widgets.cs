namespace Furlong.Content;

// The looks of the game's widgets. Each builder takes the component, so a screen can pass a subclass and keep it.
public static partial class Ui
{
    /// <summary>A scrolling list, whose rows the view makes from the templates in this order.</summary>
    public static SceneObject List(
        UIScrollView view,
        Axis axis,
        float gap,
        params IEnumerable<Func<SceneObject>> rows
    ) =>
        List(
            view,
            axis,
            axis == Axis.Vertical
                ? Column(gap).Pad((8, 8, 16, 16))
                : Row(gap).AlignItems(Align.Stretch).Pad((8, 8, 8, 20)),
            rows
        );

    /// <summary>A scrolling list whose rows go into a row, column or grid of the caller's own.</summary>
    public static SceneObject List(
        UIScrollView view,
        Axis axis,
        SceneObject content,
        params IEnumerable<Func<SceneObject>> rows
    )
    {
        view.m_itemPrefabs.AddRange(rows.Select(row => new Template(row)));
        return Scroll(axis, content).Named("List").With(view);
    }

    /// <summary>A bar of equally large tabs. Keep their pages outside it.</summary>
    public static SceneObject Tabs(UITab bar, params IEnumerable<SceneObject> tabs)
    {
        bar.m_selectInfo = new()
        {
            bgColor = Palette.BrassLight,
            itemColor = Palette.Ink,
            textColor = Palette.Ink,
        };
        bar.m_unselectInfo = new()
        {
            bgColor = Palette.Green,
            itemColor = Palette.Muted,
            textColor = Palette.Cream,
        };
        return Row(4, tabs.Select(tab => tab.Flex())).Named("Tabs").With(Recess(14), bar).Pad(4);
    }

    /// <summary>A tab that selects itself when clicked, unless it is given a handler that does.</summary>
    public static SceneObject Tab(UITabItem item, string? code, string? icon = null, Action? onClick = null)
    {
        var tab = Row(8).Named(code ?? "Tab").With(Shape(Color.White, new Color(0.92f, 0.84f, 0.62f), 10));
        item.m_bg = tab.Tint(Palette.Green).Require<Graphic>();
        if (icon is not null && Art.IsGlyph(icon))
            item.m_item = tab.AddChild(Icon(icon, 24)).Require<Graphic>();
        else if (icon is not null)
            tab.AddChild(OnDisc(icon, 30, Palette.GreenDeep, 38));
        item.m_text = tab.AddChild(Text(code).Bold().Centered()).Require<Label>();
        return tab.Pad((16, 0)).Justify(Align.Center).Height(44).With(item).OnClick(onClick ?? item.onClick);
    }

    /// <summary>A bar with its figure written on it, holding a <see cref="UIGauge"/>.</summary>
    public static SceneObject Gauge(Color color, UIGauge.eValueDisplay display = UIGauge.eValueDisplay.CurrentMax) =>
        GaugeBar(color, 26, out var bar)
            .WithChildren(Number(15).Centered().Outlined(1.5f).Ref(out Label value))
            .With(
                new UIGauge
                {
                    m_gauge = bar,
                    m_value = value,
                    m_valueDisplay = display,
                }
            );

    /// <summary>One named stat with its bar and figure, holding a <see cref="UICommonExp"/>.</summary>
    public static SceneObject StatBar(string code, string icon, Color color) =>
        Row(
                10,
                Icon(icon, 24).Tint(color),
                Column(
                        2,
                        Row(8, Text(code).FontSize(16).Flex(), Number(18).RightAligned().Ref(out Label value))
                            .Height(22),
                        GaugeBar(color, 12, out var bar)
                    )
                    .Flex()
            )
            .Named(code)
            .With(
                new UIGaugeAdd
                {
                    m_gauge = bar,
                    m_value = value,
                    m_valueDisplay = UIGaugeAdd.eValueDisplay.Current,
                }
            )
            .Ref(out UIGaugeAdd gauge)
            .With(new UICommonExp { m_exp = [gauge] });

    /// <summary>A horse's four stats and their total, holding a <see cref="UIBarManager"/>. Put it on a dark surface.</summary>
    public static SceneObject StatBars(bool showsTotal = true)
    {
        var total = Row(8, Caption("stat_total").Flex(), Number(24).Tint(Palette.BrassLight).Ref(out Label sum));
        return Column(
                8,
                StatBar("stat_speed", "speed", Palette.BrassLight).Ref(out UICommonExp speed),
                StatBar("stat_brake", "brake", Palette.Bad).Ref(out UICommonExp brake),
                StatBar("stat_steer", "steer", Color.Hex(0x6EC3F5)).Ref(out UICommonExp steer),
                StatBar("stat_sprint", "sprint", Palette.Good).Ref(out UICommonExp sprint),
                showsTotal ? total : total.Hidden()
            )
            .Named("StatBars")
            .With(new UIBarManager { m_slideStat = [speed, brake, steer, sprint], m_txtTotal = sum });
    }

    /// <summary>The same bars two abreast and without their total, for a card.</summary>
    public static SceneObject StatGrid()
    {
        var bars = StatBars(showsTotal: false);
        foreach (var pair in bars.Children.Where(bar => bar.Active).ToList().Chunk(2))
            bars.AddChild(Row(16, pair.Select(bar => bar.Flex())));
        return bars;
    }

    /// <summary>A button that plays a rewarded ad. Its icon spins until there is one to show.</summary>
    public static SceneObject AdButton(string? code, Action? onClick = null)
    {
        var button = Button(code, onClick, "ad", ButtonStyle.Ad);
        button.Part("Icon").Add(new UIAdsLoading { m_animationSpeed = 240 });
        return button;
    }

    /// <summary>Gives a button the game's wrapper for switching it off. The button greys itself.</summary>
    public static SceneObject Switchable(this SceneObject button, out UIInteractableButton wrapper) =>
        button.With(wrapper = new UIInteractableButton());

    private static SceneObject GaugeBar(Color color, float height, out UIGaugeImage bar)
    {
        var track = ProgressBar(color, height);
        bar = track.Part("Bar").Add(new UIGaugeImage { m_type = UIGaugeImage.eType.FillAmount });
        return track;
    }
}
