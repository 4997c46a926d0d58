namespace Furlong.Game;

/// <summary>How an offer is paid. Gold and Cash equal the item ids of gold and gems; Inapp rows are simply granted.</summary>
public enum eShopPrice
{
    Gold = 1,
    Cash = 2,
    Free = 3,
    Inapp = 4,
}
