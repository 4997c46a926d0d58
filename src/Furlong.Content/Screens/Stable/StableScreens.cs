/*
 * Builds two windows on a clear page and hands the catalog the methods that make them. The stable
 * window gets its pages, tabs and equipment from StableCards.Paddock, after which a record panel
 * is hung on each page and the closing button on the whole. The jockey window is put together here
 * from a single card, the arrows and the same closing button. Controls are tied to their window as
 * they are built: actions go in as delegates, and labels come out through Ref and out arguments
 * into the window's fields.
 */
namespace Furlong.Content;

/// <summary>The horse and jockey windows. Both leave the middle to the horse and jockey in the yard.</summary>
internal static class StableScreens
{
    private const float RightWidth = 288;
    private const int PortraitWidth = 272;
    /// <summary>
    /// Also the height of the alcove round the portrait, whereas the width only shapes the texture.
    /// </summary>
    private const int PortraitHeight = 320;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(eResource.UILobbyVehicleSelectWindow, Stable);
        catalog.AddTemplate(eResource.UILobbyRiderSelectWindow, Jockeys);
        ItemPanels.Register(catalog);
    }

    private static SceneObject Stable()
    {
        var window = new UILobbyVehicleSelectWindow();
        // This must come first: it creates the jockey picker and names the two pages that the
        // lines below look up.
        var paddock = StableCards.Paddock(window);
        // The record is a child of the page, not of the window, so each tab has its own prizes,
        // price and sale.
        paddock.Part("HorsePage").AddChild(Record(window.onSell, out window.m_textPrize, out window.m_txtCost));
        paddock
            .Part("JockeyPage")
            .Ref(out UILobbyRiderSelect picker)
            .AddChild(Record(picker.onSell, out picker.m_textPrize, out picker.m_txtCost));
        return Ui.ClearPage("stable_title", paddock.WithChildren(Done(window.onModeSelect))).AsWindow(window);
    }

    private static SceneObject Jockeys()
    {
        var window = new UILobbyRiderSelectWindow();
        // One and a half times the portrait's measures, 408 by 480. The picture and the
        // UIJockeyPortrait must share this one texture, as the one shows what the other is given
        // to draw on.
        var texture = new RenderTexture(PortraitWidth * 3 / 2, PortraitHeight * 3 / 2);
        var portrait = Ui.Image()
            .Set<Picture>(picture => picture.Texture = texture)
            .With(window.m_portrait = new UIJockeyPortrait { m_renderTexture = texture });
        var card = Ui.Panel(
            StableCards.JockeyName().Ref(out UIRacerName name),
            Ui.Alcove(portrait).Height(PortraitHeight),
            Ui.Paragraph().FontSize(17).MinSize(0, 64).Ref(out name.m_txtDescription),
            Ui.Button("stable_skills", window.onShowSkills, "star", ButtonStyle.Light).Height(48),
            Sell(window.onSell)
        );
        window.m_name = name;
        return Ui.ClearPage(
                "lobby_jockeys",
                Ui.Stack(
                        StableCards.Left(card, 0),
                        StableCards.Arrows(
                            window.onNegativeCarIndex,
                            window.onPositiveCarIndex,
                            out window.m_txtSelect
                        ),
                        Done(window.onModeSelect)
                    )
                    .Flex()
            )
            .AsWindow(window);
    }

    /// <summary>The places won, the price that they make, and the button that takes it.</summary>
    private static SceneObject Record(Action onSell, out Label[] prizes, out Label? cost)
    {
        // The list is made at once because it is read twice, for the labels and for the row. A
        // lazy query would build the wells again, and the window would then write to labels that
        // are not on the screen.
        var places = Enumerable
            .Range(1, 3)
            .Select(place =>
                Ui.Well(Ui.Image($"medal_{place}").Height(44), Ui.Number(24).Centered()).Pad((4, 8)).Flex()
            )
            .ToList();
        // In the order of the medals, so index 0 is the label beside medal_1.
        prizes = [.. places.Select(place => place.Require<Label>())];
        return Ui.Panel(
                Ui.Heading("stable_record").Height(32),
                Ui.Row(8, places),
                Ui.Row(
                        6,
                        Ui.Caption("stable_value").Flex(),
                        Ui.Icon("gold", 28),
                        Ui.Number(24).Tint(Palette.BrassLight).Named("Price").Ref(out cost)
                    )
                    .Height(40),
                Sell(onSell)
            )
            .Width(RightWidth)
            .At(Anchor.TopRight);
    }

    private static SceneObject Sell(Action onSell) => Ui.Button("common_sell", onSell, "sell").Named("Sell").Height(48);

    private static SceneObject Done(Action onDone) =>
        Ui.PrimaryButton("stable_done", onDone, "check").Size(RightWidth, 64).At(Anchor.BottomRight);
}
