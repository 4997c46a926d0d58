/*
 * Opens message boxes straight from code, without the clicks that would lead to them, and has each
 * looked at. Box runs an opener, stops under the name "box-" plus the given one and closes the
 * current window, so the opener must leave its box as that window. The two cards, the toast and
 * the quit box do not go through Box, as they end in other ways.
 */
namespace Furlong.Driver;

public sealed partial class ScreenTour
{
    /// <summary>The boxes that no path of the tour leads to, opened directly.</summary>
    private void Boxes()
    {
        Box("pause", () => Windows.openPauseMsgBox());
        Box("no-gold", () => Windows.openCurrencyMsgBox(eProtocolError.NotEnoughGold));
        Box(
            "present",
            () => Windows.openCenterMsgBox(StringHelper.get("common_get_reward"), "300", eResource.UIMsgBoxGet)
        );
        Box(
            "longest",
            () =>
                Windows.openCenterMsgBoxFromCode(
                    "common_game_data",
                    "system_save_unreadable",
                    eResource.UIMsgBoxCommonWithClose
                )
        );
        Box(
            "backup-offer",
            () =>
                Windows.openOkCancelMsgBox(
                    StringHelper.get("common_information"),
                    StringHelper.get(
                        "system_save_unreadable_backup",
                        SocialCloud.toShownTime("Dec 18, 2026(23:02:03)")
                    ),
                    eResource.UIMsgBoxCommon,
                    null
                )
        );
        // The price is set after opening, since OpenTrade fills in the title, body and type but no
        // currency.
        Box(
            "price",
            () => OpenTrade<UIGameMsgBoxCurrency>(eResource.UIMsgBoxCurrency)?.setCurrency(eCurrency.Gold, 1200)
        );
        Box("expansion", () => OpenTrade<UIMsgBox>(eResource.UIMsgBoxExpansion));
        foreach (string path in new[] { AdCard.TemplatePath, ConsentCard.TemplatePath })
        {
            // A card is built from its template and not opened as a window, so it is destroyed
            // here instead of closed through the window helper.
            var card = Assets.Require<Template>(path).Instantiate();
            Stop($"box-{Path.GetFileName(path).ToLowerInvariant()}");
            card.Destroy();
        }

        Windows.showToast(null, StringHelper.get("system_ads_fail"), false);
        Stop("toast");
        player.Press(Key.Escape);
        Stop("box-quit");
        player.GoBack();
    }

    private void Box(string name, Action open)
    {
        open();
        Stop($"box-{name}");
        // Closing and then waiting keeps this box out of the next picture.
        UIHelper.instance.windowHelper.getCurrentWindow()?.onClose();
        player.WaitSeconds(SecondsToSettle);
    }

    private static T? OpenTrade<T>(eResource id)
        where T : UIMsgBox =>
        Windows.openMsgBoxWithData<T>(
            GameUIHelper.address(
                new UIMsgBoxData
                {
                    title = StringHelper.get("system_horse_sell"),
                    body = StringHelper.get("common_item_refresh_msg"),
                    type = UIMsgBox.eType.OkCancel,
                },
                id
            )
        );
}
