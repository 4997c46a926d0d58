namespace Furlong.Content;

/// <summary>The lobby: the stable yard with the player's horse, under the menu and the top bar.</summary>
internal static class Lobby
{
    private const float ShadowDistance = 32;

    /// <summary>The share of the yard's own viewing distance at which the horse fills the room between the panels.</summary>
    private const float Closeness = 0.88f;

    private static readonly Vector3 s_gaze = new(0.1f, 1.36f, 0);

    public static IEnumerable<SceneObject> Scene()
    {
        var slot = new SceneObject("HorseSlot") { LocalEuler = new(0, StableYard.HorseYaw, 0) }.With(
            new TouchRotateObject()
        );
        var cutSceneSlot = new SceneObject("CutSceneSlot");
        var menu = new MenuManager();
        return
        [
            new SceneObject("Sound").With(new SoundManager()),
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
        var view = new SceneObject("Camera")
        {
            Tag = Camera.MainTag,
            LocalPosition = StableYard.CameraPosition * new Vector3(1, 1, Closeness),
        };
        view.LookAt(s_gaze);
        var camera = new Camera { ShadowDistance = ShadowDistance };
        return view.With(camera, new ScaleWithScreens(camera), new AudioListener());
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
        return SceneUi.Build(scene, (eUIPos.Bottom, LobbyPanels.Menu(panel)), (eUIPos.Top, topBar));
    }

    /// <summary>On a narrow screen the view widens as the canvas does, so the horse stays between the panels.</summary>
    private sealed class ScaleWithScreens(Camera camera) : Component
    {
        protected override void OnEnable() => OnLateUpdate();

        protected override void OnLateUpdate()
        {
            float growth = UiSystem.Current.Size.Y / UiSystem.ReferenceSize.Y;
            float halfHeight = MathF.Tan(StableYard.FieldOfView / 2 * MathX.DegToRad) * growth;
            camera.FieldOfView = 2 * MathF.Atan(halfHeight) * MathX.RadToDeg;
        }
    }
}
