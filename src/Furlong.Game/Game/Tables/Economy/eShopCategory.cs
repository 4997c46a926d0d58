namespace Furlong.Game;

/// <summary>The shop page that a Shop row belongs to.</summary>
public enum eShopCategory
{
    Currency = 1,
    Box = 2,
    Tyre = 3,
    Nitro = 4,
    Bundle = 5,
    Rider = 6,
    Ticket = 7,
}
