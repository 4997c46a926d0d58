namespace Furlong.Content;

/// <summary>The looks of a runner's row. Each holds a <see cref="UIRaceResultHorse"/>.</summary>
internal static class RankRows
{
    public const float Height = 46;
    public const float CompactHeight = 30;

    private const float FlashSeconds = 0.6f;
    private const float RowRadius = 10;

    /// <summary>Place, avatar, name, flag and starting number; with a result also time and prize.</summary>
    public static SceneObject Runner(bool showsResult)
    {
        var row = Row(Height, Palette.GreenMid, fontSize: 20, out var runner);
        row.AddChild(SaddleCloth().Ref(out runner.m_horseNumber));
        if (!showsResult)
            return row;
        return row.WithChildren(
            Ui.Number(19).RightAligned().Width(104).Ref(out runner.m_raceTime),
            Ui.Row(6, Ui.Number(19).Tint(Palette.BrassLight).Ref(out runner.m_reward), Ui.Icon("gold", 24))
                .Justify(Align.End)
                .Width(96)
        );
    }

    /// <summary>A slim, see-through row for the standings over a race. The player's flashes when the place changes.</summary>
    public static SceneObject Standing()
    {
        var row = Row(CompactHeight, Hud.Glass, fontSize: 16, out var runner);
        var flash = row.AddChild(Ui.Box(Color.Clear, RowRadius).Cover()).Require<Graphic>();
        runner.m_animator = new Animator(
            new AnimationState("Idle", 0),
            Flash(UIRaceResultHorse.RankInState, Palette.Cream),
            Flash(UIRaceResultHorse.RankOutState, Palette.Bad)
        );
        return row.With(runner.m_animator).ClickThrough();

        AnimationState Flash(string name, Color color) =>
            new(name, FlashSeconds) { Sample = t => flash.Color = color.WithAlpha(0.7f * (1 - t)) };
    }

    /// <summary>A slim row of a leaderboard, which ends in a time or an amount.</summary>
    public static SceneObject Leader() =>
        Row(CompactHeight, Palette.GreenMid, fontSize: 15, out var runner)
            .WithChildren(Ui.Number(15).Tint(Palette.BrassLight).RightAligned().Ref(out runner.m_raceTime));

    /// <summary>The outline and glow that pick out the player's own row.</summary>
    public static SceneObject OwnMark() =>
        Ui.Shade(Palette.Brass.WithAlpha(0.5f), Palette.Brass.WithAlpha(0.14f), Axis.Horizontal)
            .Named("OwnMark")
            .Rounded(RowRadius)
            .Bordered(Palette.BrassLight, 2)
            .Cover();

    private static SceneObject Row(float height, Color color, float fontSize, out UIRaceResultHorse runner)
    {
        float gap = height < Height ? 5 : 12;
        var row = Ui.Row(
            gap,
            OwnMark().Hidden().Ref(out var mark),
            Ui.Heading().FontSize(fontSize + 1).Width(2.3f * fontSize).Ref(out Label place),
            Ui.Icon(null, MathF.Round(0.8f * height)).Ref(out Picture avatar),
            Ui.Text().FontSize(fontSize).AsName().Flex().Ref(out Label name),
            Ui.Image().Size(1.5f * fontSize, fontSize).Ref(out Picture flag)
        );
        runner = new UIRaceResultHorse
        {
            m_ranking = place,
            m_horseName = name,
            m_myIcon = mark,
            m_iconAvartar = avatar,
            m_iconCountry = flag,
        };
        return row.Named("Runner")
            .With(new Panel { Radius = RowRadius, Color = color }, runner)
            .Pad((gap + 3, 0))
            .Height(height);
    }

    private static SceneObject SaddleCloth() =>
        Ui.Box(Palette.Cream, 6).WithChildren(Ui.Number(18).Centered().Tint(Palette.Ink)).Size(32, 28);
}
