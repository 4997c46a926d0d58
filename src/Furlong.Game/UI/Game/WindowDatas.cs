namespace Furlong.Game;

/// <summary>The data of a window that browses or shows the player's horses or jockeys.</summary>
public abstract class UIRacerWindowData : UIGameWindowData
{
    /// <summary>The index to start from.</summary>
    public int carIndex;
    public SceneObject? carSpawnLocation;
    public Action? cbRace;
}

public class UILobbyMainWindowData : UIRacerWindowData;

public class UILobbyVehicleSelectWindowData : UIRacerWindowData;

public class UILobbyRiderSelectWindowData : UIRacerWindowData;

public class UIRaceStartingGridWindowData : UIRacerWindowData;

public class UIRaceResultWindowData : UIRacerWindowData;

public class UILobbyTrackSelectWindowData : UIGameWindowData
{
    public int trackIndex;
    public Action? cbRace;
}

public class UIOptionWindowData : UIGameWindowData;

public class UIShopWindowData : UIGameWindowData
{
    public eShopCategory eCategory = eShopCategory.Currency;
    public eItemShopTab itemShopTab;
}

public class UIItemBundleProfileWindowData : UIGameWindowData
{
    /// <summary>The offer to show first.</summary>
    public string bundleUuid = "";
    public Action<eItemEvent, object?>? cbReturnItemEvent;
}
