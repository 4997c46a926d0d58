/*
 * Builds the two views of a special offer, a small card and a full window, each around a new
 * UIItemBundleProfile. The profile is created before its layout, because the Ref calls write the
 * finished labels, icons and containers into its fields while the tree is being put together. Once
 * the tree stands, With attaches the profile to it. The window also has a
 * UIItemBundleProfileWindow that points to the profile and takes the clicks on the arrows. Horse
 * and Goods fill different fields of that one profile and share a single area of the window.
 */
namespace Furlong.Content;

/// <summary>The special offers: a card each in the lobby, and the window that shows one in full.</summary>
internal static class OfferScreens
{
    /// <summary>
    /// Holds the builder, not a finished object. Each call of BuildCard makes its own profile, so
    /// cards from separate calls share no labels or icons.
    /// </summary>
    public static Template Card { get; } = new(BuildCard);

    /// <summary>
    /// Window is passed as a method and not called here, so its render texture is created only when
    /// the template is built.
    /// </summary>
    public static void Register(Catalog catalog) => catalog.AddTemplate(eResource.UIItemBundleProfileWindow, Window);

    /// <summary>
    /// Fills only the image, the name and the timer of the profile. Its other fields stay as the
    /// constructor leaves them, so code that handles a card's profile can't count on the window's
    /// parts.
    /// </summary>
    private static SceneObject BuildCard()
    {
        var profile = new UIItemBundleProfile();
        return Ui.Panel(
                Ui.Row(
                    10,
                    Ui.Icon(null, 60).Ref(out profile.m_imgNpc),
                    Ui.Column(
                            2,
                            Ui.Text().Bold().Ref(out profile.m_txtBundleName),
                            Timer(16).Ref(out profile.m_txtTimer1)
                        )
                        .Flex(),
                    Ui.Icon("right", 20).Tint(Palette.Brass)
                )
            )
            .Pad((12, 8))
            .Bordered(Palette.Brass.WithAlpha(0.5f))
            .Named("Offer")
            .OnClick(profile.onSpecHorseInfo)
            .With(profile);
    }

    /// <summary>
    /// The profile, the window object and the two button states must exist before the page, whose
    /// expressions read them or write into them.
    /// </summary>
    private static SceneObject Window()
    {
        // The texture has to be set before Horse runs, since Horse hands it to the picture in the
        // spotlight. The two templates differ only in the number of icons, one or three.
        var profile = new UIItemBundleProfile
        {
            m_horseRenderTexture = new RenderTexture(800, 680),
            m_singleTile = new Template(() => Tile(1)),
            m_tripleTile = new Template(() => Tile(3)),
        };
        var window = new UIItemBundleProfileWindow { m_bundleProfile = profile };
        // Starts hidden and lies in the same 260-wide stack as the claim button, so the row keeps
        // its width whichever of the two is shown.
        var ended = Ui.Well(Ui.Text("offer_ended").Bold().Centered().Tint(Palette.Muted))
            .Justify(Align.Center)
            .Hidden();
        var claim = Ui.PrimaryButton("common_claim", profile.buyInAppProduct);
        // The order carries meaning: index 0 is the notice that the offer has ended, index 1 the
        // claim button.
        profile.m_objBuyButtonState = [ended, claim];

        // Horse and Goods are stacked at a fixed height of 372, each with its own field, so
        // switching between them doesn't move the row of buttons below.
        var page = Ui.Column(
            12,
            Ui.Stack(Horse(profile).Ref(out profile.m_objHorseRight), Goods(profile).Ref(out profile.m_objItemRight))
                .Height(372),
            Ui.Row(
                12,
                Ui.IconButton("left", window.onPrevHorse).Named("PreviousOffer"),
                Ui.Number().Centered().Width(56).Ref(out window.m_textCount),
                Ui.IconButton("right", window.onNextHorse).Named("NextOffer"),
                Ui.Spacer(),
                Ui.Row(0, Ui.Number().Tint(Palette.Bad).Ref(out profile.m_txtSale)),
                Timer(22).Ref(out profile.m_txtTimer1),
                Ui.Space(4),
                Ui.Stack(ended, claim).Size(260, Ui.ButtonHeight)
            )
        );
        // The dialog gets no title code. Its "Title" label goes to the profile instead, which can
        // then write the bundle's name there.
        return Ui.Dialog(null, 880, page.With(profile))
            .Ref("Title", out profile.m_txtBundleName)
            .Closable()
            .AsWindow(window);
    }

    private static SceneObject Horse(UIItemBundleProfile profile)
    {
        // One call gives both the skill rows placed under the rider's name and, through the out
        // argument, the profile's m_effect that belongs to them.
        var skills = BuffLabels.Skills(line => line.FontSize(16), out profile.m_effect);
        return Ui.Row(
                16,
                Ui.Spotlight(Ui.Image().Set<Picture>(picture => picture.Texture = profile.m_horseRenderTexture))
                    .Tint(Palette.Brass)
                    .Flex(),
                Ui.Well(
                        Ui.Column(
                                8,
                                Name().Ref(out profile.m_txtHorseName).Ref(out profile.m_itemGrade),
                                Ui.StatBars(showsTotal: false).Ref(out profile.m_barManager),
                                Ui.Divider()
                            )
                            .Ref(out profile.m_objHorse),
                        Ui.Column(
                                8,
                                Name().Ref(out profile.m_txtRiderName).Ref(out profile.m_itemGradeRider),
                                Ui.Column(0, skills)
                            )
                            .Ref(out profile.m_objRider)
                    )
                    .Width(360)
            )
            .AlignItems(Align.Stretch);

        // One row serves two fields: the callers chain two Refs on it, one for the name and one
        // for the grade beside it.
        static SceneObject Name() => Ui.Row(8, Ui.Heading().FontSize(22).AsName().Flex(), Ui.Grade(18)).Height(28);
    }

    /// <summary>
    /// The cash side is a single column, held both as the tiles' parent and as the object
    /// m_objItemCash. The normal side has an outer column, m_objItemNormal, around two parents, so
    /// hiding it hides both.
    /// </summary>
    private static SceneObject Goods(UIItemBundleProfile profile) =>
        Ui.Row(
                16,
                Ui.Spotlight(Ui.Icon(null, 240).At(Anchor.Center).Ref(out profile.m_imgNpc)).Tint(Palette.Brass).Flex(),
                Ui.Column(
                        12,
                        Ui.Paragraph().Centered().Ref(out profile.m_txtNpc),
                        Tiles().Ref(out profile.m_objSubParent).Ref(out profile.m_objItemCash),
                        Ui.Column(8, Tiles().Ref(out profile.m_objSubParent2), Tiles().Ref(out profile.m_objSubParent3))
                            .Ref(out profile.m_objItemNormal)
                    )
                    .Justify(Align.Center)
                    .Width(420)
            )
            .AlignItems(Align.Stretch);

    /// <summary>
    /// Starts without children; the profile receives the column as a parent and holds the tile
    /// templates.
    /// </summary>
    private static SceneObject Tiles() => Ui.Column(8);

    /// <summary>
    /// Needs at least one item, because pictures[0] is read without a check. With 1 item the second
    /// and third image are null; with 3 all are set. The name label is laid out in both cases but
    /// handed over only for a single item.
    /// </summary>
    private static SceneObject Tile(int items)
    {
        var icons = Ui.Row(8, Enumerable.Range(0, items).Select(_ => Ui.Icon(null, 60)));
        // Searches the icon row alone, so no picture from the surrounding well can shift the
        // indexes used below.
        var pictures = icons.GetAllInChildren<Picture>();
        return Ui.Well(
                Ui.Row(
                    12,
                    icons,
                    Ui.Text().Bold().Flex().Ref(out Label name),
                    Ui.Number(26).Tint(Palette.BrassLight).Ref(out Label count)
                )
            )
            .Pad((16, 8))
            .With(
                new UIItemBundleProfileMini
                {
                    m_imgItem1 = pictures[0],
                    m_imgItem2 = pictures.ElementAtOrDefault(1),
                    m_imgItem3 = pictures.ElementAtOrDefault(2),
                    m_txtCost = count,
                    m_txtName = items == 1 ? name : null,
                }
            );
    }

    /// <summary>
    /// The clock is drawn 2 larger than the digits: 18 beside 16 on the card, 24 beside 22 in the
    /// window.
    /// </summary>
    private static SceneObject Timer(float size) =>
        Ui.Row(6, Ui.Icon("clock", size + 2), Ui.Number(size).Tint(Palette.BrassLight));
}
