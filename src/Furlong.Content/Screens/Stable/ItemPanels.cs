/*
 * Registers two templates for a piece of equipment: a panel with its stats and actions, and a
 * dialog for upgrading it. Both build their objects first and then hand them to a component,
 * UIItemInfo or UIItemUpgrade, which holds them as fields. Showcase and UpgradeButtons are shared
 * recipes, called once for each panel, so the two never share an object.
 */
namespace Furlong.Content;

/// <summary>The detail panel and the upgrade window of a piece of equipment. No screen opens them.</summary>
internal static class ItemPanels
{
    public const string InfoPath = "UI/UIItemInfo";
    public const string UpgradePath = "UI/UIItemUpgrade";

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(InfoPath, Info);
        catalog.AddTemplate(UpgradePath, Upgrade);
    }

    private static SceneObject Info()
    {
        var upgrades = UpgradeButtons();
        // Two looks of one button, the live one at index 0 and the greyed one at index 1. The
        // array goes both into the layout and to m_buttonEquip, so a reorder changes what each
        // index means there. The clicks name UIItemInfo by type because the component is not made
        // until the end of the method.
        SceneObject[] equip =
        [
            Ui.PrimaryButton("equip_use").OnClick<UIItemInfo>(info => info.clickEquip()),
            Ui.Button("equip_use").Disabled().Hidden(),
        ];
        var owned = Ui.Column(8, [Ui.Caption("equip_owned").Centered(), .. equip]);
        var missing = Ui.Column(
            8,
            Ui.Caption("equip_not_owned").Centered(),
            Ui.PrimaryButton("lobby_shop").OnClick<UIItemInfo>(info => info.onClickNotHolding())
        );
        // The component gets two handles on this button: the object as m_objBuy, to show or hide
        // it, and the switch as m_buyPossibleButton.
        var buy = Ui.Button("common_buy")
            .OnClick<UIItemInfo>(info => info.openGoToShopMsgBox())
            .Switchable(out var buySwitch);
        // The whole column starts hidden, and some parts are hidden again on their own. Showing
        // m_select therefore brings up the name, the stats and the owned part, while missing,
        // upgrade and buy each have to be switched on separately.
        var details = Ui.Column(
            8,
            Ui.Heading().Centered().Ref(out Label name),
            Ui.Text().Centered().Tint(Palette.Good).Ref(out Label first),
            Ui.Text().Centered().Tint(Palette.Good).Ref(out Label second),
            Ui.Caption().Centered().Ref(out Label basis),
            owned,
            missing.Hidden(),
            Ui.Column(0, upgrades).Hidden().Ref(out var upgrade),
            buy.Hidden()
        );
        return Ui.Card(Showcase().Ref(out UIItemProfile profile), details.Hidden())
            .Width(StableCards.Width)
            .At(Anchor.Center)
            .With(
                new UIItemInfo
                {
                    m_proFile = profile,
                    m_select = details,
                    m_objUpgrade = upgrade,
                    m_objBuy = buy,
                    m_buyPossibleButton = buySwitch,
                    m_buttonUpgrade = upgrades,
                    m_buttonEquip = equip,
                    m_hording = owned,
                    m_notHording = missing,
                    m_name = name,
                    m_stat1 = first,
                    m_stat2 = second,
                    m_baseStat = basis,
                }
            );
    }

    private static SceneObject Upgrade()
    {
        // The dialog and m_buttonState share this array. Entries 1 and 2 start hidden, so until
        // the state is set the greyed button at index 0 is the one in view.
        var buttons = UpgradeButtons();
        // Kept in a variable because it goes to two places: into the showcase, and to the
        // component as m_upgradeEffect.
        var sparkle = Ui.Stars(28).At(Anchor.Top, y: -8);
        return Ui.Dialog(
                "equip_upgrade",
                440,
                Showcase().WithChildren(sparkle).Ref(out UIItemProfile profile),
                Ui.Heading().Centered().Ref(out Label name),
                Ui.Actions(buttons)
            )
            .Closable()
            .AsWindow(
                new UIItemUpgrade
                {
                    m_proFile = profile,
                    m_buttonState = buttons,
                    m_name = name,
                    m_upgradeEffect = sparkle,
                }
            );
    }

    /// <summary>
    /// The profile sits on the alcove itself, which is how both callers can pick it up with Ref on
    /// the returned object. Adding children first, as Upgrade does, leaves that object the same.
    /// </summary>
    private static SceneObject Showcase() =>
        Ui.Alcove(Ui.Icon("horseshoe", 96).At(Anchor.Center).Ref(out Picture icon))
            .Height(144)
            .With(new UIItemProfile { m_imgIcon = icon });

    /// <summary>Impossible, possible, and at the top level.</summary>
    private static SceneObject[] UpgradeButtons() =>
        [
            Ui.Button("equip_upgrade").Disabled(),
            Ui.Button("equip_upgrade").Hidden(),
            Ui.Button("common_max").Disabled().Hidden(),
        ];
}
