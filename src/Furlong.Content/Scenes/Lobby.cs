namespace Furlong.Content;

/// <summary>The lobby: the stable yard with the player's horse, under the menu and the top bar.</summary>
internal static class Lobby
{
    private const float ShadowDistance = 32;

    public static IEnumerable<SceneObject> Scene()
    {
        var slot = new SceneObject("HorseSlot") { LocalEuler = new(0, StableYard.HorseYaw, 0) }.With(
            new TouchRotateObject()
        );
        var cutSceneSlot = new SceneObject("CutSceneSlot");
        var menu = new MenuManager();
        return
        [
            new SceneObject("World")
                .With(
                    new LobbyScene { m_objSlot = slot, m_objSlotCutScene = cutSceneSlot },
                    new SoundPlayer { m_bgmId = eBgmId.Farm_01 }
                )
                .WithChildren(slot, cutSceneSlot),
            StableYard.Build(),
            WeatherRig.SceneLighting(StableYard.SunRotation),
            View(),
            Screens(menu),
            new SceneObject("Menu").With(new DataLoader(), menu),
        ];
    }

    private static SceneObject View()
    {
        var view = new SceneObject("Camera") { Tag = Camera.MainTag, LocalPosition = StableYard.CameraPosition };
        view.LookAt(StableYard.CameraTarget);
        return view.With(
            new Camera { FieldOfView = StableYard.FieldOfView, ShadowDistance = ShadowDistance },
            new AudioListener()
        );
    }

    private static SceneObject Screens(MenuManager menu)
    {
        var panel = new UILobbyMenuPanel();
        var topBar = LobbyPanels.Top(out var top);
        var scene = new UILobbyScene
        {
            m_menuUI = menu,
            m_menu = panel,
            m_top = top,
        };
        return SceneUi.Build(scene, (eUIPos.Bottom, LobbyPanels.Menu(panel)), (eUIPos.Tutorial, topBar));
    }
}
