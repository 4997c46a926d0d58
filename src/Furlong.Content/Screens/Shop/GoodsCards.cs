/*
 * Builds a shop card for equipment and one for currency, each from an Offer that makes the shared
 * pieces and wires them into one Views object. The card method places the offer's Name, Goods,
 * Description and Till in its own layout, then hands Views to its scroll item, which so reaches
 * the pieces wherever they ended up. Each offer serves one card, since its objects go into that
 * card's tree.
 */
namespace Furlong.Content;

/// <summary>The cards of what the Shop table sells: equipment and gold.</summary>
internal static class GoodsCards
{
    /// <summary>
    /// Public because the gold page gives its list this same width, so that one card fills the
    /// view.
    /// </summary>
    public const float CurrencyWidth = 504;

    private const float EquipmentWidth = 256;
    private const float TitleHeight = 48;

    public static SceneObject Equipment()
    {
        var offer = new Offer();
        // It runs on above the cards that follow, which have no title, and keeps to the view while its group is in it.
        var title = Ui.Row(16, Ui.Heading().Tint(Palette.BrassLight), Ui.Caption("shop_equipment_use"))
            .At(Anchor.Left, 4)
            .ClickThrough()
            .With(new StickyHeading());
        // The grade component handed out here also goes to the scroll item below. When it raises
        // its shown event, the showcase is relit in the grade's colour.
        var card = Ui.Card(
            CardParts.GradedShowcase(offer.Goods, out var grade).Flex(),
            offer.Name.FontSize(22),
            Ui.Column(0, BuffLabels.Effects(line => line.Centered(), out var effects)),
            offer.Description.FontSize(15).Height(60),
            Ui.Divider(),
            Ui.Row(8, Ui.Caption("shop_owned").Flex(), Ui.Number(20).Ref(out Label owned)),
            offer.Till
        );
        // The title stands in a band of its own above the card, and StickyHeading measures from
        // that band's left edge. The band takes its 48 of height even when the title is hidden, so
        // cards with and without a title line up.
        return Ui.Column(0, Ui.Stack(title).Height(TitleHeight), card.Flex())
            .Width(EquipmentWidth)
            .With(
                new UIItemShopScrollItem
                {
                    m_views = offer.Views,
                    m_userCount = owned,
                    m_effect = effects,
                    m_title = title.Require<Label>(),
                    m_titleObject = title,
                    m_itemGrade = grade,
                }
            );
    }

    public static SceneObject Currency()
    {
        var offer = new Offer();
        // Built without text. The scroll item gets both the tag and its label, to show the one and
        // fill the other.
        var sale = Ui.Tag(null, Palette.Red).At(Anchor.TopRight, -12, -12);
        return Ui.Card(
                CardParts.Showcase(offer.Goods, Palette.Sky).WithChildren(sale).Flex(),
                offer.Name.FontSize(28).Height(40),
                offer.Description.FontSize(18).Height(48),
                offer.Till
            )
            .Width(CurrencyWidth)
            .With(new UICurrencyShopScrollItem { m_views = offer.Views, m_sale = new(sale, sale.Require<Label>()) });
    }

    /// <summary>The pieces that every such card has, for it to arrange.</summary>
    private sealed class Offer
    {
        /// <summary>
        /// Name and Description are set by their initializers, which run before this body, so their
        /// labels can be required for Views below.
        /// </summary>
        public Offer()
        {
            Goods = Ui.Stack(
                Ui.Image().Inset((16, 32, 16, 4)).Ref(out Picture icon),
                Ui.Chip(Ui.Number(20).Ref(out Label count)).At(Anchor.BottomRight, -8, 8)
            );
            var priced = CardParts.BuyButton(out var coin, out var price);
            // The button is the ready look itself, so no ad can be started while the row counts down.
            var ready = CardParts.Buys(Ui.AdButton("common_watch_ad"));
            var waiting = Ui.Chip(
                    Ui.Icon("clock", 32),
                    Ui.Caption("shop_free_again").FontSize(17),
                    Ui.Number().Ref(out Label time)
                )
                .Height(Ui.ButtonHeight);
            // Both looks share one column, so the free offer is a single entry in stateObjs, while
            // the change between ad button and countdown goes on inside it through m_FreeParent
            // and m_coolTimeParent.
            var free = Ui.Column(0, ready, waiting.Hidden());
            var gift = CardParts.Buys(Ui.PrimaryButton("common_claim"));
            Till = Ui.Column(0, priced, free, gift);
            // In stateObjs the position is what tells the entries apart: 0 and 1 are both the
            // price button, 2 is the ad column and 3 the claim button. Keep the order and the
            // repeated entry when changing the till.
            Views = new()
            {
                m_name = Name.Require<Label>(),
                m_count = count,
                m_icon = icon,
                m_description = Description.Require<Label>(),
                stateObjs = [priced, priced, free, gift],
                m_normalPrice = price,
                m_imgCost = coin,
                m_FreeParent = ready,
                m_coolTimeParent = waiting,
                m_coolTime = time,
            };
        }

        public SceneObject Name { get; } = Ui.Heading().Centered();
        public SceneObject Description { get; } = Ui.Paragraph().Centered().Tint(Palette.Muted);
        public SceneObject Goods { get; }
        public SceneObject Till { get; }
        public UIShopScrollItem.Views Views { get; }
    }
}
