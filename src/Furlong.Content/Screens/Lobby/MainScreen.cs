/*
 * Registers and builds the template of the lobby's main window. Build lays out three blocks,
 * collects the components inside them through Ref, and hands them all to a new UILobbyMainWindow
 * at the end, which AsWindow attaches to the tree. Register only passes Build to the catalog under
 * a path, so the path must match the one by which the window is asked for.
 */
namespace Furlong.Content;

/// <summary>The lobby's main window: the horse's card on the left, offers on the right, and the middle left to the horse.</summary>
internal static class MainScreen
{
    private const float RightWidth = 288;
    private const float BoardWidth = 272;
    private const int BoardRows = 6;

    public static void Register(Catalog catalog) => catalog.AddTemplate("UI/UILobbyMainWindow", Build);

    private static SceneObject Build()
    {
        // Each Ref picks out a part by the type of its variable, so the card must contain a label,
        // a grade and a bar manager.
        var horse = StableCards.Horse().Ref(out Label name).Ref(out UIHorseGrade grade).Ref(out UIBarManager bars);
        var equipment = EquipmentPanel.Slots().Ref(out UIItemEquipSlotList slots);
        var left = Ui.Column(8, horse, equipment)
            .Width(StableCards.Width)
            .At(Anchor.TopLeft, Ui.Margin, -Ui.HeaderHeight);

        // The window doesn't exist yet at this point, so the click handler receives it by type.
        var present = Ui.Button("lobby_present", icon: "gift", style: ButtonStyle.Light)
            .OnClick<UILobbyMainWindow>(window => window.onPresent());
        // The two inner columns are left empty here and given to the window as parents for its
        // offers, with OfferScreens.Card as the item to show in them.
        var right = Ui.Column(8, Ui.Column(8).Ref(out var horseOffers), Ui.Column(8).Ref(out var otherOffers), present)
            .Width(RightWidth)
            .At(Anchor.TopRight, -Ui.Margin, -Ui.HeaderHeight);

        // Starts 8 to the right of the horse's card, so its offset follows StableCards.Width.
        var board = Ui.Panel(
                Ui.Caption("lobby_top_rank"),
                Ui.Column(4, Enumerable.Range(0, BoardRows).Select(_ => RankRows.Leader()))
            )
            .Pad(12)
            .Width(BoardWidth)
            .At(Anchor.TopLeft, Ui.Margin + StableCards.Width + 8, -Ui.HeaderHeight);

        return Ui.Stack(left, right, board)
            .AsWindow(
                new UILobbyMainWindow
                {
                    m_openSfxId = eSfxId.None,
                    m_closeSfxId = eSfxId.None,
                    m_txtVehicleName = name,
                    m_vehicleGrade = grade,
                    m_barManager = bars,
                    m_equipList = slots,
                    m_itemBundleShopParent = horseOffers,
                    m_currencyBundleShopParent = otherOffers,
                    m_itemInstance = OfferScreens.Card,
                    m_presentButton = present,
                    m_ranking = board,
                    m_rankList = board.GetAllInChildren<UIRaceResultHorse>(),
                }
            );
    }
}
