/*
 * Builds the message boxes and registers each under its resource id. Every builder makes a box
 * script, stores the parts that the script will fill or switch in its fields, and passes the
 * content to Frame, which adds the title and turns the dialog into the script's window. Body and
 * Cancel also write to the box they are given, so they wire as well as build. Where a box's
 * initializer needs parts that already exist, those parts are built first.
 */
namespace Furlong.Content;

internal static class MessageBoxes
{
    private const float Width = 560;
    private const float WideWidth = 800;

    public static void Register(Catalog catalog)
    {
        // Three ids share the plain layout; the third only adds a close button. Each builder
        // creates a new script and new parts, so no two boxes share state.
        catalog.AddTemplate(eResource.UIMsgBox, Plain);
        catalog.AddTemplate(eResource.UIMsgBoxCommon, Plain);
        catalog.AddTemplate(eResource.UIMsgBoxCommonWithClose, () => Plain().Closable());
        catalog.AddTemplate(eResource.UIMsgBoxAds, Ads);
        catalog.AddTemplate(eResource.UIMsgBoxGet, Present);
        catalog.AddTemplate(eResource.UIMsgBoxCurrency, Currency);
        catalog.AddTemplate(eResource.UIMsgBoxExpansion, Expansion);
        catalog.AddTemplate(eResource.UIGameMsgBoxSell, Sale);
        catalog.AddTemplate(eResource.UIGameMsgBoxBuyVehicle, Purchase);
    }

    // The captions are spelt out as well, since this box also reports a failure to load the string table.
    private static SceneObject Plain()
    {
        // All three buttons are built into every plain box: cancel and OK as a pair, and a centre
        // button with the same caption as OK but its own handler.
        var box = new UIMsgBox();
        return Frame(
            box,
            Width,
            Body(box).MinSize(0, 56),
            Ui.Actions(
                Cancel(box).Literal("Cancel"),
                box.m_ok = Ui.PrimaryButton("common_ok", box.onOk).Literal("OK"),
                box.m_center = Ui.PrimaryButton("common_ok", box.onCenter).Literal("OK")
            )
        );
    }

    private static SceneObject Ads()
    {
        // The button and the box need each other: the box's initializer takes the button and its
        // price label, while the click handler belongs to the box. So the button is made without a
        // handler and gets onOk further down.
        var pay = Ui.PriceButton(style: ButtonStyle.Primary).Ref(out Label price);
        var box = new UIGameMsgBoxAds { m_currencyValue = price, m_ok = pay };
        return Frame(
                box,
                Width,
                Body(box).MinSize(0, 56),
                Ui.Actions(Ui.AdButton("common_watch_ad", box.onShowAds), pay.OnClick(box.onOk))
            )
            .Closable(box.onCancel);
    }

    private static SceneObject Present()
    {
        // The number beside the icon serves as the box's body text, so Body is not called here; it
        // would point m_body at a paragraph instead.
        var box = new UIGameMsgBox();
        return Frame(
            box,
            Width,
            Ui.Spotlight(Ui.Icon("Items/gold_pile", 144).At(Anchor.Center)).Height(160),
            Amount(Ui.Icon("gold", 40).Ref(out box.m_imgIcon), Ui.Number(36).Ref(out box.m_body)),
            Ui.Actions(box.m_center = Ui.PrimaryButton("common_claim", box.onCoustomOk).Ref(out box.m_txtCenterBtn))
        );
    }

    private static SceneObject Currency()
    {
        var box = new UIGameMsgBoxCurrency();
        // One button yields four things: the object itself for m_ok, and its icon, price label and
        // switch, which go together into a single entry of m_currencyButtons.
        box.m_ok = Ui.PriceButton(box.onOkGold, ButtonStyle.Primary)
            .Ref(out Picture icon)
            .Ref(out Label price)
            .Switchable(out var button);
        box.m_currencyButtons.Add(new(icon, price, button));
        return Frame(box, Width, Body(box), Ui.Actions(Cancel(box), box.m_ok));
    }

    private static SceneObject Expansion()
    {
        // m_okGem holds the Button component, not its scene object, so the layout goes through
        // Owner to place it. Its handler is attached there too, because the box does not exist yet
        // inside its own initializer. Gems lead to onOk and gold to onOkGold.
        var box = new UIGameMsgBoxExpansion { m_okGem = Ui.Button("item_gem", icon: "gem").Require<Button>() };
        box.m_ok = Ui.PrimaryButton("item_gold", box.onOkGold, "gold");
        return Frame(box, Width, Body(box), Ui.Actions(box.m_okGem.Owner.OnClick(box.onOk), box.m_ok)).Closable();
    }

    private static SceneObject Sale()
    {
        // The well comes before the box because its coin and price, caught on the way, are what
        // the box's initializer assigns.
        var value = Ui.Well(
            Ui.Caption("box_sale_value").Centered(),
            Amount(Ui.Icon("gold", 40).Ref(out Picture coin), Ui.Number(36).Ref(out Label price))
        );
        var box = new UIGameMsgBoxSellVehicle { m_imgGold = coin, m_txtGold = price };
        return Frame(
            box,
            Width,
            Body(box),
            value,
            Ui.Paragraph("box_sale_warning").Centered().Tint(Palette.Muted),
            Ui.Actions(Cancel(box), box.m_ok = Ui.PrimaryButton("common_sell", box.onCustomOk))
        );
    }

    private static SceneObject Purchase()
    {
        // The whole row is laid out first for the sake of the six parts it hands out: portrait,
        // name, grade, bars, coin and price. The box below takes each of them, so a part removed
        // here must also leave the initializer.
        var horse = Ui.Row(
                24,
                Ui.Alcove(Ui.Image().Ref(out Picture portrait)).Width(384),
                Ui.Column(
                        12,
                        Ui.Column(
                            4,
                            Ui.Heading().FontSize(28).AsName().Ref(out Label name),
                            Ui.Grade().Ref(out UIHorseGrade grade)
                        ),
                        Ui.StatBars().Ref(out UIBarManager bars),
                        Ui.Well(
                            Ui.Row(
                                8,
                                Ui.Caption("box_price").Flex(),
                                Ui.Icon("gold", 32).Ref(out Picture coin),
                                Ui.Number(26).Ref(out Label price)
                            )
                        )
                    )
                    .Flex()
            )
            .AlignItems(Align.Stretch);
        var box = new UIGameMsgBoxBuyVehicle
        {
            m_imgGold = coin,
            m_txtGold = price,
            m_horseName = name,
            m_horseImage = portrait,
            m_itemGrade = grade,
            m_barManager = bars,
        };
        return Frame(
            box,
            WideWidth,
            horse,
            Body(box),
            Ui.Actions(Cancel(box), box.m_ok = Ui.PrimaryButton("common_buy", box.onCustomOk))
        );
    }

    /// <summary>
    /// The dialog is created without a title text, and its title part is stored in the box for the
    /// script to fill. Arguments are evaluated before the call, so by now the content has already
    /// set the box's other fields.
    /// </summary>
    private static SceneObject Frame(UIMsgBox box, float width, params IEnumerable<SceneObject> content) =>
        Ui.Dialog(null, width, content).Ref("Title", out box.m_title).AsWindow(box);

    /// <summary>
    /// Stores the paragraph in m_body as a side effect, so call it once per box: a second call
    /// would redirect the script to the newer paragraph.
    /// </summary>
    private static SceneObject Body(UIMsgBox box) => Ui.Paragraph().FontSize(21).Centered().Ref(out box.m_body);

    private static SceneObject Cancel(UIMsgBox box) => box.m_cancel = Ui.Button("common_cancel", box.onCancel);

    /// <summary>
    /// Only the figure is tinted; the coin keeps its own colours.
    /// </summary>
    private static SceneObject Amount(SceneObject coin, SceneObject figure) =>
        Ui.Row(8, coin, figure.Tint(Palette.BrassLight)).Justify(Align.Center);
}
