/*
 * Builds the sale cards for horses and jockeys on one frame, Card, which lays out portrait, name,
 * details and buy button and returns the Views that point at them. Horse and Jockey supply the
 * details, the portrait's texture format and the text of the taken tag, then attach their own
 * scroll item with those Views.
 */
namespace Furlong.Content;

/// <summary>The cards of the horses and jockeys on sale. Three fill the shop's width.</summary>
internal static class RacerCards
{
    /// <summary>
    /// Three cards and the two gaps of 16 between them make 3 × 400 + 32 = 1232, the width of
    /// ShopScreen. Change these numbers together.
    /// </summary>
    private const float Width = 400;

    public static SceneObject Horse() =>
        Card(new(608, 576), Ui.StatGrid().Pad((0, 0, 0, 8)).Ref(out UIBarManager bars), "shop_sold", out var views)
            .With(new UIVehicleShopScrollItem { m_views = views, m_barManager = bars });

    public static SceneObject Jockey()
    {
        // The lines go into the card and the labels in skills to the scroll item, so both must
        // come from this one call.
        var lines = BuffLabels.Skills(line => line.FontSize(18).Centered(), out var skills);
        return Card(
                new(384, 600),
                Ui.Well(Ui.Column(2, lines)).Pad((12, 4)).Justify(Align.Center).Height(88),
                "shop_hired",
                out var views
            )
            .With(
                new UIRiderShopScrollItem
                {
                    m_views = views,
                    m_effect = skills,
                    m_effectColor = BuffLabels.SkillColors,
                    m_height = 0,
                }
            );
    }

    /// <param name="takenCode">The tag over a card whose horse was bought or whose jockey was hired.</param>
    private static SceneObject Card(
        RenderTexture format,
        SceneObject details,
        string takenCode,
        out UIRacerShopScrollItem.Views views
    )
    {
        var soldOut = Ui.Box(Palette.Scrim, 12)
            .Named("SoldOut")
            .WithChildren(Ui.Tag(takenCode, Palette.Red).FontSize(34).Pad((32, 0)).Height(56).At(Anchor.Center));
        // The sold-out cover is added after the stars, so it lies over portrait and stars alike.
        // It must not come first: the relighting in CardParts finds the wall and the spotlight as
        // children 0 and 1.
        var stage = CardParts
            .GradedShowcase(Ui.Image().Inset((0, 0, 0, 8)).Ref(out Picture portrait), out var grade)
            .WithChildren(soldOut.Hidden());
        // The cover spans just the stage, so the buy button stays in sight on a taken card. Its
        // switch goes to the views as m_buy.
        var buy = CardParts.BuyButton(out var coin, out var price).Switchable(out var button);
        var card = Ui.Card(
            stage.Flex(),
            Ui.Heading().FontSize(26).Centered().AsName().Height(32).Ref(out Label name),
            details,
            buy
        );
        views = new()
        {
            m_horseName = name,
            m_priceCount = price,
            m_sordOut = soldOut,
            m_imgCost = coin,
            m_buy = button,
            m_oriHorseRenderTexture = format,
            m_horseImage = portrait,
            m_itemGrade = grade,
        };
        return card.Width(Width);
    }
}
