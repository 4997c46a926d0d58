/*
 * Builds the equipment panel of the stable: two tabs on top, the item lists below, and at the foot
 * the item's name beside its effects. Build makes each slot's tab, list and name together, and
 * Slots then spreads them over the panel, with the two lists stacked in one place and the two
 * names in another. Which slot is selected is read from its list's Active flag: the tab's
 * highlight and the name follow it through ShownWhile. UIItemEquipSlotList gets the profiles of
 * both tabs and the effect labels.
 */
namespace Furlong.Content;

/// <summary>The horseshoe and feed slots: a tab for each, the selected slot's items, and what the one in use does.</summary>
internal static class EquipmentPanel
{
    private const float TabHeight = 48;
    /// <summary>
    /// A tab is at least two tiles and the gap between them wide: 2 × 52 + 5 = 109. A change to the
    /// tile size so moves the tabs too.
    /// </summary>
    private const float TileWidth = 52;
    private const float TileHeight = 68;
    private const float TileGap = 5;

    /// <summary>Holds a <see cref="UIItemEquipSlotList"/>. Made for a column of <see cref="StableCards.Width"/>.</summary>
    public static SceneObject Slots()
    {
        // Shoes come first and feed second, and this order carries through to the tabs and to
        // m_itemEquipList.
        Slot[] slots = [Build(eItem.Tyre, "item_shoe_slot"), Build(eItem.Nitro, "item_feed_slot")];
        var effects = BuffLabels.Effects(line => line.FontSize(16).RightAligned(), out var labels);
        // Shows while the first effect line is inactive. Effects must therefore fill the lines
        // from index 0, or this text would stand beside a real effect.
        var plain = Ui.Caption("equip_no_effect").RightAligned();
        return Ui.Panel(
                Ui.Row(TileGap, slots[0].Tab.Flex(), slots[1].Tab),
                Ui.Stack(slots.Select(slot => slot.List)).Height(TileHeight),
                Ui.Row(
                        8,
                        Ui.Stack(slots.Select(slot => slot.Name)).Height(40).Flex(),
                        Ui.Column(0, [.. effects, plain])
                    )
                    .Pad((4, 0))
                    .Height(40)
            )
            .Named("Equipment")
            .Pad((12, 12, 12, 8))
            .With(
                new UIItemEquipSlotList
                {
                    m_txtEffect = labels,
                    m_itemEquipList = [.. slots.Select(slot => slot.Tab.Require<UIItemEquipProfile>())],
                },
                new ShownWhile(plain, () => !effects[0].Active)
            );
    }

    private static Slot Build(eItem kind, string title)
    {
        // The same view drives the list and is known to the tab's profile, which is how a press on
        // the tab can reach its list.
        var view = new UIEquipItemScrollView { m_parentsType = (int)kind };
        // Starts hidden, and with it the highlight and the name. Code that changes the selection
        // has to switch just this object.
        var list = Ui.List(view, Axis.Horizontal, Ui.Row(TileGap), Tile).Hidden();
        var name = Ui.Text().FontSize(16).Wrapped().Hidden();
        var profile = new UIItemEquipProfile { m_equipScrollView = view };
        var selected = Selection().Cover().Hidden();
        // The highlight is the first child, so it lies behind the icon and the title.
        var tab = Ui.Row(4, selected, Ui.Icon(null, 32).Ref(out Picture icon), Ui.Text(title).FontSize(15).Bold())
            .Named(title)
            .With(new Panel { Radius = 10, Color = Palette.GreenMid })
            .Pad((4, 0))
            .Justify(Align.Center)
            .MinSize(2 * TileWidth + TileGap)
            .Height(TabHeight)
            .With(
                profile,
                profile.m_itemProfile = new UIItemProfile { m_imgIcon = icon, m_txtName = name.Require<Label>() },
                new ShownWhile(selected, () => list.Active),
                new ShownWhile(name, () => list.Active)
            )
            .OnClick(profile.OnClickSlot);
        // The three stay separate because Slots gives each a different parent.
        return new(tab, list, name);
    }

    private static SceneObject Tile()
    {
        static SceneObject AtFoot(SceneObject count) => count.Centered().Dock(Anchor.Bottom, 20, margin: 3);

        // Made before the tree, because the Ref calls below write straight into its fields while
        // the children are being built. The same object is then attached to the tile.
        var profile = new UIItemProfile();
        var frame = Selection();
        var mark = Corner("check", Palette.BrassLight, Palette.Ink);
        // Must be set before the tile is put together, since the field is read there as a child.
        profile.m_objEmpty = Ui.Stack(
            Ui.Box(Palette.GreenDeep.WithAlpha(0.55f), 10),
            Corner("plus", Palette.GreenLight, Palette.Cream)
        );
        // The order of the children is the order of drawing: the selection frame behind the icon,
        // the empty look over it, and the check mark on top. The check and the plus share the top
        // right corner, and the count and the endless sign share the foot.
        return Ui.Box(Palette.GreenLight, 10)
            .Named("Item")
            .WithChildren(
                frame,
                Ui.Icon(null, 40).At(Anchor.Top, y: -6).Ref(out profile.m_imgIcon),
                profile.m_objEmpty,
                AtFoot(Ui.Number(15)).Ref(out profile.m_txtCount),
                profile.m_objEndless = AtFoot(Ui.Number(18).Literal("∞")),
                mark
            )
            .Size(TileWidth, TileHeight)
            .With(
                profile,
                new UIEquipItemScrollItem
                {
                    m_proFile = profile,
                    m_select = frame,
                    m_curItemEffect = mark,
                }
            )
            .OnClick(profile.onItemInfo);
    }

    /// <summary>
    /// Gives a new object at each call, as the tabs and the tiles each need their own.
    /// </summary>
    private static SceneObject Selection() =>
        Ui.Box(Color.White, 10)
            .Set<Panel>(panel => (panel.From, panel.To) = (Color.Hex(0x4AA583), Palette.GreenLight))
            .Bordered(Palette.BrassLight, 2);

    private static SceneObject Corner(string icon, Color disc, Color glyph) =>
        Ui.Pill(disc)
            .WithChildren(Ui.Icon(icon, 12).Tint(glyph).At(Anchor.Center))
            .Size(18, 18)
            .At(Anchor.TopRight, -2, -2);

    private sealed record Slot(SceneObject Tab, SceneObject List, SceneObject Name);
}
