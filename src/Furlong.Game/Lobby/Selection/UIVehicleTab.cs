namespace Furlong.Game;

public enum eVehicleTab
{
    Vehicle = 1,
    Rider = 2,
}

/// <summary>The bar that switches between a horse page and a jockey page; its ids are <see cref="eVehicleTab"/>.</summary>
public class UIVehicleTab : UITab;

public class UIVehicleTabItem : UITabItem
{
    public void openItemTab() => onClick();
}
