namespace Furlong.Game;

/// <summary>The shop's pages, which are also the ids of their tab buttons.</summary>
public enum eShopTab
{
    Currency = 1,
    Box = 2,
    Vehicle = 3,
    Rider = 4,
    Item = 5,
}
