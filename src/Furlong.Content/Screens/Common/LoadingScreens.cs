/*
 * Builds the two loading screens, one for ordinary scene changes and one for races, under the
 * paths that their loaders name. Each builder makes its loader first, fills the loader's fields
 * while laying out the content, and lets Screen add the backdrop, the tip and the progress bar.
 * The loader is attached last, to a canvas that starts fully transparent.
 */
namespace Furlong.Content;

internal static class LoadingScreens
{
    /// <summary>Opacity per second.</summary>
    private const float FadeSpeed = 6;

    /// <summary>
    /// String table codes; Screen picks one each time it builds a screen, so the tip stays the same
    /// for as long as that screen lives.
    /// </summary>
    private static readonly string[] s_tips =
    [
        "loading_tip_rail",
        "loading_tip_bump",
        "loading_tip_sprint",
        "loading_tip_finish",
        "loading_tip_gear",
        "loading_tip_jockey",
    ];

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(GameSceneLoader.ScreenPath, Lobby);
        catalog.AddTemplate(RaceSceneLoader.ScreenPath, Race);
    }

    private static SceneObject Lobby()
    {
        var loader = new UIGameSceneLoader();
        return Screen(
            loader,
            Ui.Logo(560).At(Anchor.Center, y: 64),
            Ui.Caption().Ref(out loader.m_version).At(Anchor.BottomRight, -Ui.Margin, 16),
            loader.m_debug = Ui.Tag(null, Palette.Red).Literal("DEBUG").At(Anchor.TopLeft, Ui.Margin, -Ui.Margin)
        );
    }

    private static SceneObject Race()
    {
        var loader = new UIRaceSceneLoader();
        // The paper has the same anchor and offset as the logo and starts hidden, so the logo
        // holds the place until the paper is shown.
        loader.m_paper = RacePaper.Build(loader).At(Anchor.Center, y: 56);
        return Screen(loader, Ui.Logo(440).At(Anchor.Center, y: 56), loader.m_paper);
    }

    private static SceneObject Screen(UISceneLoader loader, params IEnumerable<SceneObject> content)
    {
        (loader.m_fadeInSpeed, loader.m_fadeOutSpeed) = (FadeSpeed, FadeSpeed);
        var footer = Ui.Column(
                16,
                Ui.Row(12, Ui.Tag("loading_tip", Palette.Brass), Ui.Text(Rng.Cosmetic.Pick(s_tips)))
                    .Justify(Align.Center),
                Ui.ProgressBar(Palette.Brass).Ref("Bar", out loader.m_progressBar)
            )
            .Width(760)
            .At(Anchor.Bottom, y: 64);
        // Opacity starts at 0, and at a speed of 6 per second a full fade takes about 0.17
        // seconds.
        return Ui.Canvas(SceneUi.LoadingOrder, [Ui.Turf(), .. content, footer])
            .Named("LoadingScreen")
            .With(loader.m_canvasGroup = new UiGroup { Alpha = 0 }, loader);
    }
}
