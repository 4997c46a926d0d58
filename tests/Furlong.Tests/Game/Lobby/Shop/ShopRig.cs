/*
 * Gives the shop tests a customer with known gold and reads back what came of a visit. NewCustomer
 * edits the catalog before the game starts on it, then waits for stock; AskForShop opens the
 * window by message.
 */
using System.Globalization;

namespace Furlong.Tests;

internal static class ShopRig
{
    public const int StartGold = 20_000;

    /// <summary>A new game with gold to spend, whose shops have had their first stock.</summary>
    public static Player NewCustomer(params TableEdit[] edits)
    {
        var catalog = new Catalog(GameContent.Catalog);
        Array.ForEach(edits, edit => edit.ApplyTo(catalog));
        return NewCustomer(catalog);
    }

    public static Player NewCustomer(Catalog catalog)
    {
        var player = Player.NewGame(new Machine { Catalog = catalog });
        player.SetGold(StartGold);
        player.WaitSeconds(3);
        return player;
    }

    /// <summary>
    /// Takes digits and thousands separators, so "1,250" gives 1250; a sign, a space or a decimal
    /// point throws.
    /// </summary>
    public static int Figure(Label label) => int.Parse(label.Text, NumberStyles.AllowThousands);

    public static string Analytics(Player player) =>
        System.Text.Encoding.UTF8.GetString(
            player.Machine.Files.Contents.GetValueOrDefault(
                Path.Combine(player.Machine.DataFolder, LocalAnalytics.FileName)
            ) ?? []
        );

    public static void AskForShop(Player player, eShopCategory category, eItemShopTab subTab = eItemShopTab.None)
    {
        // The wait ends at once if a shop is already open, so close that one first.
        GameMsgHelper.instance.add(new GotoShop(category, subTab));
        player.WaitUntil(() => player.Shop is not null);
    }
}
