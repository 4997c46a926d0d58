namespace Furlong.Content;

/// <summary>The lobby: the stable yard with the player's horse, under the menu and the top bar.</summary>
internal static class Lobby
{
    public static IEnumerable<SceneObject> Scene()
    {
        var world = new LobbyScene
        {
            m_objSlot = new SceneObject("Slot").With(new TouchRotateObject()),
            m_objSlotCutScene = new SceneObject("CutSceneSlot"),
        };
        var menu = new MenuManager();
        var ui = new UILobbyScene
        {
            m_menuUI = menu,
            m_menu = new UILobbyMenuPanel(),
            m_block = new SceneObject(),
        };
        return
        [
            new SceneObject("World")
                .With(world, new SoundPlayer { m_bgmId = eBgmId.Farm_01 })
                .WithChildren(world.m_objSlot, world.m_objSlotCutScene),
            new SceneObject("UI").With(ui, ui.m_menu),
            new SceneObject("Menu").With(new DataLoader(), menu),
        ];
    }
}
