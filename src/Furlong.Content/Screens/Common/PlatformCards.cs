namespace Furlong.Content;

/// <summary>What the local services show in place of an ad and of a consent form. Each brings its own canvas.</summary>
internal static class PlatformCards
{
    private const float Width = 600;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(AdCard.TemplatePath, Ad);
        catalog.AddTemplate(ConsentCard.TemplatePath, Consent);
    }

    private static SceneObject Ad()
    {
        var card = new AdCard();
        var dialog = Ui.Dialog(
            "ad_card_title",
            Width,
            Ui.Spotlight(Ui.Logo(320).At(Anchor.Center)).Height(168),
            Ui.Paragraph("ad_card_body").Centered(),
            Ui.ProgressBar(Palette.Sky, 18).Ref("Bar", out Graphic bar)
        );
        bar.Fill = 0;
        card.Progressed += share => bar.Fill = share;
        return Ui.Canvas(SceneUi.PlatformOrder, dialog.Closable(card.Close)).Named("AdCard").With(card);
    }

    // Asked before the string table has loaded, so the texts are spelt out.
    private static SceneObject Consent()
    {
        var card = new ConsentCard();
        var dialog = Ui.Dialog(
            null,
            Width,
            Ui.Paragraph()
                .Literal("May the game keep statistics about how it is played?\nThey stay on this computer.")
                .Centered(),
            Ui.Actions(
                Ui.Button(null, () => card.Answer(false)).Literal("No, thanks"),
                Ui.PrimaryButton(null, () => card.Answer(true)).Literal("Allow")
            )
        );
        dialog.Part("Title").Literal("Before we start");
        return Ui.Canvas(SceneUi.PlatformOrder, dialog).Named("ConsentCard").With(card);
    }
}
