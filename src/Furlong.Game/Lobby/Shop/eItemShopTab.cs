/*
 * Names the equipment page's sub-tabs, with None leaving its list unmoved.
 */
namespace Furlong.Game;

public enum eItemShopTab
{
    None,
    Tyre,
    Nitro,
}
