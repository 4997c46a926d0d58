/*
 * Fills ItemHelper with hand-made jockeys, and a rig with edited equipment rows, then checks which
 * records the lookups return and how buffs are summed.
 */
namespace Furlong.Tests;

public class ItemHelperTests
{
    [Fact]
    public void Shop_lists_go_by_grade_and_owned_lists_skip_all_stock()
    {
        static LocalMyRider Jockey(int grade, eItemEvent sale) =>
            new()
            {
                grade = grade,
                subEvent = sale,
                itemEvent = sale == eItemEvent.None ? sale : eItemEvent.Shop,
            };
        LocalMyRider[] held =
        [
            Jockey(3, eItemEvent.ShopSold),
            Jockey(2, eItemEvent.SpecialSold),
            Jockey(1, eItemEvent.ShopSoldOut),
            Jockey(1, eItemEvent.ShopSold),
            Jockey(2, eItemEvent.None),
        ];
        var items = new ItemHelper();
        items.addRange(held);
        // A second add of the same jockey must not count twice: index 0 finds it below and index 1
        // finds nothing.
        items.add(held[4]);

        // Sold-out stock stays listed and equal grades keep their added order, while SpecialSold
        // is left out although its itemEvent is Shop too.
        Assert.Equal([held[2], held[3], held[0]], items.getNormalShopRiderByEvent(eItemEvent.Shop));
        Assert.Same(held[4], items.findSelectRiderByCount(0));
        Assert.Null(items.findSelectRiderByCount(1));
        Assert.Null(items.findRiderByGrade(3));
        Assert.False(items.isExist(""));
    }

    [Fact]
    public void Equipment_effects_of_one_kind_add_up()
    {
        // Shoes and Feed give 2.5 each, so 5; id 9999 adds nothing.
        using var rig = new ServerRig(1, new("Item_Equip", 0, "effectType", 1), new("Item_Equip", 0, "statValue", 2.5));
        Assert.Equal(new() { [eBuff.StatusSpeed] = 5 }, rig.Items.getBuff([ServerRig.Shoes, 9999, ServerRig.Feed]));
    }
}
