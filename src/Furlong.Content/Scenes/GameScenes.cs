/*
 * Builds the scenes between launch and lobby as sequences of root objects and gives the catalog a
 * builder for each. The first scene lists the singletons and the locale plugin ahead of its own
 * script. The other title scenes pair a world script with a UI script through Passage, which puts
 * both over the same turf and logo. The lobby comes ready-made from Lobby, and Register passes the
 * catalog on to MainScreen as well.
 */
namespace Furlong.Content;

/// <summary>The scenes on the way from launch to the lobby.</summary>
internal static class GameScenes
{
    private const int SingleEffectSources = 6;

    /// <summary>Every language of the string table; one that no installed face draws falls back to English.</summary>
    private static readonly eLanguage[] s_languages = Enum.GetValues<eLanguage>();

    public static void Register(Catalog catalog)
    {
        // This scene's key comes from GameContent, while the scenes below are keyed by the name of
        // their eScene member, so renaming a member changes its key too.
        catalog.AddScene(GameContent.FirstScene, First);
        catalog.AddScene(nameof(eScene.Start), () => Passage(new StartScene(), new UIStartScene()));
        catalog.AddScene(nameof(eScene.ReStart), () => Passage(new RestartScene(), new UIRestartScene()));
        catalog.AddScene(
            nameof(eScene.AppTrackingTransparency),
            () => Passage(new GameScene(), new UIAppTrackingTransparencyScene())
        );
        catalog.AddScene(nameof(eScene.Lobby), Lobby.Scene);
        MainScreen.Register(catalog);
    }

    /// <summary>The singletons come first, so that they exist when the scene's scripts wake.</summary>
    private static IEnumerable<SceneObject> First()
    {
        // One plugin instance serves twice: it sits on a root object of its own, and InitScene
        // gets a reference to it. A second instance for either place would leave the script
        // holding a plugin that is not in the scene.
        var locale = new LocalePlugin { m_validLanguages = [.. s_languages], m_canDraw = ScriptFonts.Choose };
        return
        [
            .. Singletons(),
            Root(locale),
            .. Passage(new InitScene { m_localePlugin = locale }, new UIInitScene()),
        ];
    }

    private static IEnumerable<SceneObject> Singletons() =>
        [
            Root(new GamePlayerPrefsHelper()),
            Root(new CoroutineHelper()),
            Root(new GameMsgHelper()),
            Root(new GameServer()),
            Root(new GameCoolTimeHelper()),
            Root(new GameSceneHelper()),
            Root(new GameResourceHelper { m_spriteAtlas = ["Art/Flags", "Art/Avatars"] }),
            Root(new PoolHelper()),
            Sound(),
            Root(new GameVibrationHelper()),
            WeatherRig.Profiles(),
            Root(new GameUIHelper()),
            Root(new AndroidBackButton()),
            Root(new GameCutSceneHelper()),
            Root(new UINotificationHelper()),
            Root(new GameSocialHelper()),
            Root(new GameAdHelper()),
            Root(new GameNotificationHelper()),
        ];

    private static SceneObject Sound()
    {
        // The root is made before the helper because the initializer adds every audio source to
        // it: one for music, one shared and six single, eight in all. With then attaches the
        // helper once its fields are filled.
        var root = new SceneObject(nameof(GameSoundHelper));
        return root.With(
            new GameSoundHelper
            {
                m_bgm = root.Add(new AudioSource()),
                m_shareSfx = root.Add(new AudioSource()),
                m_singleSfxes = [.. Enumerable.Range(0, SingleEffectSources).Select(_ => root.Add(new AudioSource()))],
            }
        );
    }

    /// <summary>A scene that only shows the title while its script works.</summary>
    private static IEnumerable<SceneObject> Passage(WorldScene world, UIScene ui) =>
        [Root(world), SceneUi.Build(ui, (eUIPos.Bottom, Ui.Stack(Ui.Turf(), Ui.Logo(560).At(Anchor.Center, y: 64))))];

    /// <summary>
    /// The object is named after the component's runtime type, so Root(new GameServer()) yields an
    /// object called GameServer.
    /// </summary>
    private static SceneObject Root(Component component) => new SceneObject(component.GetType().Name).With(component);
}
