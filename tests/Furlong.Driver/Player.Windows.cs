namespace Furlong.Driver;

public sealed partial class Player
{
    /// <summary>A scene with nothing in it but the canvases and a backdrop.</summary>
    public const string BlankScene = "Blank";

    /// <summary>The player's gold record.</summary>
    public LocalBaseItem Purse =>
        GameServer
            .getInstance()
            .request<S2C_GetItemList>(new C2S_GetItemList { parentsId = (int)eItem.Currency })
            ?.items.FirstOrDefault()
        ?? throw new InvalidOperationException("The player has no gold record.");

    /// <summary>A new game moved on to <see cref="BlankScene"/>, for trying windows and boxes by themselves.</summary>
    public static Player OnBlankScreen(Machine? machine = null)
    {
        machine ??= new Machine();
        var catalog = new Catalog(machine.Catalog);
        catalog.AddScene(BlankScene, () => [SceneUi.Build(new UIGameScene(), (eUIPos.Bottom, Ui.Turf()))]);

        var player = NewGame(machine with { Catalog = catalog });
        SceneHelper.instance.asyncLoad(BlankScene);
        player.WaitUntil(() => Stage.SceneName == BlankScene && SceneHelper.instance.isLoaded);
        player.WaitFrames(2);
        return player;
    }

    /// <summary>Presses the back key once it listens again, and waits for the window to have gone.</summary>
    public void GoBack()
    {
        WaitSeconds(0.5);
        Press(Key.Escape);
        WaitSeconds(0.3);
    }
}
