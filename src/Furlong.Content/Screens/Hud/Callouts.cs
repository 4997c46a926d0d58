namespace Furlong.Content;

/// <summary>The large texts of a race, which pop up above the horse for a moment.</summary>
internal static class Callouts
{
    private const float PopSeconds = 0.3f;

    /// <summary>How far up the screen the count-down and the finish appear.</summary>
    private static readonly Vector2 s_aboveHorse = new(0.5f, 0.69f);

    public static SceneObject Countdown(RaceUI.RacingUI texts) =>
        Shout(168, Palette.BrassLight).Named("Countdown").Ref(out texts.countdown).Popping(1.7f, out texts.m_countdown);

    public static SceneObject Finish(RaceUI.RacingUI texts) =>
        Shout(128, Palette.BrassLight).Named("Finish").Ref(out texts.finishedText).Popping(0.3f, out texts.m_finish);

    public static SceneObject Message(RaceUI.RacingUI texts) =>
        Ui.Title()
            .FontSize(40)
            .Centered()
            .Outlined(3)
            .Size(680, 56)
            .At(Anchor.Top, y: -84)
            .Centred()
            .Ref(out texts.raceInfo)
            .Popping(1.4f, out texts.m_raceInfo);

    /// <summary>The banner is the warning's image, so it comes and goes with the text.</summary>
    public static SceneObject WrongWay(RaceUI.RacingUI texts) =>
        Ui.Row(0, Ui.Title().FontSize(44).Centered().Flex().Ref(out texts.wrongwayText))
            .With(
                new Panel
                {
                    From = Color.Hex(0xDD5A45),
                    To = Color.Hex(0xB93727),
                    Radius = 10,
                    Slant = 0.2f,
                    BorderColor = Palette.Cream,
                    BorderWidth = 3,
                    Elevation = 8,
                    BlocksPointer = false,
                    Enabled = false,
                }
            )
            .Ref(out texts.wrongwayImage)
            .Pad((40, 0))
            .Height(76)
            .At(s_aboveHorse)
            .Centred();

    private static SceneObject Shout(float size, Color color) =>
        Ui.Display()
            .FontSize(size)
            .Tint(color)
            .Centered()
            .Outlined(5)
            .Size(760, 1.3f * size)
            .At(s_aboveHorse)
            .Centred();

    private static SceneObject Centred(this SceneObject node) => node.Set<UiRect>(rect => rect.Pivot = Anchor.Center);

    /// <summary>Gives a text the clip in which it springs from a scale to its own size.</summary>
    private static SceneObject Popping(this SceneObject node, float fromScale, out Animator? animator)
    {
        var pop = new AnimationState(RaceUI.PopState, PopSeconds)
        {
            Sample = t => node.LocalScale = new Vector3(float.Lerp(fromScale, 1, Overshoot(t))),
        };
        return node.With(animator = new Animator(new AnimationState("Idle", 0), pop));

        static float Overshoot(float t) => 1 + (t - 1) * (t - 1) * (2.7f * t - 1);
    }
}
